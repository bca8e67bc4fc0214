/*
 * Reads the battery charge from a file and, when it is 3 percent or less while the play controller
 * exists, shows a notice and quits three seconds later.
 */
using System;
using System.IO;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Core.Save;

// Ends the game, which writes the save, before an empty battery can end it without.
public sealed partial class csDataReadWriteManager
{
    private const float BatteryCheckInterval = 10;
    private const float ExitDelay = 3;
    private const int LowChargePercent = 3;

    public void InvokeBatteryCheck()
    {
        // A null charge fails the pattern too, so an unknown charge never ends the game; 3 does, 4
        // does not.
        if (ReadChargePercent() is not <= LowChargePercent || SceneObject.Find(ObjectNames.PlayGameController) is null)
            return;

        // Keeps a later check from scheduling a second exit and popup.
        CancelCall(InvokeBatteryCheck);
        CallAfter(ExitDelay, ExitGame);
        SceneObject.FindComponent<IPopupStack>()
            ?.ShowMessagePopup(LO.String(Texts.Notice), LO.String(Texts.BatteryLow), null, "", null);
    }

    public void ExitGame() => App.Quit();

    private static int? ReadChargePercent()
    {
        string path = App.Service<GameSettings>().BatteryFile;
        try
        {
            return File.Exists(path) && File.ReadAllText(path).TryToInt(out int percent) ? percent : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file may vanish or be locked after the existence check.
            return null;
        }
    }
}

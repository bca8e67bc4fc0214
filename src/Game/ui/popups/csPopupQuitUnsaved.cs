using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>
/// The quit question while the disk refuses the save. It warns that what happened since the last save would be lost, and
/// offers to write again at once: once that lands it says so and quits, as the player asked. The cross goes back to the game.
/// </summary>
public sealed class csPopupQuitUnsaved : StackedPopup
{
    /// <summary>The trigger on which the message shakes, for a try that failed again.</summary>
    public const string RefusedTrigger = "refused";

    private const float FarewellSeconds = 1.2f;

    public Label mMessageLabel = null!;
    public Animator mMessageAnimator = null!;

    /// <summary>The buttons, the cross and the warning sign, which go while the game says goodbye.</summary>
    public List<SceneObject> mChoices = [];

    private bool mIsQuitting;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mMessageLabel.Text = LO.String(Texts.QuitUnsaved);
    }

    public void ButtonActionRetry()
    {
        Audio.Play(Sounds.Button);
        csDataReadWriteManager saves = csDataReadWriteManager.GetInstance();
        if (!saves.WriteAndWait())
        {
            Debug.Log($"Try Again found the save refused: {saves.RefusalCause}.");
            mMessageLabel.Text = LO.String(StillUnsaved(saves.RefusalCause));
            mMessageAnimator.Trigger(RefusedTrigger);
            return;
        }
        mIsQuitting = true;
        mMessageLabel.Text = LO.String(Texts.SavedBeforeQuitting);
        mChoices.ForEach(choice => choice.SetActive(false));
        StartRoutine(QuitSoon());
    }

    /// <summary>The advice for what stands in the way; the system does not always say what that is.</summary>
    private static string StillUnsaved(DiskRefusal _cause) => _cause switch
    {
        DiskRefusal.Full => Texts.StillUnsavedDiskFull,
        DiskRefusal.ReadOnly => Texts.StillUnsavedReadOnly,
        DiskRefusal.Gone => Texts.StillUnsavedFolderGone,
        _ => Texts.StillUnsaved,
    };

    public void ButtonActionQuit()
    {
        Audio.Play(Sounds.Button);
        App.Quit();
    }

    public override void ButtonActionClose()
    {
        if (!mIsQuitting)
            base.ButtonActionClose();
    }

    private static IEnumerator<Wait> QuitSoon()
    {
        yield return Wait.RealSeconds(FarewellSeconds);
        App.Quit();
    }
}

using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Devtools.Samples;

/// <summary>A clock that counts its seconds in the save, and so goes on where the last launch left it.</summary>
public sealed class csTestDebugTimer : Component
{
    public Label mTestLabel = null!;

    protected override void OnCreate() => CallEvery(1, InvokeRepeatingTime, firstAfter: 0);

    private void InvokeRepeatingTime()
    {
        Counts.Add(StoreKeys.TestDebugTime, 1);
        mTestLabel.Text = csStringUtill.GetChangeToTimeStringWithHour(Counts.Int(StoreKeys.TestDebugTime));
    }
}

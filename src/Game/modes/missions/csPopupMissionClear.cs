using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>The toast that announces a goal reached. Its animation removes it.</summary>
public sealed class csPopupMissionClear : Component
{
    public Label mMissionText = null!;

    public void ShowPopup(string _mission) => mMissionText.Text = _mission;

    public void ShowAnimationDone() => Owner.Destroy();
}

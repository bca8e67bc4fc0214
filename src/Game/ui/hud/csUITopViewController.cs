using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>The boss's health gauge and the dungeon's countdown, at the top of the field.</summary>
public sealed class csUITopViewController : csEventListener
{
    /// <summary>Its object carries the name and the health text, which come and go with it.</summary>
    public ProgressBar mBossHPGuage = null!;

    public Label mMonsterNameLabel = null!;
    public Label mMonsterHpLabel = null!;

    /// <summary>Shown and written by the stage ladder.</summary>
    public Label mTimerLabel = null!;

    public csUITopRightController mTopRightController = null!;

    public void SettingMonster(string _name)
    {
        mBossHPGuage.Owner.SetActive(true);
        mMonsterNameLabel.Text = _name;
    }

    /// <param name="_health">What is left of what there was, as <see cref="ShortNumbers.ToHealth"/> writes it.</param>
    public void SetHPInfo(float _guage, string _health)
    {
        mBossHPGuage.Value = _guage;
        mMonsterHpLabel.Text = _health;
    }

    public void HideToMonsterDie() => mBossHPGuage.Owner.SetActive(false);
}

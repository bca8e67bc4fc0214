/*
 * Fills a popup with one soldier's name, grade, level, figures and skill, and decides whether its
 * upgrade and sell buttons show. ShowSoldierDetail keeps the controller, builds the soldier's
 * record from its key and calls RefreshInfo, which redraws the popup from that record. RefreshInfo
 * passes the table row to ShowFigures and the skill, which may be absent, to ShowSkill. They all
 * rely on mSoldier, so ShowSoldierDetail has to run before any refresh.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>Shows one soldier's figures and skill, owned or not.</summary>
public sealed partial class csPopupSoldierDetail : StackedPopup
{
    private const int HpPercentPerGrade = 10;
    private const float HighestChance = 100;

    public Label mGradeLabel = null!;
    public Label mNameLabel = null!;
    public Sprite mSoldierSprite = null!;
    public Label mDescLabel = null!;
    public Label mLevelLabel = null!;
    public Label mHPLabel = null!;
    public Label mAttLabel = null!;
    public Label mAttSpeedLabel = null!;
    public Label mCriLabel = null!;
    public Label mHPLabel_Add = null!;
    public Label mAttLabel_Add = null!;
    public SceneObject mSkillObjectBase = null!;
    public Sprite mSkillSprite = null!;
    public Label mSkillNameLabel = null!;
    public Label mSkillEffectLabel = null!;
    public Label mSkillDescLabel = null!;
    public SceneObject mNoneSkillInfoLabel = null!;
    public SceneObject mUpgradeButtonObject = null!;
    public SceneObject mSellButtonObject = null!;

    private SoldierRecord mSoldier;

    /// <summary>A soldier's hit points at a level; at level 0, the table's figure.</summary>
    public static long GetDataHP(int _level, long _value) => _value * Math.Max(_level, 1);

    /// <inheritdoc cref="SoldierRecord.Grown(long, int)"/>
    public static long GetData(int _level, long _value) => SoldierRecord.Grown(_value, _level);

    /// <inheritdoc cref="SoldierRecord.Grown(long, int)"/>
    public static float GetData(int _level, float _value) => SoldierRecord.Grown(_value, _level);

    public void ShowSoldierDetail(csPopupController _popupController, string _soldierKey)
    {
        mPopupController = _popupController;
        mSoldier = new SoldierRecord(_soldierKey);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        int grade = mSoldier.GradeLevel;
        Debug.Log("RefreshInfo : gradeLevel :" + grade.ToText());
        mSoldierSprite.PictureName = mSoldier.Key;
        mGradeLabel.SetGrade(mSoldier.Grade);
        // Grade 0 gets no suffix; grade 2 appends "+2" to the name.
        mNameLabel.Text = $"{mSoldier.Name} {(grade == 0 ? "" : "+" + grade.ToText())}";
        mDescLabel.Text = mSoldier.Row.Translated(Columns.Desc);
        // The last part appears only with extra levels above 0: level 5 of 20 with 3 extra reads
        // "LV.5 / 20 (+3)".
        mLevelLabel.Text = $"[FFF2E1FF]LV.{mSoldier.Level.ToText()}[-][998C6FFF] / {mSoldier.MaxLevel.ToText()}[-]"
            + (mSoldier.ExtraLevels > 0 ? $" [FF6426FF](+{mSoldier.ExtraLevels.ToText()})[-]" : "");
        ShowFigures(mSoldier.Row, mSoldier.Level);
        ShowSkill(mSoldier.Skill);
        // Level 0 hides both buttons, whatever the other conditions say.
        mUpgradeButtonObject.SetActive(CanBePromoted && mSoldier.Level != 0);
        mSellButtonObject.SetActive(mSoldier.Level != 0 && mSoldier.IsOwned && !mSoldier.IsElite);
    }

    private void ShowFigures(TableRow _row, int _level)
    {
        // Level 0 counts as level 1 here, so a table figure of 500 stays 500 at level 0 and
        // becomes 1500 at level 3.
        mHPLabel.Text = GetDataHP(_level, _row[Columns.Hp].ToLong()).ToText();
        mAttLabel.Text = GetData(_level, _row[Columns.Att].ToLong()).ToText();
        mAttSpeedLabel.Text = _row[Columns.AttSpeed];
        // The cap comes after the growth, so a chance grown to 120 reads 100%.
        mCriLabel.Text = MathF.Min(GetData(_level, _row.Float(Columns.Cri)), HighestChance).ToText() + "%";
        // Grade 3 gives "+30%". The bonus stands beside the hit points and is not multiplied into
        // them.
        mHPLabel_Add.Text = $"+{(HpPercentPerGrade * mSoldier.GradeLevel).ToText()}%";
        mAttLabel_Add.Text = $"+{csGameInfoController.Current.GetTeamDamageAddPercent(mSoldier.Key).ToText()}%";
    }

    private void ShowSkill(TableRow? _skill)
    {
        // One of the two objects is active at a time. Both are switched before the early return,
        // so a soldier without a skill also hides what an earlier one showed.
        mSkillObjectBase.SetActive(_skill is not null);
        mNoneSkillInfoLabel.SetActive(_skill is null);
        if (_skill is null)
            return;
        mSkillSprite.PictureName = _skill[Columns.SkillIcon];
        mSkillNameLabel.Text = _skill.Translated(Columns.SkillName);
        mSkillDescLabel.Text = _skill.Translated(Columns.SkillDesc);
        // A skill without a percentage clears the label, which would otherwise keep the previous
        // skill's chance.
        mSkillEffectLabel.Text = _skill[Columns.SkillPercent] == SoldierRecord.None ? "" : ChanceOf(_skill);
    }

    /// <summary>The chance that the fight uses at the soldier's level; one that is not owned shows its first.</summary>
    private string ChanceOf(TableRow _skill) =>
        LO.String(Texts.SkillChance, FormattableString.Invariant($"{SoldierRecord.SkillChance(_skill, mSoldier.Level):0.#}"));
}

/*
 * Builds the popup with the details of one soldier. Build sets out the frame and the row of
 * buttons, then has Portrait, Figures and Skill each fill one area from top to bottom. They store
 * the labels and sprites in the popup's component, and the soldier's own values are left blank
 * here.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection.Soldiers;

/// <summary>One soldier's portrait, figures and skill.</summary>
public static class SoldierDetailPopup
{
    private const float Width = 600;

    /// <summary>
    /// Three buttons at a step of 194 + 9 = 203 span 2 * 203 + 194 = 600, the same as Width, so the
    /// row lines up with the skill panel above it.
    /// </summary>
    private static readonly Vec2 ButtonSize = (194, 84);

    public static SceneObject Build() => Kit.Popup<csPopupSoldierDetail>("", (670, 900), (popup, frame) =>
    {
        frame.CloseButton(popup.ButtonActionClose);
        // The frame's title doubles as the soldier's name, which is why the popup is created with
        // an empty title.
        popup.mNameLabel = frame.Title;
        Portrait(popup, frame.Body.Group("Portrait", (0, 258)));
        Figures(popup, frame.Body.Group("Figures", (0, 32)));
        Skill(popup, frame.Body.Panel(Skin.Dark, (0, -190), (Width, 226)).Named("Skill").Owner);

        SceneObject buttons = frame.Body.Row((0, frame.ButtonLine), spacing: ButtonSize.X + 9).Owner;
        // Keeps the button's whole object, as is done for promotion below, so that either button
        // can be taken out of the row.
        popup.mSellButtonObject =
            buttons.Button("Dismiss", Texts.Dismiss, popup.ButtonActionSell, size: ButtonSize, skin: Skin.Red).Button.Owner;
        buttons.Button("Done", Texts.Close, popup.ButtonActionClose, size: ButtonSize, skin: Skin.Wood);
        PriceButton promote = buttons.PriceButton(
            "Promote", Currency.Zem, popup.ButtonActionUpgrade, size: ButtonSize, captionKey: Texts.SoldierPromote);
        promote.Price.Text = csPopupSoldierDetail.PromotionPrice.Amount.ToText();
        popup.mUpgradeButtonObject = promote.Button.Owner;
    });

    private static void Portrait(csPopupSoldierDetail popup, SceneObject area)
    {
        SceneObject tile = area.Panel(Skin.Slot, (-192, 0), (216, 244)).Owner;
        tile.Icon("fx_rays", Vec2.Zero, 206).Owner.Spinning(seconds: 30);
        // The sprite is kept and the shadow is not, unlike on the posters. The feet stand 22 above
        // the lower edge of a tile 244 high.
        popup.mSoldierSprite = tile.Figure((0, -100), scale: 0.82f).Figure;
        popup.mGradeLabel = tile.GradeTag((-74, 94), 46);
        popup.mLevelLabel = area.Panel(Skin.Dark, (113, 92), (374, 56)).Owner.Label(TextStyle.Name, (0, 1), 310).Named("Level");
        SceneObject motto = area.Panel(Skin.Inset, (113, -34), (374, 176)).Owner;
        popup.mDescLabel = motto.Label(TextStyle.Body, Vec2.Zero, 354, lines: 2);
    }

    private static void Figures(csPopupSoldierDetail popup, SceneObject area)
    {
        popup.mHPLabel = Figure("Health", "stat_health", Texts.SoldierHealth, (-152, 46));
        popup.mAttLabel = Figure("Attack", "stat_attack", Texts.SoldierAttack, (152, 46));
        popup.mAttSpeedLabel = Figure("Speed", "stat_agility", Texts.SoldierAttackSpeed, (-152, -48));
        popup.mCriLabel = Figure("Critical", "stat_critical_chance", Texts.SoldierCritical, (152, -48));
        // Bonuses come after the figures because each is placed in the box of a finished label.
        // Health and attack have one; speed and critical chance do not.
        popup.mHPLabel_Add = Bonus(popup.mHPLabel);
        popup.mAttLabel_Add = Bonus(popup.mAttLabel);

        // Makes one box with icon, caption and value, and returns the value's label for the caller
        // to store.
        Label Figure(string name, string icon, string key, Vec2 at)
        {
            SceneObject box = area.Panel(Skin.Inset, at, (296, 86)).Owner;
            box.Icon(icon, (-106, 0), 56);
            box.Caption(key, TextStyle.Note, (-68, 18), 204, Align.Left);
            return box.Label(TextStyle.Name, (-68, -14), 120, Align.Left).Named(name);
        }

        // Climbs from the value's label to its box and writes at the right end of the same line.
        // The value ends at -68 + 120 = 52 and the bonus starts at 136 - 82 = 54, so widening
        // either makes them overlap.
        static Label Bonus(Label figure) => figure.Owner.Parent!.Label(TextStyle.Gain, (136, -14), 82, Align.Right);
    }

    /// <summary>
    /// Two groups share the same well, one for a soldier with a skill and one for a soldier
    /// without. Neither is hidden here, so the code that fills the popup has to choose between
    /// them.
    /// </summary>
    private static void Skill(csPopupSoldierDetail popup, SceneObject well)
    {
        // The well is dark, so its texts use a light colour in place of the body style's own.
        TextStyle light = TextStyle.Body.In(Palette.Parchment);
        SceneObject skill = popup.mSkillObjectBase = well.Group("Known");
        popup.mSkillSprite = skill.Icon("", (-228, 46), 104);
        skill.Caption(Texts.SoldierSkill, light.Sized(18), (-162, 82), 200, Align.Left).Alpha = 0.6f;
        popup.mSkillNameLabel = skill.Label(TextStyle.Reward.Sized(28), (-162, 50), 440, Align.Left).Named("Name");
        popup.mSkillEffectLabel = skill.Label(light.Sized(21), (-162, 14), 440, Align.Left).Named("Chance");
        popup.mSkillDescLabel = skill.Label(light.Sized(22), (-278, -58), 556, Align.Left, lines: 3);

        SceneObject none = popup.mNoneSkillInfoLabel = well.Group("None");
        none.Icon("icon_swords", (0, 40), 92);
        none.Caption(Texts.NoSkill, light, (0, -50), 540, lines: 2);
    }
}

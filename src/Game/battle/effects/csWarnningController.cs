/*
 * Fills the warning banner for one of three kinds of enemy and hides it on request. ShowType sets
 * text and picture together but does not switch the object on; Listener switches it off when the
 * Hide tag arrives and ignores other tags. Only the legacy boss's text takes a value, the
 * percentage that LegacyDropPercent finds for the current legacy floor.
 */
using System.Collections.Generic;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>The banner that warns of a strong monster or a boss.</summary>
public sealed class csWarnningController : csEventListener
{
    public enum WarringType
    {
        WarringType_Strong,
        WarringType_Boss,
        WarringType_LegacyBoss,
    }

    public const string BossBack = "Common_Warning_Back";
    public const string StrongBack = "Common_Warning_Back2";
    public const string LegacyBossBack = "Common_Warning_Back3";

    public Sprite mBackgroundSprite = null!;
    public Label mLabel = null!;

    /// <summary>
    /// A value outside the enum writes back what the banner already shows.
    /// </summary>
    public void ShowType(WarringType _type) => (mLabel.Text, mBackgroundSprite.PictureName) = _type switch
    {
        WarringType.WarringType_Strong => (LO.String(Texts.StrongMonsterWarning), StrongBack),
        WarringType.WarringType_Boss => (LO.String(Texts.BossWarning), BossBack),
        WarringType.WarringType_LegacyBoss => (LO.String(Texts.LegacyBossWarning, LegacyDropPercent()), LegacyBossBack),
        _ => (mLabel.Text, mBackgroundSprite.PictureName),
    };

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Hide)
            Owner.SetActive(false);
    }

    private static string LegacyDropPercent()
    {
        int floor = FloorLadder.Legacy.Floor.Current;
        // Certainty is asked first, so the table is read only for floors where the drop is left to
        // chance.
        return csMonsterDieListener.IsLegacyCertain(floor) ? "100" : GameTables.LegacyFloors[floor][Columns.LegacyPercent];
    }
}

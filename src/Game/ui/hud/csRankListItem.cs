/*
 * Only carries references and has no logic; the fields are null until assigned, so that must
 * happen before a row is filled in.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>The widgets of one row of a ranking.</summary>
public sealed class csRankListItem : Component
{
    public Sprite mBackGroundImage = null!;
    public Label mUserNickLabel = null!;
    public Label mRankLabel = null!;
    public Label mStageLabel = null!;
    public Label mDungeonLabel = null!;
    public Sprite mRankSprite = null!;
}

using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Marks a control as belonging to one step of the tutorial.</summary>
public sealed class csTutorialItem : Component
{
    public int mIndex;
}

using Zelvorn.Engine;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>The base for a row that only informs: it hears no tags and draws itself when it starts.</summary>
public class csItemListInfoBase : Component
{
    public virtual void CustomStart() => Refresh();

    public virtual void CustomUpdate() { }

    public virtual void Refresh() { }

    protected override void OnStart() => CustomStart();

    protected override void OnUpdate() => CustomUpdate();
}

using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Counts frames on the WATCH tab.</summary>
public sealed class WatchTestItem : Component
{
    internal static readonly ZDeclaration Declared =
        ZDeclaration.Of<WatchTestItem>().Field(nameof(num), item => item.num, (item, count) => item.num = count);

    public int num;

    protected override void OnCreate() => Debug.WatchContinue(nameof(num), this);

    protected override void OnUpdate() => num++;
}

/// <summary>Something for the class finder to find.</summary>
public sealed class ZAssistExampleClass
{
    internal static readonly ZDeclaration Declared = ZDeclaration.Of<ZAssistExampleClass>();
}

using Zelvorn.Engine;

namespace ZAssist;

/// <summary>The root of the on-screen console. There is one, and it outlives scenes.</summary>
public sealed class ZAssistMain : Component
{
    private static readonly PerRun<ZAssistMain> _instance = new();

    /// <summary>Shows the badge at once, even if no logger writes to the console.</summary>
    public bool isShowViewer;

    public static ZAssistMain instance => _instance.Value ??= new SceneObject("[Z Assist]").Add<ZAssistMain>();

    private ZViewer? _viewer;

    public ZViewer viewer => _viewer ??= Owner.TryGet<ZViewer>() ?? Owner.Add<ZViewer>();

    protected override void OnCreate()
    {
        if ((_instance.Value ??= this) != this)
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossScenes();
        if (isShowViewer)
            _ = viewer;
    }
}

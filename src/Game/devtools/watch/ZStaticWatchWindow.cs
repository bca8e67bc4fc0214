using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace ZAssist;

/// <summary>The window of the class finder.</summary>
public sealed class ZStaticWatchWindow : ZModalWindow
{
    private readonly ZStaticWatchGUI _finder;

    public ZStaticWatchWindow() => _finder = new ZStaticWatchGUI(() => Owner.Destroy());

    protected override string Title => "[StaticWatch] Class finder";

    public static ZStaticWatchWindow Show() => new SceneObject("[ZAssist StaticWatchWindow]").Add<ZStaticWatchWindow>();

    protected override void OnBody(Gui _gui, Rect _body) => _finder.OnGUI(_gui, _body);
}

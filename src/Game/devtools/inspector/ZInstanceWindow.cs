using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using static ZAssist.ZAssistSkinManager;

namespace ZAssist;

/// <summary>The inspector: the members of one object or type, live. It outlives scenes, though its target may not.</summary>
public sealed class ZInstanceWindow : ZModalWindow
{
    private readonly ZScrollArea _scroll = new();
    private ZInstanceItem _item = null!;
    private ZInstanceMemberContainer _container = null!;

    /// <summary>As drawn in the last pass.</summary>
    private float _contentHeight;

    protected override string Title => _item.alias == "" ? _item.name : $"<color=orange>[ {_item.alias} ]</color> {_item.name}";

    public static ZInstanceWindow ShowWindow(ZInstanceItem _item) =>
        new SceneObject("[ZAssist InstanceWindow]").KeepAcrossScenes()
        .Add<ZInstanceWindow>(
            window => (window._item, window._container) = (_item, new ZInstanceMemberContainer(_item, _indent: 0)));

    protected override void OnBody(Gui _gui, Rect _body)
    {
        ZInstanceWindowStyle style = _item.instanceWindowStyle;
        Rect row = _body.CutTop(GetButtonHeight());
        style.visiblePublic = _gui.IconSwitch(row.CutLeft(34), publicFieldIcon, "Public", style.visiblePublic);
        style.visiblePrivate = _gui.IconSwitch(row.CutLeft(34), privateFieldIcon, "Private", style.visiblePrivate);
        style.visibleDeclareOnly = _gui.Switch(row.CutLeft(34), "D", style.visibleDeclareOnly);
        if (_item.objectType == ZInstanceItem.ObjectType.CLASS)
            _gui.Label(row, RightAlignLabelStyle, "static");

        _gui.Box(_body, Box, grayColor);
        _scroll.OnGUI(_gui, _body, _contentHeight, content =>
        {
            Rect rest = content;
            _container.OnGUI(_gui, ref rest);
            _contentHeight = content.Top - rest.Top;
        });
    }
}

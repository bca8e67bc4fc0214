using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;

namespace ZAssist;

/// <summary>The window in which one value is edited.</summary>
public sealed class ZInstanceMemberEditWindow : ZModalWindow
{
    private ZInstanceMemberEditItem _editItem = null!;

    protected override string Title => "Edit Window";

    public static ZInstanceMemberEditWindow Show(ZInstanceMemberEditItem _item)
    {
        var root = new SceneObject("[ZAssist MemberEditWindow]");
        _item.CloseAction = root.Destroy;
        return root.Add<ZInstanceMemberEditWindow>(window => window._editItem = _item);
    }

    protected override void OnBody(Gui _gui, Rect _body) => _editItem.OnGUI(_gui, _body);
}

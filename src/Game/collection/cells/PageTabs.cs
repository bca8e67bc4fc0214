using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>The look of the buttons that switch between the pages of one tab.</summary>
public static class PageTabs
{
    public const string ChosenSprite = "Ui_Button_Fixedtab_On";
    public const string OtherSprite = "Ui_Button_Fixedtab_Off";

    private static readonly Color ChosenCaption = Color.Rgb(0x353128);
    private static readonly Color OtherCaption = Color.Rgb(0xF1E0C8);

    /// <summary>Shows or hides a page, and dresses its button to match.</summary>
    public static void Show(Button _button, Label _caption, SceneObject _page, bool _isChosen)
    {
        _button.NormalSprite = _isChosen ? ChosenSprite : OtherSprite;
        _caption.Color = _isChosen ? ChosenCaption : OtherCaption;
        _page.SetActive(_isChosen);
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace ZAssist;

/// <summary>The look of the console's windows: their scale, styles, icons and colours.</summary>
public static partial class ZAssistSkinManager
{
    public const float targetDPI = 180;

    private static readonly PerRun<Dictionary<string, GuiStyle>> _logViewerSkin = new();

    /// <summary>The styles by name, loaded on first use.</summary>
    public static Dictionary<string, GuiStyle> logViewerSkin => _logViewerSkin.Value ??= Load();

    public static float ModifyedSceneWidth => SetDPI().X;
    public static float ModifyedSceneHeight => SetDPI().Y;

    public static GuiStyle Box => Style();
    public static GuiStyle Button => Style();
    public static GuiStyle NoneBox => Style();
    public static GuiStyle NoneBoxLabel => Style();
    public static GuiStyle ZeroMarginBox => Style();
    public static GuiStyle ZeroMarginBoxLabel => Style();
    public static GuiStyle ZeroMarginButton => Style();
    public static GuiStyle ZeroMarginLabel => Style();
    public static GuiStyle LogLevelStyle => Style();
    public static GuiStyle LogLabelStyle => Style();
    public static GuiStyle LogLabelGrayStyle => Style();
    public static GuiStyle StackFrameBoxStyle => Style();
    public static GuiStyle MethodTagStyle => Style();
    public static GuiStyle LogDataBoxStyle => Style();
    public static GuiStyle OutlineToggle => Style();
    public static GuiStyle NameLabel => Style();
    public static GuiStyle ObsoleteNameLabel => Style();
    public static GuiStyle RoundBoxLeftStyle => Style();
    public static GuiStyle RoundBoxMiddleStyle => Style();
    public static GuiStyle RoundBoxRightStyle => Style();
    public static GuiStyle RoundUnderlineBox => Style();
    public static GuiStyle RightAlignLabelStyle => Style();
    public static GuiStyle RightAlignBoxStyle => Style();
    public static GuiStyle MiddleCenterAlignBoxStyle => Style();
    public static GuiStyle RightAlignButtonStyle => Style();
    public static GuiStyle WhiteBoldLabel => Style();
    public static GuiStyle ModalBox => Style();

    public static Picture? dot => Texture("dot");
    public static Picture? publicFieldIcon => Texture("PublicField");
    public static Picture? privateFieldIcon => Texture("PrivateField");
    public static Picture? propertyIcon => Texture("Property");
    public static Picture? penIcon => Texture("pen");
    public static Picture? watchIcon => Texture("watch");
    public static Picture? downArrow => Texture("downArrow");
    public static Picture? leftArrow => Texture("leftArrow");
    public static Picture? windowOnTex => Texture("magnifire_on");
    public static Picture? windowOffTex => Texture("magnifire_off");
    public static Picture? gameObjectOnTex => Texture("eye_on");
    public static Picture? gameObjectOffTex => Texture("eye_off");
    public static Picture? extendArrowOpen => Texture("extend_arrow_open");
    public static Picture? extendArrowClose => Texture("extend_arrow_close");

    public static float GetButtonHeight(bool _isEditorMode = false) => _isEditorMode ? 18 : 24;

    /// <summary>The size of the screen in layout units, which are as large as pixels at <see cref="targetDPI"/>.</summary>
    public static Vec2 SetDPI() => Screen.Density > 0 ? Screen.Pixels / (Screen.Density / targetDPI) : Screen.Pixels;

    public static void Reload() => _logViewerSkin.Value = null;

    private static GuiStyle Style([CallerMemberName] string _name = "") => logViewerSkin[_name];

    private static Picture? Texture(string _name) => Resources.Picture("images/ZAssist/" + _name);

    private static Dictionary<string, GuiStyle> Load() =>
        XElement.Parse(Resources.Text("ZAssist/LogViewerSkin")!).Elements().ToDictionary(
        style => (string)style.Attribute("name")!,
        style => new GuiStyle(
            (float)style.Attribute("size")!,
            Color.Rgb(Convert.ToUInt32((string)style.Attribute("color")!, 16)),
            Enum.Parse<Align>((string)style.Attribute("align")!),
            (string?)style.Attribute("shape") switch { null => null, "flat" => Picture.Solid, _ => Texture("console_box") }));
}

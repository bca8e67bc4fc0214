using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

public static partial class ZAssistSkinManager
{
    public static readonly Color TessikProColor = Color.Rgb(0x383838);
    public static readonly Color darkWhiteColor = CategoryColors.Plain;
    public static readonly Color deepDarkWhiteColor = Color.Rgb(0xB8BCC4);
    public static readonly Color lightstGrayColor = Color.Rgb(0x9A9FA8);
    public static readonly Color brightGrayColor = Color.Rgb(0x7E838C);
    public static readonly Color lightGrayColor = Color.Rgb(0x60656E);
    public static readonly Color grayColor = Color.Rgb(0x2C2E33);
    public static readonly Color darkGrayColor = Color.Rgb(0x222428);
    public static readonly Color deepGrayColor = Color.Rgb(0x17181B);
    public static readonly Color DataBoxColor = Color.Rgb(0x41444B);
    public static readonly Color ButtonColor = Color.Rgb(0x565B66);
    public static readonly Color SelectedGreenColor = CategoryColors.SelectedGreen;
    public static readonly Color SelectedGreenBoxColor = Color.Rgb(0x35602E);
    public static readonly Color SelectedInstanceWindowColor = Color.Rgb(0x35506B);
    public static readonly Color AlretButtonColor = Color.Rgb(0xA83A34);
    public static readonly Color emphasisColor = Color.Rgb(0xFFA53C);
    public static readonly Color infoColor = Color.Rgb(0xDADDE2);
    public static readonly Color warnColor = CategoryColors.Warning;
    public static readonly Color errorColor = Color.Rgb(0xFF6B60);
    public static readonly Color SkyColor = Color.Rgb(0x9BD4F7);
}

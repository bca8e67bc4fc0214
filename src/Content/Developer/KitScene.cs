/*
 * Shows the interface kit in one scene: a field that counts touches, a strip of buttons, a
 * recycled list and a popup with the remaining widgets. Build makes the popup last and hidden; the
 * strip's button and the popup's own buttons only switch it on and off, so its state outlives
 * closing. SampleList makes its rows with FillRow and writes an entry into them with UpdateItem,
 * while SampleRow keeps the widgets that both need.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Developer;

/// <summary>A showroom of the interface kit and of text in all nine scripts.</summary>
public static class KitScene
{
    public const string Name = "SceneKit";

    /// <summary>
    /// The same key registers the clip on the animator and triggers it on a touch.
    /// </summary>
    private const string Hop = "hop";

    private static readonly string[] Greetings =
    [
        "Lv.1 용사여, 어서 오세요!", "Lv.2 Welcome, brave hero!", "Lv.3 勇者よ、ようこそ！", "Lv.4 勇者，歡迎來到這裡！",
        "Lv.5 勇者，欢迎来到这里！", "Lv.6 ยินดีต้อนรับ ผู้กล้าที่เก่งที่สุด", "Lv.7 Chào mừng người dũng sĩ!",
        "Lv.8 ¡Bienvenido, campeón!", "Lv.9 Selamat datang, pahlawan!",
    ];

    public static void Build()
    {
        SceneObject screen = Kit.ScreenRoot();
        screen.Fill(Palette.DarkWood, Vec2.Zero, Screen.Size);
        Field(screen.Group("Field", (0, 355)));
        SceneObject strip = screen.Panel(Skin.Band, (0, 35), (720, 80)).Owner;
        screen.ScrollList<SampleList>("List", (0, -325), (720, 620), count: 23, SampleList.FillRow);

        SceneObject popup = Popup(screen);
        strip.Counter(Currency.Gold, (-236, 2)).Label.Text = "654.3A";
        // There is no action to run, and the button is shown in its disabled state.
        strip.Button("Locked", "", onClick: null, (-30, 1), (160, 60)).With("Locked").IsInteractable = false;
        // The lambda captures the popup, which is why it is built before the strip is filled.
        strip.Button("OpenPopup", "", () => popup.SetActive(true), (205, 1), (280, 60), Skin.Blue, "icon_book")
            .With("Open popup");
    }

    /// <summary>
    /// Writes the caption directly, without a text key, and returns the inner Button so that a
    /// caller can go on to set IsInteractable.
    /// </summary>
    private static Button With(this TextButton button, string text)
    {
        button.Label.Text = text;
        return button.Button;
    }

    /// <summary>Counts and logs its clicks, so that a script outside the window can tell that none was lost.</summary>
    private static void Field(SceneObject field)
    {
        field.Image("Bg_Stage_01");
        field.Image("shadow", (225, -215));
        SceneObject figure = field.Image("Cha_Team_Type_0001", (225, -215)).Owner;
        // Breathing is the idle clip; the hop is a 0.4 s clip that rises 60 units by 0.2 s and is
        // back at 0 at the end, so the figure lands where it stood.
        Animator animator = figure.Add<Animator>(made => made.Idle = Kit.Breath(figure))
            .On(Hop, Clip.Once(0.4f).MoveY(figure, (0, 0), (0.2, 60), (0.4, 0)).Squash(figure, (0, 0.85), (0.15, 1.1), (0.4, 1)));
        // Lines are 56 apart, from y = 240 for the first greeting down to -208 for the ninth.
        for (int i = 0; i < Greetings.Length; i++)
            field.Label(TextStyle.Action, (-340, 240 - i * 56), 450, Align.Left).Text = Greetings[i];

        // The click handler captures this variable, so the count lasts as long as the scene does
        // and begins at 0 on each build.
        int touches = 0;
        Label counter = field.Label(TextStyle.Reward, (340, 240), 220, Align.Right).Showing("Touches: 0");
        field.BareButton("Board", () =>
        {
            // The count goes up before it is shown, so the first click reads 1. The log gets the
            // very text of the label.
            counter.Text = $"Touches: {++touches}";
            EngineLog.Info(counter.Text);
            animator.Trigger(Hop);
        }, Vec2.Zero, (720, 550));
    }

    private static SceneObject Popup(SceneObject screen)
    {
        SceneObject popup = screen.Group("Popup");
        PopupFrame frame = popup.Framed("", (640, 640));
        frame.Title.Text = "The kit";
        frame.CloseButton(() => popup.SetActive(false));
        var tabs = new ToggleGroup();
        // The side serves as name, position and choice: -1 gives "Tab-1" at x = -130, switched on,
        // and 1 gives "Tab1" at x = 130, switched off.
        foreach (int side in (int[])[-1, 1])
        {
            Toggle tab = frame.Body.Tab($"Tab{side}", "", tabs, (side * 130, frame.Top - 36), (250, 60));
            tab.Owner.Label(TextStyle.Action, (0, 3), 220).Text = side < 0 ? "First tab" : "Second tab";
            tab.IsOn = side < 0;
        }
        frame.Body.Panel(Skin.Inset, (0, 100), (frame.InnerWidth, 150)).Owner.Label(TextStyle.Body, Vec2.Zero, 520, lines: 4)
            .Text =
            "Labels wrap at the edge of their box, shrink when that is not enough, and take [A92F35]colour[-] markup.";
        frame.Body.TextField("Input", "", (-40, -25), 480);
        frame.Body.CheckBox("Check", (250, -25)).IsOn = true;
        frame.Body.Bar(Palette.Green, (0, -110), (frame.InnerWidth, 32)).Value = 0.7f;
        SceneObject buttons = frame.Body.Row((0, frame.ButtonLine), spacing: 240).Owner;
        buttons.Button("Cancel", "", () => popup.SetActive(false), skin: Skin.Red).With("Cancel");
        PriceButton buy = buttons.PriceButton("Buy", Currency.Zem, () => popup.SetActive(false), captionKey: "");
        (buy.Caption.Text, buy.Price.Text) = ("Continue", "3");
        return popup.Hidden();
    }

    private sealed class SampleList : RecyclingList
    {
        public static void FillRow(SceneObject row) => row.Add<SampleRow>(sample =>
        {
            // The click reads sample.Parts when it happens, by which time the assignment is done.
            // The bar in the next statement hangs on the card of these parts, so the parts must
            // come first.
            sample.Parts = row.ListRow(Currency.Gold, () => sample.Parts.Animator.Trigger(Kit.Bounce));
            sample.Bar = sample.Parts.Card.Bar(Palette.Amber, (ListRow.Left + 125, ListRow.LowerLine), (250, 30));
        });

        /// <summary>
        /// Rows are reused for other entries, so each value that depends on the index is written on
        /// each call, and both marks are set to true or false. Setting one only when it applies
        /// would leave the last entry's state behind.
        /// </summary>
        protected override void UpdateItem(SceneObject item, int index)
        {
            SampleRow row = item.Get<SampleRow>();
            row.Parts.Icon.PictureName = $"quest_{index:00}";
            (row.Parts.Name.Text, row.Parts.Level.Text) = ($"Entry {index + 1}", $"Lev.{Count - index}");
            row.Parts.Buy.Price.Text = $"{index * 37 + 3}.4A";
            // Entries 0 to 2 show the buy mark, entry 3 shows neither, and entries from 4 on show
            // the cover, so all three looks can be seen.
            row.Parts.Buy.BuyMark.Owner.SetActive(index < 3);
            row.Parts.Cover.Owner.SetActive(index > 3);
            // The bar is full for entry 0, half for entry 1 and a quarter for entry 3; adding 1
            // keeps the divisor above zero.
            row.Bar.Value = 1f / (index + 1);
        }
    }

    private sealed class SampleRow : Component
    {
        /// <summary>
        /// Both properties are empty until FillRow sets them, which has to happen before UpdateItem
        /// reads the row.
        /// </summary>
        public ListRow Parts { get; set; } = null!;
        public ProgressBar Bar { get; set; } = null!;
    }
}

using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Content.Developer;

/// <summary>The screen of a test scene: a heading, a card for its exhibit and buttons, and the log.</summary>
public sealed class Workbench
{
    private const float CardTop = 510, Width = 688, Margin = 16;
    private const float NoteHeight = 110;

    private static readonly Vec2 ButtonCell = (324, 78);

    private readonly SceneObject screen = Kit.ScreenRoot();
    private readonly LogTail log;
    private float exhibitHeight;

    public Workbench(string sceneName)
    {
        screen.Fill(Palette.DarkWood, Vec2.Zero, Screen.Size).Owner.Depth = -2;
        screen.Label(TextStyle.Title, (0, 548), Width).Text = sceneName;
        // Before the scene's own components, whose first lines it would miss.
        log = screen.Group("Log").Add<LogTail>();
    }

    public T Add<T>(Action<T>? configure = null) where T : Component, new() => screen.Group(typeof(T).Name).Add(configure);

    /// <summary>Makes room above the buttons, and gives its centre.</summary>
    public SceneObject Exhibit(float height)
    {
        exhibitHeight = height + Margin;
        return screen.Panel(Skin.Inset, (0, CardTop - NoteHeight - height / 2), (Width - 48, height)).Named("Exhibit").Owner;
    }

    /// <summary>Finishes the card with a word on the scene and its buttons. The log takes the rest of the screen.</summary>
    public void Offer(string note, params (string Name, string Text, Action? OnClick)[] buttons)
    {
        float buttonsHeight = (buttons.Length + 1) / 2 * ButtonCell.Y;
        float height = NoteHeight + exhibitHeight + buttonsHeight + Margin;
        screen.Panel(Skin.Row, (0, CardTop - height / 2), (Width, height)).Owner.Depth = -1;
        screen.Label(TextStyle.Body, (0, CardTop - NoteHeight / 2), Width - 64, lines: 2).Text = note;

        Vec2 centre = (0, CardTop - NoteHeight - exhibitHeight - buttonsHeight / 2 + 4);
        SceneObject grid = screen.Grid(centre, ButtonCell, columns: Math.Clamp(buttons.Length, 1, 2)).Named("Buttons").Owner;
        foreach ((string name, string text, Action? onClick) in buttons)
            grid.Button(name, "", onClick, size: ButtonCell - (10, 8), skin: Skin.Blue).Label.Text = text;

        LayOutLog(top: CardTop - height - Margin, bottom: Margin - Screen.Height / 2);
    }

    private void LayOutLog(float top, float bottom)
    {
        const float LineHeight = 27;
        log.Owner.Panel(Skin.Plain, (0, (top + bottom) / 2), (Width, top - bottom)).Tinted(Palette.Ink);
        for (float y = top - LineHeight; y > bottom + Margin; y -= LineHeight)
        {
            Label line = log.Owner.Label(TextStyle.Note.In(Palette.Parchment), (20 - Width / 2, y), Width - 40, Align.Left);
            line.IsMarkedUp = false;
            log.Lines.Add(line);
        }
    }
}

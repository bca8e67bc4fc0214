using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Immediate;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Playtest.Headless;

/// <summary>Works the developer console's immediate-mode windows by what they show.</summary>
public static class ConsoleDriver
{
    /// <summary>The texts of the window in front.</summary>
    public static List<string> ConsoleTexts(this HeadlessGame game) =>
        [.. FrontWindow().Gui.Captions.Select(caption => caption.Text)];

    public static void OpenConsole(this HeadlessGame game)
    {
        game.Step();
        game.ClickConsole("fps)");
        game.ClickConsole("fps)");
        game.Step();
    }

    /// <summary>Clicks the text that is, or else contains, the given one; or that far to its right, in interface units.</summary>
    public static void ClickConsole(this HeadlessGame game, string text, float right = 0)
    {
        GuiWindow window = FrontWindow();
        var captions = window.Gui.Captions.Where(caption => caption.Text.Contains(text, StringComparison.Ordinal)).ToList();
        if (captions.Count == 0)
            throw new PlaytestException(
                $"{window.Owner.Name} does not show \"{text}\" among: {string.Join(" | ", game.ConsoleTexts())}");
        Rect area = captions.OrderBy(caption => caption.Text != text).First().Area;
        game.ClickAt(Camera.WorldToScreen(window.Owner.ToWorld(area.Center)) + (right, 0));
        game.Step();
    }

    private static GuiWindow FrontWindow() =>
        SceneObject.Roots.OrderBy(root => root.Depth)
            .Select(root => root.TryGet<GuiWindow>()).Last(window => window is not null)!;
}

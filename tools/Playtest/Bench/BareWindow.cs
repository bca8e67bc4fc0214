/*
 * Opens a plain window, shows one black picture and says so on the console, with none of the
 * game's own code loaded into the frame.
 */
using System;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Desktop.Launch;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Zelvorn.Playtest.Bench;

/// <summary>The least that a program with a window does before its first picture.</summary>
public static class BareWindow
{
    public const string Verb = "bare-window";

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--width", "--height");
        using var game = new XnaGame();
        // The manager registers itself with the game when built, so the reference can be dropped,
        // but it must exist before the first frame, which creates the device.
        _ = new GraphicsDeviceManager(game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)arguments.Number("--width", Engine.Screen.Width),
            PreferredBackBufferHeight = (int)arguments.Number("--height", Engine.Screen.Height),
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        game.RunOneFrame();
        game.GraphicsDevice.Clear(Color.Black);
        game.GraphicsDevice.Present();
        // Written only after Present, so that the line never comes before the picture.
        Console.WriteLine(CommandLine.FirstPictureLine);
        return new Verdict(IsSound: true, new { Pictures = 1 });
    }
}

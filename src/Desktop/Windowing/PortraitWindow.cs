using System;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Desktop.Drawing;
using Zelvorn.Desktop.Launch;
using Zelvorn.Desktop.Platform;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Raster;
using Zelvorn.Raster.Pictures;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Zelvorn.Desktop.Windowing;

/// <summary>The game's window. MonoGame opens it and draws in it; the loop and the events are its owner's.</summary>
public sealed class PortraitWindow : IDisposable
{
    private const string Title = "Zelvorn";
    private const string IconName = "app_icon";
    private const int IconSize = 128;
    private const int SmallestWidth = 270;
    private const int SmallestHeight = 480;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private readonly PictureRasterizer pictures = new();
    private readonly XnaGame game;
    private readonly Renderer renderer;
    private readonly GarbageLimit garbage = new();
    private readonly FreedPages freedPages = new();
    private bool hasShown;

    /// <exception cref="LaunchException">There is no display, or no OpenGL on it.</exception>
    public PortraitWindow()
    {
        MainMemory.GiveLargeBlocksBack();
        pictures.Prefetch(Installation.Resources.PictureFiles);
        ConnectToDisplay();
        game = Open(FirstSize());
        renderer = new Renderer(game.GraphicsDevice, pictures, Installation.Fonts);
        Sdl.SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        Sdl.ShowWindow(Handle);
        FollowSize();
    }

    public Letterbox Letterbox { get; private set; }

    public bool IsFullScreen { get; private set; }

    private nint Handle => game.Window.Handle;

    /// <param name="language">Picks the regional forms of Chinese characters.</param>
    public void Show(DrawList frame, string language)
    {
        FollowSize();
        renderer.Draw(frame, language, Letterbox);
        game.GraphicsDevice.Present();
        // Not before the first picture, which the launch waits for: rasterising the icon took a tenth of a second of it.
        if (!hasShown)
        {
            CodeWarmer.Start();
            SetIcon();
        }
        hasShown = true;
        garbage.Check();
        freedPages.Check();
    }

    /// <summary>Shows the quads of the latest frame again: the least that any program drawing them has to do.</summary>
    public void ShowAgain()
    {
        renderer.DrawQuads(Letterbox);
        game.GraphicsDevice.Present();
    }

    /// <summary>Fills the display, or goes back to the window as it was.</summary>
    public void SetFullScreen(bool isFullScreen)
    {
        if (isFullScreen == IsFullScreen)
            return;
        if (Sdl.SetWindowFullscreen(Handle, isFullScreen ? Sdl.FullScreenDesktop : 0) != 0)
            EngineLog.Warning($"The window cannot change to or from full screen: {Sdl.LastError}");
        else
            IsFullScreen = isFullScreen;
        FollowSize();
    }

    /// <summary>For timing: from now on a frame is shown at once, without waiting for the display's refresh.</summary>
    public void IgnoreRefresh() => Sdl.SetSwapInterval(0);

    /// <summary>Draws a frame at 720 × 1280, whatever the window's size, and returns its pixels.</summary>
    public Pixels Photograph(DrawList frame, string language)
    {
        GraphicsDevice device = game.GraphicsDevice;
        var photo = new Pixels((int)Screen.Width, (int)Screen.Height);
        using var film = new RenderTarget2D(device, photo.Width, photo.Height);
        device.SetRenderTarget(film);
        renderer.DrawStill(frame, language, Letterbox.In(photo.Width, photo.Height));
        device.SetRenderTarget(null);
        film.GetData(photo.Rgba);
        return photo;
    }

    public void Dispose() => game.Dispose();

    private static void ConnectToDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        // Looking for a Wayland server that is not there would print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        // Without a display SDL falls back to drivers that draw to nowhere.
        if (Sdl.Init(Sdl.VideoSubsystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open the window on.");
    }

    private static Letterbox FirstSize() => Sdl.GetDisplayUsableBounds(0, out Sdl.Bounds display) == 0
        ? Letterbox.In(display.Width, (int)(display.Height * ShareOfDisplay))
        : Letterbox.In(SmallestWidth, SmallestHeight);

    private static XnaGame Open(Letterbox size)
    {
        var game = new XnaGame { IsFixedTimeStep = false, IsMouseVisible = true, InactiveSleepTime = TimeSpan.Zero };
        game.Window.Title = Title;
        game.Window.AllowUserResizing = true;
        _ = new GraphicsDeviceManager(game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        try
        {
            game.RunOneFrame();
            return game;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"The display offers no usable OpenGL. {Sdl.LastError}");
        }
    }

    private void FollowSize()
    {
        Sdl.GetWindowSize(Handle, out int width, out int height);
        PresentationParameters backBuffer = game.GraphicsDevice.PresentationParameters;
        (backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) = (width, height);
        Letterbox = Letterbox.In(width, height);
    }

    private void SetIcon()
    {
        if (Installation.Resources.FindPicture(IconName) is not { } picture)
            return;
        var pinned = GCHandle.Alloc(pictures.Rasterize(picture, IconSize, IconSize).Rgba, GCHandleType.Pinned);
        nint surface = Sdl.CreateSurface(pinned.AddrOfPinnedObject(), IconSize, IconSize, 32, IconSize * 4, Sdl.RgbaFormat);
        Sdl.SetWindowIcon(Handle, surface);
        Sdl.FreeSurface(surface);
        pinned.Free();
    }
}

using System;
using System.IO;
using Zelvorn.Content;
using Zelvorn.Content.Developer;
using Zelvorn.Content.Online;
using Zelvorn.Desktop.Platform;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Local;
using Zelvorn.Raster.Pictures;

namespace Zelvorn.Desktop;

/// <summary>The services in which the window and the headless host differ.</summary>
public sealed record Host(
    ILogSink Log, IAudioOutput Audio, IDevice Device, IClipboard Clipboard, IPageOpener Pages, TimeProvider Time, Random Random,
    IWriteBehind Writes)
{
    private const string TestFolder = "test-scenes";

    /// <summary>How a run starts in a scene. A test scene gets a data folder and an account of its own.</summary>
    public static LaunchOptions OptionsFor(string? scene, string dataFolder, bool isDeveloper) =>
        scene is not null && DeveloperContent.TestScenes.ContainsKey(scene)
            ? new(Directory.CreateDirectory(Path.Combine(dataFolder, TestFolder)).FullName, isDeveloper, IsTest: true)
            : new(dataFolder, isDeveloper);

    /// <summary>Everything that one run of the game is given. This is the only place where it is put together.</summary>
    public Services CreateServices(LaunchOptions options, GameSettings settings) => new Services()
        .Set(Log)
        .Set(Audio)
        .Set(Device)
        .Set(Clipboard)
        .Set(Pages)
        .Set(Time)
        .Set(Random)
        .Set(Writes)
        .Set(options)
        .Set(settings)
        .Set(ContentCatalog.Create())
        .Set(Installation.Resources)
        .Set<ITextMetrics>(Installation.Fonts)
        .Set<IImageCodec>(new ImageCodec())
        .Set<IScreenshots>(new Screenshots(window: null))
        .Set<ISaveServer>(new SaveServer())
        .AddStandIns(new GameServiceScreens(), new MarketScreens());
}

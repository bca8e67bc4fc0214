using System;
using System.Linq;
using Zelvorn.Content;
using Zelvorn.Desktop.Launch;
using Zelvorn.Desktop.Platform;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;

namespace Zelvorn.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(CommandLine.Help);
            else
                Play(options);
            return 0;
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine($"zelvorn: {problem.Message}");
            return 1;
        }
    }

    private static void Play(CommandLine options)
    {
        GameSettings settings = SettingsFile.Read(options.SettingsFile);
        var scenes = ContentCatalog.Create().SceneNames;
        if (!scenes.Contains(options.Scene))
            throw new LaunchException($"There is no scene \"{options.Scene}\". The scenes are: {string.Join(", ", scenes)}.");

        using var dataFolder = DataFolder.Claim(options.DataFolder);
        using var window = new PortraitWindow();
        using var speakers = new Speakers();
        var host = new Host(
            new ConsoleLog(showsInfo: options.IsDeveloper),
            speakers,
            new Computer(dataFolder.Path),
            new SystemClipboard(),
            TimeProvider.System,
            new Random(),
            new WriterThread());
        LaunchOptions launch = Host.OptionsFor(options.Scene, dataFolder.Path, options.IsDeveloper);
        var runtime = new Runtime(host.CreateServices(launch, settings));
        runtime.Services.Set<IScreenshots>(new Screenshots(window));
        FullScreen.Restore(window);
        using var loop = new GameLoop(runtime, window, speakers);
        if (options.EndsAtFirstPicture)
        {
            loop.Shown += () => Console.WriteLine(CommandLine.FirstPictureLine);
            loop.Shown += runtime.Quit;
        }
        runtime.Launch(options.Scene);
        loop.Run();
        host.Writes.Drain();
    }
}

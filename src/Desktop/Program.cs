/*
 * Starts the game from its command line and turns a LaunchException into a message on standard
 * error and exit code 1. Play builds the window, the sound and the services before it runs the
 * loop, then waits for outstanding exchanges and writes. What it holds is released in reverse
 * order: the loop, the speakers, the window and last the data folder.
 */
using System;
using System.Threading.Tasks;
using Zelvorn.Content;
using Zelvorn.Content.Developer;
using Zelvorn.Desktop.Launch;
using Zelvorn.Desktop.Platform;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Online.Library.Rest;

namespace Zelvorn.Desktop;

internal static class Program
{
    private static readonly TimeSpan LastExchangePatience = TimeSpan.FromSeconds(5);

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
        options.CheckScene(ContentCatalog.Create().SceneNames, DeveloperContent.Scenes);

        using var dataFolder = DataFolder.Claim(options.DataFolder);
        using var window = new PortraitWindow();
        using var speakers = new Speakers();
        var host = new Host(
            new ConsoleLog(showsInfo: options.IsDeveloper),
            speakers,
            new Computer(dataFolder.Path),
            new SystemClipboard(),
            new SystemBrowser(),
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
            // Handlers run in the order they were added, so the line is printed before the quit is
            // asked for.
            loop.Shown += () => Console.WriteLine(CommandLine.FirstPictureLine);
            loop.Shown += runtime.Quit;
        }
        runtime.Launch(options.Scene);
        loop.Run();
        // A backup asked for on the way out still goes, unless the service keeps it waiting.
        Task.WhenAny(RestClient.Exchanges).Wait(LastExchangePatience);
        // Waits without a time limit until the queued writes are done, while the data folder is
        // still claimed: the using variables are disposed only after this.
        host.Writes.Drain();
    }
}

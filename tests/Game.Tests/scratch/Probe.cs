/*
 * Plays a headless game prepared at stage 45 with the first-purchase flag set, quits it, and
 * copies its saved files into a fixed folder under /tmp.
 */
using System.IO;
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Scratch;

public sealed class Probe
{
    [Fact]
    public void MakeSave()
    {
        using var game = new HeadlessGame(new HeadlessOptions { SavesToDisk = true, StartTime = System.DateTimeOffset.UtcNow });
        game.EnterBattle(save => save.Stage(45).Flag(StoreKeys.FirstPurchaseDone));
        game.Quit();
        Directory.CreateDirectory("/tmp/idle-w3");
        // GetFiles lists the top folder only; a file of the same name is overwritten.
        foreach (string file in Directory.GetFiles(game.DataFolder))
            File.Copy(file, Path.Combine("/tmp/idle-w3", Path.GetFileName(file)), true);
        game.Restart(scene: null);
    }
}

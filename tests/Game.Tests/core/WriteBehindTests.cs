/*
 * Checks the save when it is written in the background: a value is set, the write requested and a
 * frame stepped, then the file is read back through the save manager and deciphered. A directory
 * placed at the temporary file's path makes the second write fail, and the old save has to survive
 * that.
 */
using System.IO;
using Xunit;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

/// <summary>The save as the window writes it: on a worker, after the frame that asked for it.</summary>
public class WriteBehindTests() : CoreTest(new HeadlessOptions { WritesBehind = true })
{
    private const string Key = "progress";

    [Fact]
    public void A_reader_waits_for_the_write_and_a_failed_one_is_told_and_made_up_for()
    {
        Write("old");
        Assert.Equal("old", OnDisk());

        DirectoryInfo blocker = Directory.CreateDirectory(SavePath + SaveFile.TemporarySuffix);
        Write("new");
        Assert.Equal("old", OnDisk());
        Assert.Contains(LogLines, line => line.Contains("could not be written"));

        // Nothing is set again here, so the value whose write failed must still be waiting to be
        // written.
        blocker.Delete();
        Saved.WriteFile();
        Game.Step();
        Assert.Equal("new", OnDisk());
    }

    private void Write(string value)
    {
        Saved.Set(Key, value);
        Saved.WriteFile();
        Game.Step();
    }

    private static string OnDisk() =>
        SaveJson.Parse(csDataReadWriteManager.GetInstance().ReadSaveFile()!).TryGetValue(
            csStringUtill.SimpleEncrypt(Key), out string? value) ? csStringUtill.SimpleDecrypt(value) : "";
}

/*
 * Checks when the save reaches the disk and what survives when a write fails or is cut short. A
 * write involves three files: the save, a temporary one and the previous save. Tests put values in
 * through Saved, let a frame, a pause or a relaunch pass, and then read them back after CutPower,
 * which keeps only what was written. Write and Leave prepare the files, the first through the game
 * and the second behind its back.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Tests.Core;

public class SaveDurabilityTests : CoreTest
{
    private const string Key = "progress";

    private string Temporary => SavePath + SaveFile.TemporarySuffix;
    private string Previous => SavePath + SaveFile.PreviousSuffix;

    [Fact]
    public void Only_a_new_key_writes_the_file()
    {
        Saved.WriteFile();
        Game.Step();
        Assert.False(File.Exists(SavePath));

        // A key the save does not have yet is written with the next frame. The change to "second"
        // below is not, even though SaveData is called, so the power cut brings "first" back.
        Saved.Set(Key, "first");
        Game.Step();
        Saved.Set(Key, "second");
        csDataReadWriteManager.GetInstance().SaveData(false, true, true);
        CutPower();

        Assert.Equal("first", Saved.Text(Key));
    }

    [Fact]
    public void The_writes_of_one_frame_become_one_but_a_reader_sees_them_at_once()
    {
        for (int quest = 0; quest < 300; quest++)
            Counts.Set(StoreKeys.QuestLevel(quest), 0);

        // All 300 keys must be readable before the frame ends, when no file has been written yet.
        Assert.Equal(300, SaveJson.Parse(csDataReadWriteManager.GetInstance().ReadSaveFile()!).Count);
        Game.Step();
        // A second write would have moved the first file to the previous one, so its absence
        // proves a single write.
        Assert.False(File.Exists(Previous));
    }

    [Fact]
    public void Pausing_writes_and_quitting_writes_even_what_is_stored_on_the_way_out()
    {
        Write("start");
        Saved.Set(Key, "paused");
        Game.PauseFor(TimeSpan.Zero);
        CutPower();
        Assert.Equal("paused", Saved.Text(Key));

        // The value is stored while the scene is being torn down. Its key is an old one, so only
        // the write on quitting can save it.
        new SceneObject("Quests").Add<LastWords>().Say = () => Saved.Set(Key, "quit");
        Game.Relaunch(scene: null);
        Assert.Equal("quit", Saved.Text(Key));
    }

    [Theory]
    [InlineData("create")]
    [InlineData("write")]
    [InlineData("swap")]
    public void A_failed_write_is_logged_leaves_the_old_file_and_is_made_up_for_by_the_next(string step)
    {
        Write("old");
        byte[] old = File.ReadAllBytes(SavePath);

        // A directory in the way of the temporary file stops its creation, and one in the way of
        // the previous file stops the swap. The link to /dev/full opens but refuses data, so it
        // fails in the middle; where there is no such device, "write" repeats the "create" case.
        string obstacle = step == "swap" ? Previous : Temporary;
        FileSystemInfo blocker = step == "write" && OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(obstacle, "/dev/full")
            : Directory.CreateDirectory(obstacle);
        Write("new");

        Assert.Contains(LogLines, line => line.Contains("could not be written"));
        Assert.Equal(old, File.ReadAllBytes(SavePath));

        blocker.Delete();
        // No value is set again here: the one whose write failed must still be waiting in memory.
        Saved.WriteFile();
        CutPower();
        Assert.Equal("new", Saved.Text(Key));
    }

    // What a power cut can leave behind at each step of a write: the save, the temporary file and the previous one.
    [Theory]
    [InlineData("old", "<empty>", "older", "old")]
    [InlineData("old", "<truncated>", "older", "old")]
    [InlineData("old", "new", null, "old")]
    [InlineData(null, "new", "old", "new")]
    [InlineData(null, "new", null, "new")]
    [InlineData(null, "<zeros>", "old", "old")]
    [InlineData("<empty>", null, "old", "old")]
    [InlineData("<truncated>", null, "old", "old")]
    [InlineData("<zeros>", null, "old", "old")]
    [InlineData("<array>", null, "old", "old")]
    public void The_game_starts_on_a_good_file_whenever_there_is_one(
        string? save, string? temporary, string? previous, string expected)
    {
        Leave(SavePath, save);
        Leave(Temporary, temporary);
        Leave(Previous, previous);

        // A readable save wins over a newer temporary file; only without a save does a whole
        // temporary file count, and the previous one comes last. The second read, after a power
        // cut, shows that starting up did not spoil the good file.
        Assert.Equal(expected, Saved.Text(Key));
        CutPower();
        Assert.Equal(expected, Saved.Text(Key));
    }

    [Fact]
    public void Unreadable_files_outlive_any_number_of_writes_and_later_damage()
    {
        File.WriteAllText(SavePath, "first damage");
        File.WriteAllText(Previous, "second damage");
        // Two writes follow each round of damage, because one alone might leave a damaged file in
        // the previous file's place, where the next would overwrite it.
        Write("a");
        Write("b");
        File.WriteAllText(SavePath, "third damage");
        CutPower();
        Write("c");
        Write("d");

        Assert.Equal(
            ["first damage", "second damage", "third damage"],
            Directory.GetFiles(Game.DataFolder, $"*{SaveFile.DamagedSuffix}*").Select(File.ReadAllText).Order());
    }

    private void Write(string value)
    {
        // Changing an old key writes nothing by itself, hence the explicit WriteFile before the
        // frame.
        Saved.Set(Key, value);
        Saved.WriteFile();
        Game.Step();
    }

    private static void Leave(string path, string? state)
    {
        if (state is null)
            return;
        // Keys and values are both encrypted in the file. "<truncated>" loses the last three
        // characters, "<zeros>" keeps the length but no content, and "<array>" is sound JSON of
        // the wrong shape.
        string whole = SaveJson.Print(new() { [csStringUtill.SimpleEncrypt(Key)] = csStringUtill.SimpleEncrypt(state) });
        File.WriteAllText(path, state switch
        {
            "<empty>" => "",
            "<truncated>" => whole[..^3],
            "<zeros>" => new string('\0', whole.Length),
            "<array>" => "[]",
            _ => whole,
        });
    }
}

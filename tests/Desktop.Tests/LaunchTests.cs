using System;
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit;
using Zelvorn.Desktop.Launch;
using Zelvorn.Desktop.Platform;
using Zelvorn.Game.Core;

namespace Zelvorn.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zelvorn-").FullName;

    private string SomeFile => Path.Combine(folder, "file");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OptionsAreReadInAnyOrder() => Assert.Equal(
        new CommandLine { DataFolder = "my saves", SettingsFile = "s.json", Scene = "SceneKit", IsDeveloper = true },
        CommandLine.Parse(["--scene", "SceneKit", "--developer", "--settings", "s.json", "--data-dir", "my saves"]));

    [Theory]
    [InlineData("--fast")]
    [InlineData("--scene")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--developer")]
    public void ABadOptionIsNamed(params string[] arguments) => AssertRefused(arguments[0], () => CommandLine.Parse(arguments));

    [Fact]
    public void TheShippedSettingsAreTheDefaultsAndListThemAll()
    {
        JsonNode? defaults = JsonSerializer.SerializeToNode(new GameSettings(), JsonSerializerOptions.Web);

        Assert.True(JsonNode.DeepEquals(defaults, JsonNode.Parse(File.ReadAllText(Installation.SettingsFile))));
        Assert.Null(SettingsFile.Read(Installation.SettingsFile).FindProblem());
    }

    [Fact]
    public void ASettingsFileChangesOnlyWhatItNames()
    {
        File.WriteAllText(SomeFile, """{ "serviceUrl": "https://example.org/", "ads": { "iosAppId": "mine" } }""");

        GameSettings settings = SettingsFile.Read(SomeFile);

        Assert.Equal(("https://example.org/", new GameSettings().SaveKey), (settings.ServiceUrl, settings.SaveKey));
        Assert.Equal(new GameSettings().Ads with { IosAppId = "mine" }, settings.Ads);
    }

    [Theory]
    [InlineData(null, "settings file")]
    [InlineData("null", "no settings")]
    [InlineData("{\n\"saveKey\": ", "line 2")]
    [InlineData("""{ "saveKye": "1" }""", "saveKye")]
    [InlineData("""{ "saveKey": null }""", "saveKey")]
    [InlineData("""{ "saveKey": "123" }""", "32 digits")]
    [InlineData("""{ "serviceUrl": "ftp://a\nb" }""", "http")]
    public void UnusableSettingsAreExplained(string? text, string explanation)
    {
        if (text is not null)
            File.WriteAllText(SomeFile, text);

        AssertRefused(explanation, () => SettingsFile.Read(SomeFile));
    }

    [Fact]
    public void ADataFolderServesOneGameAtATime()
    {
        string data = Path.Combine(folder, "new", "data");
        using (DataFolder.Claim(data))
            AssertRefused("already running", () => DataFolder.Claim(data));

        DataFolder.Claim(data).Dispose();
    }

    [Fact]
    public void AnUnwritableDataFolderIsRefused()
    {
        File.WriteAllText(SomeFile, "");

        AssertRefused("Cannot write", () => DataFolder.Claim(Path.Combine(SomeFile, "data")));
    }

    [Fact]
    public void TheDeviceIdOutlivesItsFileAndMovesWithTheFolder()
    {
        string id = new Computer(folder).Id;
        string idFile = Assert.Single(Directory.GetFiles(folder));

        File.Delete(idFile);
        Assert.Equal(id, new Computer(folder).Id);
        File.WriteAllText(idFile, "rubbish");
        Assert.Equal(id, new Computer(folder).Id);
        File.WriteAllText(idFile, new string('a', id.Length));
        Assert.Equal(new string('a', id.Length), new Computer(folder).Id);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("market://details", null)]
    [InlineData("", null)]
    public void OnlyWebPagesAreOpened(string url, string? opened) => Assert.Equal(opened, Computer.WebAddress(url));

    private static void AssertRefused(string explanation, Func<object> attempt)
    {
        string message = Assert.Throws<LaunchException>(attempt).Message;
        Assert.Contains(explanation, message);
        Assert.DoesNotContain('\n', message);
    }
}

using System;
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Content.Developer;
using Zelvorn.Desktop.Launch;
using Zelvorn.Desktop.Platform;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;

namespace Zelvorn.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zelvorn-").FullName;

    private string SomeFile => Path.Combine(folder, "file");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_are_read_in_any_order() => Assert.Equal(
        new CommandLine { DataFolder = "my saves", SettingsFile = "s.json", Scene = "SceneKit", IsDeveloper = true },
        CommandLine.Parse(["--scene", "SceneKit", "--developer", "--settings", "s.json", "--data-dir", "my saves"]));

    [Theory]
    [InlineData("--fast")]
    [InlineData("--scene")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--developer")]
    public void A_bad_option_is_named(params string[] arguments) => AssertRefused(arguments[0], () =>
        CommandLine.Parse(arguments));

    [Theory]
    [InlineData("SceneKit", false, "developer's")]
    [InlineData("SceneTestServices", false, "developer's")]
    [InlineData("SceneNone", false, "ScenePlayGame")]
    [InlineData("ScenePlayGame", false, null)]
    [InlineData("SceneKit", true, null)]
    public void A_players_scene_opens_for_anyone_and_a_developers_only_with_developer(
        string scene, bool isDeveloper, string? refusal)
    {
        var options = new CommandLine { Scene = scene, IsDeveloper = isDeveloper };
        var catalog = ContentCatalog.Create().SceneNames;

        Func<object> check = () =>
        {
            options.CheckScene(catalog, DeveloperContent.Scenes);
            return options;
        };

        if (refusal is null)
            check();
        else
            Assert.DoesNotContain(ConsoleExampleScene.Name, AssertRefused(refusal, check));
    }

    [Fact]
    public void The_shipped_settings_are_the_defaults_and_list_them_all()
    {
        JsonNode? defaults = JsonSerializer.SerializeToNode(new GameSettings(), JsonSerializerOptions.Web);

        Assert.True(JsonNode.DeepEquals(defaults, JsonNode.Parse(File.ReadAllText(Installation.SettingsFile))));
        Assert.Null(SettingsFile.Read(Installation.SettingsFile).FindProblem());
    }

    [Fact]
    public void A_settings_file_changes_only_what_it_names()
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
    [InlineData("""{ "pages": { "socialPage": "file:///etc/passwd" } }""", "file:///etc/passwd")]
    public void Unusable_settings_are_explained(string? text, string explanation)
    {
        if (text is not null)
            File.WriteAllText(SomeFile, text);

        AssertRefused(explanation, () => SettingsFile.Read(SomeFile));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        string data = Path.Combine(folder, "new", "data");
        using (DataFolder.Claim(data))
            AssertRefused("already running", () => DataFolder.Claim(data));

        DataFolder.Claim(data).Dispose();
    }

    [Fact]
    public void An_unwritable_data_folder_is_refused()
    {
        File.WriteAllText(SomeFile, "");

        AssertRefused("Cannot write", () => DataFolder.Claim(Path.Combine(SomeFile, "data")));
    }

    [Fact]
    public void The_device_id_outlives_its_file_and_moves_with_the_folder()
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
    public void Only_web_pages_are_opened(string url, string? opened) => Assert.Equal(opened, PageOpening.WebAddress(url));

    private static string AssertRefused(string explanation, Func<object> attempt)
    {
        string message = Assert.Throws<LaunchException>(attempt).Message;
        Assert.Contains(explanation, message);
        Assert.DoesNotContain('\n', message);
        return message;
    }
}

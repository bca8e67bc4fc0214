using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

/// <summary>
/// A running game without a scene, whose tables and other text resources a test can replace before their first use.
/// </summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest(HeadlessOptions? options = null) => Game = new HeadlessGame(options);

    protected HeadlessGame Game { get; }

    protected string SavePath => Path.Combine(Game.DataFolder, SaveFile.FileName);

    protected List<string> LogLines => [.. Game.Log.Latest.Select(entry => entry.Message)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces a table; each row is its values joined with commas.</summary>
    protected void UseTable(string name, params IEnumerable<string> rows) => UseResource(
        "XML/" + name, $"<t>{string.Concat(rows.Select(row => $"<r><c>{row.Replace(",", "</c><c>")}</c></r>"))}</t>");

    /// <summary>Replaces an XML resource, or with null removes it.</summary>
    protected void UseResource(string path, string? text) =>
        Game.Runtime.Services.Set(App.Service<ResourceFolder>().WithText(path, text));

    /// <summary>Gives the battle scene other contents, for this launch.</summary>
    protected void UseBattleScene(Action build)
    {
        var catalog = new Catalog();
        catalog.AddScene(SceneNames.Battle, build);
        Game.Runtime.Services.Set(catalog);
    }

    /// <summary>Ends the frame, then loses whatever is not on disk.</summary>
    protected void CutPower()
    {
        Game.Step();
        Game.Restart(scene: null);
    }
}

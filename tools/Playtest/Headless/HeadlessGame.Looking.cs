using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Playtest.Headless;

// A path names an object and any of its ancestors, outermost first, with any levels left out: "PopupMenu/Close".
public sealed partial class HeadlessGame
{
    /// <summary>Whether an active object matches the path.</summary>
    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>The first active object that matches the path; it throws when there is none.</summary>
    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlaytestException($"\"{path}\" is not shown in {Scenes.CurrentName}.");

    public List<SceneObject> FindAll(string path)
    {
        Runtime.MakeCurrent();
        string[] names = path.Split('/');
        var found = new List<SceneObject>();
        Search(SceneObject.Roots, 0);
        return found;

        void Search(IReadOnlyList<SceneObject> nodes, int matched)
        {
            for (int i = 0; i < nodes.Count; i++)
            {
                if (!nodes[i].IsActive)
                    continue;
                bool isMatch = nodes[i].Name == names[matched];
                bool isLast = matched == names.Length - 1;
                if (isMatch && isLast)
                    found.Add(nodes[i]);
                Search(nodes[i].Children, isMatch && !isLast ? matched + 1 : matched);
            }
        }
    }

    /// <summary>What the labels on and under an object say, without markup.</summary>
    public List<string> TextsIn(string path) => [.. TextsUnder(Find(path))];

    /// <summary>What the first label on or under an object says.</summary>
    public string TextOf(string path) => TextsUnder(Find(path)).FirstOrDefault() ?? "";

    /// <summary>Whether any shown label contains a text.</summary>
    public bool Says(string text) =>
        SceneObject.Roots.SelectMany(TextsUnder).Any(shown => shown.Contains(text, StringComparison.Ordinal));

    private static IEnumerable<string> TextsUnder(SceneObject node) =>
        node.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0).Select(label => label.PlainText);
}

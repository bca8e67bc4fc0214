/*
 * Opens each scene and creates each template in a game of its own, once per language, and gathers
 * what LinkCheck and ShownLabels report. Problems lays out the cases lazily, and Try runs one of
 * them through OpenScene or CreateTemplate. The triggers of the animators met on the way collect
 * in Triggers, which is complete only once the result of Problems has been enumerated to its end.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;
using Zelvorn.Playtest.Tour;

namespace Zelvorn.Playtest.Checks;

/// <summary>Creates every scene, and every template within the battle scene, in every language, and runs it two frames.</summary>
public sealed class ContentSweep
{
    /// <summary>The triggers that the animators seen so far take.</summary>
    public HashSet<string> Triggers { get; } = [];

    public IEnumerable<string> Problems()
    {
        Catalog catalog = ContentCatalog.Create();
        // Languages run in parallel, while AsOrdered keeps the problems in the order of
        // Language.All.
        return Language.All.AsParallel().AsOrdered().SelectMany(language =>
            catalog.SceneNames.SelectMany(scene => Try(scene, language, game => OpenScene(game, scene)))
                .Concat(catalog.TemplatePaths.SelectMany(path => Try(path, language, game => CreateTemplate(game, path)))));
    }

    private static List<SceneObject> OpenScene(HeadlessGame game, string scene)
    {
        game.Open(scene);
        return [.. SceneObject.Roots];
    }

    private static List<SceneObject> CreateTemplate(HeadlessGame game, string path)
    {
        game.Open(SceneNames.Battle);
        return [Templates.Create(path).AttachTo(game.Find("UI Root"))];
    }

    private List<string> Try(string what, string language, Func<HeadlessGame, List<SceneObject>> create)
    {
        using var game = new HeadlessGame(new HeadlessOptions { IsDeveloper = true });
        Saved.Set(StoreKeys.Language, language);
        try
        {
            List<SceneObject> roots = create(game);
            game.Step(2);
            // Cases of other languages add to this set from other threads, which a HashSet does
            // not allow unguarded.
            lock (Triggers)
                Triggers.UnionWith(roots.SelectMany(root => root.FindAll<Animator>()).SelectMany(animator => animator.Triggers));
            return [.. roots.SelectMany(LinkCheck.Problems), .. ShownLabels.Problems()];
        }
        catch (Exception exception)
        {
            // A case that throws becomes one problem and the sweep goes on. The stack line is the
            // innermost frame of the inner exception, if there is one.
            return [$"{what}: {exception.Message} {(exception.InnerException ?? exception).StackTrace?.Split('\n')[0].Trim()}"];
        }
    }
}

using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Playtest.Headless;

// The walks that every visit begins with.
public sealed partial class HeadlessGame
{
    /// <returns>The real seconds it took.</returns>
    public double WaitForScene(string name) => WaitUntil(() => Scenes.CurrentName == name, what: name);

    /// <summary>Sits through the splash, clicks the title and waits for the scene that follows it.</summary>
    public void PassTitle()
    {
        WaitForScene(SceneNames.Title);
        Click("Start");
        WaitUntil(() => Scenes.CurrentName != SceneNames.Title);
    }
}

using System.Linq;
using Zelvorn.Engine;

namespace Zelvorn.Playtest.Headless;

public static class Parts
{
    /// <summary>The part of that name in a row or a card, such as its Buy button.</summary>
    public static SceneObject Part(this SceneObject row, string name) => row.Descendants().First(part => part.Name == name);
}

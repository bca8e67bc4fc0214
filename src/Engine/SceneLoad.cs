namespace Zelvorn.Engine;

/// <summary>A scene on its way. The engine switches to it at the end of the frame after its progress reached 1.</summary>
public sealed class SceneLoad
{
    private readonly int steps;
    private int stepsTaken;

    internal SceneLoad(string name, int frames) => (Name, steps) = (name, frames - 1);

    public string Name { get; }
    public float Progress => steps == 0 ? 1 : (float)stepsTaken / steps;
    public bool IsDone => stepsTaken == steps;

    internal void Advance() => stepsTaken++;
}

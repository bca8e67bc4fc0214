/*
 * Keeps the example's life and stage counts in one object for each run, made when instance is
 * first read. Its constructor logs the starting values and registers the object, its play time and
 * its commands with the console. Declared gives the console the delegates that read, write or call
 * each member by name.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>The example's lives and stage, there to be watched and commanded.</summary>
public sealed class GameManager
{
    private static readonly PerRun<GameManager> _instance = new();

    /// <summary>
    /// Life and Stage have a setter here and can be changed from outside, while PlayTime has only a
    /// getter. A renamed member keeps its entry through nameof.
    /// </summary>
    internal static readonly ZDeclaration Declared = ZDeclaration.Of<GameManager>()
        .Field(nameof(Life), manager => manager.Life, (manager, life) => manager.Life = life)
        .Field(nameof(Stage), manager => manager.Stage, (manager, stage) => manager.Stage = stage)
        .Property(nameof(PlayTime), manager => manager.PlayTime)
        .StaticProperty(nameof(instance), () => instance)
        .Command(nameof(AddLife), manager => manager.AddLife())
        .Command(nameof(NextStage), manager => manager.NextStage());

    public int Life = 3;
    public int Stage = 10;

    private GameManager()
    {
        // Field initializers run before this body, so the log shows stage 10 and life 3.
        Debug.Log("<color=green>Game Start</color>");
        Debug.Log("stage : " + Stage.ToText());
        Debug.Log("life : " + Life.ToText());
        Debug.WatchInstance(this);
        Debug.WatchContinue(nameof(PlayTime), this);
        Debug.AddCommand(nameof(AddLife), this);
        Debug.AddCommand(nameof(NextStage), this);
        // There is no such method: this shows how a misspelt command looks.
        Debug.AddCommand("Nothing", this);
        App.TargetFrameRate = 60;
    }

    public static GameManager instance => _instance.Value ??= new GameManager();

    public float PlayTime => (float)Clock.RealTime;

    public void AddLife() => Life++;

    public void NextStage() => Stage++;
}

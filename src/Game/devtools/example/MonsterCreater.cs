/*
 * Adds up fixed steps and, once they exceed createDelay, makes a slime under the scrolling map at
 * a random sideways place. The two commands registered in OnCreate only change createDelay, so
 * they affect the wait that is already running.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Drops slimes onto the map just above the screen.</summary>
public sealed class MonsterCreater : Component
{
    internal static readonly ZDeclaration Declared = ZDeclaration.Of<MonsterCreater>()
        .Field(nameof(createDelay), spawner => spawner.createDelay, (spawner, delay) => spawner.createDelay = delay)
        .Field(nameof(_elapsed), spawner => spawner._elapsed, _traits: ZMemberTraits.Private)
        .Field(nameof(_count), spawner => spawner._count, _traits: ZMemberTraits.Private)
        .Command(nameof(CreateRateUp), spawner => spawner.CreateRateUp())
        .Command(nameof(CreateRateDown), spawner => spawner.CreateRateDown());

    public float createDelay = 1.5f;

    private float _elapsed;
    private int _count;

    /// <summary>
    /// Sets the delay to a fixed 0.5 seconds and does not step it, so repeating the command changes
    /// nothing more.
    /// </summary>
    public void CreateRateUp() => ChangeRate(nameof(CreateRateUp), 0.5f);

    public void CreateRateDown() => ChangeRate(nameof(CreateRateDown), 2.5f);

    protected override void OnCreate()
    {
        Debug.AddCommand(nameof(CreateRateUp), this);
        Debug.AddCommand(nameof(CreateRateDown), this);
    }

    protected override void OnFixedUpdate()
    {
        _elapsed += Clock.FixedStep;
        if (_elapsed <= createDelay)
            return;
        // Starts again from zero, so the little by which the delay was passed is not carried over.
        _elapsed = 0;
        SceneObject slime = ExampleTemplates.Create(ExampleTemplates.Slime, MapContainer.container);
        // The number is read before it is raised, so the first slime is Slime_0.
        slime.Name = "Slime_" + _count++.ToText();
        // Subtracting the map's position cancels the scroll so far: with the map at -30 the slime
        // gets 140 on the map, which is 110 on screen.
        slime.LocalPosition = new Vec2(Dice.Float(-55, 55), 110) - MapContainer.container.LocalPosition;
        Debug.Log(LogCategory.InGame, slime.Name + " created", slime);
    }

    private void ChangeRate(string _command, float _delay)
    {
        Debug.Log("MonsterCreater : " + _command);
        createDelay = _delay;
    }
}

/*
 * Scrolls the map by moving its owner down each fixed step, while two pieces of 200 units take
 * turns at covering the screen. OnCreate publishes the instance and makes both pieces, and has to
 * run before anything reads container. Slimes are placed under container and so ride along, and
 * fire balls and slimes use its position to convert between map and screen.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Scrolls two pieces of map under the player, moving each ahead again when it has passed.</summary>
public sealed class MapContainer : Component
{
    private const float PieceHeight = 200;
    private const float MarkDistance = 100;
    /// <summary>
    /// Down is negative, so speeding up adds this step: -0.5 becomes -0.7.
    /// </summary>
    private static readonly Vec2 SpeedStep = (0, -0.2f);

    private static readonly PerRun<MapContainer> _instance = new();

    internal static readonly ZDeclaration Declared = ZDeclaration.Of<MapContainer>()
        .Field(nameof(scrollVector), map => map.scrollVector, (map, step) => map.scrollVector = step)
        .Field(nameof(totalDistance), map => map.totalDistance, (map, distance) => map.totalDistance = distance)
        .Field(nameof(_current), map => map._current, _traits: ZMemberTraits.Private)
        .Field(nameof(_next), map => map._next, _traits: ZMemberTraits.Private)
        .StaticProperty(nameof(container), () => container)
        .Command(nameof(MapSpeedUp), map => map.MapSpeedUp())
        .Command(nameof(MapSpeedDown), map => map.MapSpeedDown());

    /// <summary>Units a fixed step.</summary>
    public Vec2 scrollVector = (0, -0.5f);

    public float totalDistance;

    private SceneObject _current = null!;
    /// <summary>
    /// The upper piece; it trades places with _current whenever the lower one has passed.
    /// </summary>
    private SceneObject _next = null!;

    /// <summary>What stands on the map goes under this.</summary>
    public static SceneObject container => _instance.Value!.Owner;

    public void MapSpeedUp() => scrollVector += SpeedStep;

    public void MapSpeedDown() => scrollVector -= SpeedStep;

    protected override void OnCreate()
    {
        _instance.Value = this;
        _current = ExampleTemplates.Create(ExampleTemplates.Map, Owner);
        _next = ExampleTemplates.Create(ExampleTemplates.Map, Owner);
        _next.LocalPosition = (0, PieceHeight);
        Debug.WatchContinue(nameof(Vec2.Y), scrollVector, "Map Scroll Speed");
    }

    protected override void OnFixedUpdate()
    {
        Owner.LocalPosition += scrollVector;
        // Logs each further 100 units: the first time at a position of -100, the next at -200. One
        // step counts at most one mark.
        if (-Owner.LocalPosition.Y >= totalDistance + MarkDistance)
        {
            totalDistance += MarkDistance;
            Debug.Log(LogCategory.Debug, "Play Distance : " + totalDistance.ToText());
        }
        Debug.WatchOnce("mapPosition", _current.LocalPosition);
        // A piece's place on screen is its own position plus the map's. With the map at -200.5 the
        // piece at 0 is out of view: it moves up by two heights to 400, and the piece at 200, now
        // at -0.5, becomes the current one.
        if (_current.LocalPosition.Y + Owner.LocalPosition.Y >= -PieceHeight)
            return;
        _current.LocalPosition += (0, 2 * PieceHeight);
        (_current, _next) = (_next, _current);
    }
}

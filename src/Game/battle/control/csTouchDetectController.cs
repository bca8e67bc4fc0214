using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Control;

/// <summary>Tells a player who is there from one who has left the game running.</summary>
public sealed class csTouchDetectController : Component
{
    private const float mMaxSec = 180;

    /// <summary>Game seconds since the last touch.</summary>
    private float mFloatCounter;

    /// <summary>The detector, or null outside the battle scene.</summary>
    public static csTouchDetectController? GetTouchDetectController() =>
        SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csTouchDetectController>();

    public void TouchDetected() => mFloatCounter = 0;

    public bool IsUsingPlayGame() => mFloatCounter < mMaxSec;

    protected override void OnUpdate() => mFloatCounter += Clock.DeltaTime;
}

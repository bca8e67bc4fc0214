using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>
/// Draws a scene's speech balloons above its characters, all at one size. Every speaker has its own balloon, and each
/// keeps off the others and off the controls.
/// </summary>
public sealed partial class BalloonLayer : Component
{
    /// <summary>
    /// How much worse it is to cover another balloon than a control: words over words cannot be read at all, while a
    /// control shows round a balloon's corner.
    /// </summary>
    private const float BalloonWeight = 4;

    /// <summary>The least room between two balloons, so that they do not touch.</summary>
    private const float Gap = 4;

    private static readonly PerRun<BalloonLayer> _instance = new();

    /// <summary>Where balloons may be, in this object's units.</summary>
    public Rect mArea;

    /// <summary>Controls that reach into the area.</summary>
    public List<Rect> mObstacles = [];

    /// <summary>Controls that come and go, each with the area that it takes while it is shown.</summary>
    public List<(SceneObject Control, Rect Area)> mShownObstacles = [];

    // Kept in the order in which the balloons were put, which decides between places that are as good as each other.
    private readonly Dictionary<SpeechBalloon, Rect> mTaken = [];

    // Reused by every placement, which comes with every line said.
    private readonly List<(SpeechBalloon Balloon, Rect Place)> mBefore = [];
    private readonly List<SpeechBalloon> mLowestFirst = [];

    public static BalloonLayer? Current => _instance.Value;

    /// <summary>
    /// Puts a balloon near its speaker, where it covers nothing. When there is no such place, all that are shown are
    /// placed again, those of the lowest speakers first: a balloon only rises from its speaker, so theirs have the most
    /// room to make way.
    /// </summary>
    public void Place(SpeechBalloon _balloon)
    {
        _balloon.mBubble.AttachTo(Owner);
        if (Settle(_balloon) == 0)
            return;

        mBefore.Clear();
        foreach ((SpeechBalloon balloon, Rect place) in mTaken)
        {
            if (balloon.IsAlive())
                mBefore.Add((balloon, place));
        }
        float coveredBefore = TotalCovered();
        mTaken.Clear();
        foreach (SpeechBalloon balloon in LowestFirst())
            Settle(balloon);
        if (TotalCovered() < coveredBefore)
            return;

        mTaken.Clear();
        foreach ((SpeechBalloon balloon, Rect place) in mBefore)
            Put(balloon, place);
    }

    public void Release(SpeechBalloon _balloon) => mTaken.Remove(_balloon);

    protected override void OnCreate() => _instance.Value = this;

    /// <summary>The balloons that were shown, their speakers from the lowest up; those at one height in the order shown.</summary>
    private List<SpeechBalloon> LowestFirst()
    {
        mLowestFirst.Clear();
        foreach ((SpeechBalloon balloon, _) in mBefore)
        {
            int at = mLowestFirst.Count;
            while (at > 0 && mLowestFirst[at - 1].Owner.Position.Y > balloon.Owner.Position.Y)
                at--;
            mLowestFirst.Insert(at, balloon);
        }
        return mLowestFirst;
    }

    private void Put(SpeechBalloon _balloon, Rect _place)
    {
        _balloon.MoveTo((_place.Center.X, _place.Bottom));
        mTaken[_balloon] = _place;
    }

    /// <summary>
    /// The area of the other balloons, and of the room kept round them, and of the controls that a place covers, the
    /// balloons weighed as <see cref="BalloonWeight"/> says.
    /// </summary>
    private float CoveredBy(Rect _place, SpeechBalloon? _except = null)
    {
        var padded = new Rect(_place.Left - Gap, _place.Bottom - Gap, _place.Right + Gap, _place.Top + Gap);
        // Summed in double precision and rounded once, as a place's cover always has been.
        double balloons = 0, controls = 0;
        foreach ((SpeechBalloon balloon, Rect other) in mTaken)
        {
            if (balloon != _except)
                balloons += Shared(padded, other);
        }
        foreach (Rect control in mObstacles)
            controls += Shared(_place, control);
        foreach ((SceneObject control, Rect area) in mShownObstacles)
        {
            if (control.IsActiveInScene)
                controls += Shared(_place, area);
        }
        return BalloonWeight * (float)balloons + (float)controls;
    }

    private static float Shared(Rect _one, Rect _other) =>
        _one.Intersect(_other) is { IsEmpty: false } shared ? shared.Width * shared.Height : 0;

    /// <summary>How much the shown balloons cover, each pair of them counted twice.</summary>
    private float TotalCovered()
    {
        double covered = 0;
        foreach ((SpeechBalloon balloon, Rect place) in mTaken)
            covered += CoveredBy(place, balloon);
        return (float)covered;
    }
}

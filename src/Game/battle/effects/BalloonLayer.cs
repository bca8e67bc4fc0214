using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>
/// Draws a scene's speech balloons above its characters, all at one size. Every speaker has its own balloon, and each
/// keeps off the others and off the controls.
/// </summary>
public sealed class BalloonLayer : Component
{
    private const float RiseStep = 12;
    private const int RiseSteps = 12;
    private const int DipSteps = 6;

    /// <summary>
    /// How much worse it is to cover another balloon than a control: words over words cannot be read at all, while a
    /// control shows round a balloon's corner.
    /// </summary>
    private const float BalloonWeight = 4;

    /// <summary>The least room between two balloons, so that they do not touch.</summary>
    private const float Gap = 4;

    /// <summary>Sideways moves to try, as shares of the tail's reach.</summary>
    private static readonly float[] Slides = [0, -0.25f, 0.25f, -0.5f, 0.5f, -0.75f, 0.75f, -1, 1];

    private static readonly PerRun<BalloonLayer> _instance = new();

    /// <summary>Where balloons may be, in this object's units.</summary>
    public Rect mArea;

    /// <summary>Controls that reach into the area.</summary>
    public List<Rect> mObstacles = [];

    /// <summary>Controls that come and go, each with the area that it takes while it is shown.</summary>
    public List<(SceneObject Control, Rect Area)> mShownObstacles = [];

    private readonly Dictionary<SpeechBalloon, Rect> mTaken = [];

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

        Dictionary<SpeechBalloon, Rect> before = mTaken.Where(taken => taken.Key.IsAlive()).ToDictionary();
        float coveredBefore = TotalCovered();
        mTaken.Clear();
        foreach (SpeechBalloon balloon in before.Keys.OrderBy(balloon => balloon.Owner.Position.Y))
            Settle(balloon);
        if (TotalCovered() < coveredBefore)
            return;

        mTaken.Clear();
        foreach ((SpeechBalloon balloon, Rect place) in before)
            Put(balloon, place);
    }

    public void Release(SpeechBalloon _balloon) => mTaken.Remove(_balloon);

    protected override void OnCreate() => _instance.Value = this;

    /// <summary>Moves a balloon to the nearest place where it covers nothing, or else to the one where it covers least.</summary>
    /// <returns>How much it covers there.</returns>
    private float Settle(SpeechBalloon _balloon)
    {
        Release(_balloon);
        Vec2 size = _balloon.mBalloonSprite.Size;
        Vec2 wanted = Owner.ToLocal(_balloon.Owner.Position) + (0, size.Y / 2);
        Rect[] balloons = [.. Balloons()], controls = [.. Controls()];
        (Rect best, float leastCovered, float leastMoved) = (default, float.MaxValue, float.MaxValue);

        // Nearest first, so that the first place that covers nothing ends the search: it would win over all the rest.
        (Rect Place, float Moved)[] rising = [.. Candidates(wanted, size, _balloon.TailReach, 0, balloons, controls)
            .Select(center => KeptInside(center, size)).Select(place => (place, Moved(place, wanted)))];
        foreach ((Rect place, float moved) in rising.OrderBy(candidate => candidate.Moved))
        {
            Weigh(place, moved);
            if (leastCovered == 0)
                break;
        }

        // A tall speaker, such as a boss, reaches the top of the area: only where rising leaves its balloon under the
        // controls over it may the balloon sit lower, beside its head.
        foreach (Vec2 center in Candidates(wanted, size, _balloon.TailReach, DipSteps, balloons, controls))
        {
            if (leastCovered == 0)
                break;
            Rect place = KeptInside(center, size);
            Weigh(place, Moved(place, wanted));
        }
        Put(_balloon, best);
        return leastCovered;

        void Weigh(Rect _place, float _moved)
        {
            float covered = CoveredBy(_place, balloons, controls);
            if (covered < leastCovered || (covered == leastCovered && _moved < leastMoved))
                (best, leastCovered, leastMoved) = (_place, covered, _moved);
        }
    }

    private static float Moved(Rect _place, Vec2 _wanted) =>
        MathF.Abs(_place.Center.Y - _wanted.Y) + MathF.Abs(_place.Center.X - _wanted.X) / 2;

    /// <summary>
    /// Middles to try: steps up from the speaker and sideways as far as the tail reaches, and the places just clear of
    /// each balloon and control.
    /// </summary>
    /// <param name="_dips">Steps down from the speaker, as well as up.</param>
    private static IEnumerable<Vec2> Candidates(Vec2 _wanted, Vec2 _size, float _reach, int _dips, Rect[] _balloons, Rect[] _controls)
    {
        float highest = _wanted.Y + (RiseSteps - 1) * RiseStep, lowest = _wanted.Y - _dips * RiseStep;
        List<float> ys = [.. Enumerable.Range(-_dips, RiseSteps + _dips).Select(rise => _wanted.Y + rise * RiseStep)];
        List<float> xs = [.. Slides.Select(slide => _wanted.X + slide * _reach)];
        foreach ((Rect other, float gap) in _balloons.Select(area => (area, Gap)).Concat(_controls.Select(area => (area, 0f))))
        {
            ys.AddRange(new[] { other.Top + gap + _size.Y / 2, other.Bottom - gap - _size.Y / 2 }
                .Where(y => y >= lowest && y <= highest && (_dips > 0 || y > _wanted.Y)));
            xs.AddRange(new[] { other.Left - gap - _size.X / 2, other.Right + gap + _size.X / 2 }
                .Where(x => MathF.Abs(x - _wanted.X) <= _reach));
        }
        return ys.SelectMany(y => xs.Select(x => new Vec2(x, y)));
    }

    private void Put(SpeechBalloon _balloon, Rect _place)
    {
        _balloon.MoveTo((_place.Center.X, _place.Bottom));
        mTaken[_balloon] = _place;
    }

    private Rect KeptInside(Vec2 _center, Vec2 _size) => Rect.Around(
        (MathF.Max(mArea.Left + _size.X / 2, MathF.Min(_center.X, mArea.Right - _size.X / 2)),
            MathF.Min(_center.Y, mArea.Top - _size.Y / 2)),
        _size);

    private IEnumerable<Rect> Balloons(SpeechBalloon? _except = null) =>
        mTaken.Where(taken => taken.Key != _except).Select(taken => taken.Value);

    private IEnumerable<Rect> Controls() =>
        mObstacles.Concat(mShownObstacles.Where(shown => shown.Control.IsActiveInScene).Select(shown => shown.Area));

    /// <summary>
    /// The area of the other balloons, and of the room kept round them, and of the controls that a place covers, the
    /// balloons weighed as <see cref="BalloonWeight"/> says.
    /// </summary>
    private static float CoveredBy(Rect _place, Rect[] _balloons, Rect[] _controls)
    {
        var padded = new Rect(_place.Left - Gap, _place.Bottom - Gap, _place.Right + Gap, _place.Top + Gap);
        // Summed as the runtime sums floats, in doubles, so that equal places stay equal.
        double balloons = 0, controls = 0;
        foreach (Rect other in _balloons)
            balloons += Shared(padded, other);
        foreach (Rect control in _controls)
            controls += Shared(_place, control);
        return BalloonWeight * (float)balloons + (float)controls;
    }

    private static float Shared(Rect _one, Rect _other) =>
        _one.Intersect(_other) is { IsEmpty: false } shared ? shared.Width * shared.Height : 0;

    /// <summary>How much the shown balloons cover, each pair of them counted twice.</summary>
    private float TotalCovered()
    {
        Rect[] controls = [.. Controls()];
        return mTaken.Sum(taken => CoveredBy(taken.Value, [.. Balloons(taken.Key)], controls));
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Draws a scene's speech balloons above its characters, all at one size, and keeps them off each other.</summary>
public sealed class BalloonLayer : Component
{
    private const float RiseStep = 12;
    private const int RiseSteps = 9;

    /// <summary>Sideways moves to try, as shares of the tail's reach.</summary>
    private static readonly float[] Slides = [0, -0.5f, 0.5f, -1, 1];

    private static readonly PerRun<BalloonLayer> _instance = new();

    /// <summary>Where balloons may be, in this object's units.</summary>
    public Rect mArea;

    /// <summary>Controls that reach into the area, which balloons avoid as they do each other.</summary>
    public List<Rect> mObstacles = [];

    private readonly Dictionary<SpeechBalloon, Rect> mTaken = [];

    public static BalloonLayer? Current => _instance.Value;

    /// <summary>Puts a balloon near its speaker. Those that it cannot avoid move aside if they can.</summary>
    public void Place(SpeechBalloon _balloon)
    {
        _balloon.mBubble.AttachTo(Owner);
        Rect place = Settle(_balloon);
        foreach (SpeechBalloon other in mTaken.Keys.Where(other => other != _balloon && mTaken[other].Overlaps(place)).ToList())
            Settle(other);
    }

    public void Release(SpeechBalloon _balloon) => mTaken.Remove(_balloon);

    /// <summary>Makes way for words that must be read now.</summary>
    public void HideAll()
    {
        foreach (SpeechBalloon balloon in mTaken.Keys.ToList())
            balloon.OrNull()?.Hide();
        mTaken.Clear();
    }

    /// <summary>True unless a balloon other than this one is showing.</summary>
    public bool IsTakenBy(SpeechBalloon _balloon) =>
        !mTaken.Keys.Any(other => other != _balloon && other.IsAlive() && other.IsShowing);

    protected override void OnCreate() => _instance.Value = this;

    /// <summary>Moves a balloon to the nearest free place, or else to the one where it covers least.</summary>
    private Rect Settle(SpeechBalloon _balloon)
    {
        Release(_balloon);
        Vec2 size = _balloon.mBalloonSprite.Size;
        Vec2 wanted = Owner.ToLocal(_balloon.Owner.Position) + (0, size.Y / 2);
        (Rect best, float leastCovered) = (default, float.MaxValue);
        for (int rise = 0; rise < RiseSteps && leastCovered > 0; rise++)
        {
            foreach (float slide in Slides)
            {
                Rect place = KeptInside(wanted + (slide * _balloon.TailReach, rise * RiseStep), size);
                float covered = CoveredBy(place);
                if (covered < leastCovered)
                    (best, leastCovered) = (place, covered);
            }
        }
        _balloon.MoveTo((best.Center.X, best.Bottom));
        return mTaken[_balloon] = best;
    }

    private Rect KeptInside(Vec2 _center, Vec2 _size) => Rect.Around(
        (MathF.Max(mArea.Left + _size.X / 2, MathF.Min(_center.X, mArea.Right - _size.X / 2)),
            MathF.Min(_center.Y, mArea.Top - _size.Y / 2)),
        _size);

    private float CoveredBy(Rect _place)
    {
        float covered = 0;
        foreach (Rect other in mTaken.Values.Concat(mObstacles))
        {
            if (_place.Intersect(other) is { IsEmpty: false } shared)
                covered += shared.Width * shared.Height;
        }
        return covered;
    }
}

using System;
using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

// Where a balloon may go: the places tried, in the order in which the first of equally good ones wins.
public sealed partial class BalloonLayer
{
    private const float RiseStep = 12;
    private const int RiseSteps = 12;
    private const int DipSteps = 6;

    /// <summary>Sideways moves to try, as shares of the tail's reach.</summary>
    private static readonly float[] Slides = [0, -0.25f, 0.25f, -0.5f, 0.5f, -0.75f, 0.75f, -1, 1];

    private readonly List<float> mYs = [];
    private readonly List<float> mXs = [];

    /// <summary>Moves a balloon to the nearest place where it covers nothing, or else to the one where it covers least.</summary>
    /// <returns>How much it covers there.</returns>
    private float Settle(SpeechBalloon _balloon)
    {
        Release(_balloon);
        Vec2 size = _balloon.mBalloonSprite.Size;
        Vec2 wanted = Owner.ToLocal(_balloon.Owner.Position) + (0, size.Y / 2);
        var best = (Place: default(Rect), Covered: float.MaxValue, Moved: float.MaxValue);
        TryNearestFirst(ref best, wanted, size, _balloon.TailReach);
        // A tall speaker, such as a boss, reaches the top of the area: only where rising leaves its balloon under the
        // controls over it may the balloon sit lower, beside its head.
        if (best.Covered > 0)
            TryDipping(ref best, wanted, size, _balloon.TailReach, DipSteps);
        Put(_balloon, best.Place);
        return best.Covered;
    }

    /// <summary>
    /// Tries middles below the speaker as well as above it, in the order in which they are listed, and stops once a place
    /// covers nothing.
    /// </summary>
    /// <param name="_dips">Steps down from the speaker, as well as up.</param>
    private void TryDipping(ref (Rect Place, float Covered, float Moved) _best, Vec2 _wanted, Vec2 _size, float _reach, int _dips)
    {
        FillCandidates(_wanted, _size, _reach, _dips);
        foreach (float y in mYs)
        {
            foreach (float x in mXs)
            {
                if (_best.Covered <= 0)
                    return;
                Rect place = KeptInside((x, y), _size);
                float covered = CoveredBy(place);
                float moved = MathF.Abs(place.Center.Y - _wanted.Y) + MathF.Abs(place.Center.X - _wanted.X) / 2;
                if (covered < _best.Covered || (covered == _best.Covered && moved < _best.Moved))
                    _best = (place, covered, moved);
            }
        }
    }

    /// <summary>
    /// Middles tried: steps up from the speaker and sideways as far as the tail reaches, and the places just clear of
    /// each balloon and control. Each row is tried against each column.
    /// </summary>
    private void FillCandidates(Vec2 _wanted, Vec2 _size, float _reach, int _dips)
    {
        float highest = _wanted.Y + (RiseSteps - 1) * RiseStep, lowest = _wanted.Y - _dips * RiseStep;
        mYs.Clear();
        mXs.Clear();
        for (int rise = -_dips; rise < RiseSteps; rise++)
            mYs.Add(_wanted.Y + rise * RiseStep);
        foreach (float slide in Slides)
            mXs.Add(_wanted.X + slide * _reach);
        foreach ((_, Rect other) in mTaken)
            AddClearOf(other, Gap);
        foreach (Rect control in mObstacles)
            AddClearOf(control, 0);
        foreach ((SceneObject control, Rect area) in mShownObstacles)
        {
            if (control.IsActiveInScene)
                AddClearOf(area, 0);
        }

        void AddClearOf(Rect _other, float _gap)
        {
            foreach (float y in (ReadOnlySpan<float>)[_other.Top + _gap + _size.Y / 2, _other.Bottom - _gap - _size.Y / 2])
            {
                if (y >= lowest && y <= highest && (_dips > 0 || y > _wanted.Y))
                    mYs.Add(y);
            }
            foreach (float x in (ReadOnlySpan<float>)[_other.Left - _gap - _size.X / 2, _other.Right + _gap + _size.X / 2])
            {
                if (MathF.Abs(x - _wanted.X) <= _reach)
                    mXs.Add(x);
            }
        }
    }

    private Rect KeptInside(Vec2 _center, Vec2 _size) => Rect.Around(
        (MathF.Max(mArea.Left + _size.X / 2, MathF.Min(_center.X, mArea.Right - _size.X / 2)),
            MathF.Min(_center.Y, mArea.Top - _size.Y / 2)),
        _size);
}

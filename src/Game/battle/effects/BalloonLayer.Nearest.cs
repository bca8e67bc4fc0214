using System;
using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

// The search above the speaker, nearest places first, so that it mostly ends after a few.
public sealed partial class BalloonLayer
{
    // Rows and columns of the places tried, each with its share of the distance moved, nearest first.
    private readonly List<(float Moved, int At)> mRowsNearest = [];
    private readonly List<(float Moved, int At)> mColumnsNearest = [];

    /// <summary>
    /// Finds, among the middles above the speaker, the place that covers least; of those that cover as little, the one
    /// moved least; of those moved as little, the one listed first.
    /// </summary>
    /// <remarks>
    /// A place keeps its row and its column apart, so the distance moved is a row's share plus a column's share. Rows and
    /// columns are tried nearest first, and a place whose distance shows that it cannot win is not weighed: once some
    /// place covers nothing, no other covers less, so only a place moved less, or moved as much and listed earlier, could
    /// take its turn. That leaves out no place that the search of every place would choose, and it chooses among the
    /// others by the same three rules, so the choice is the same; it mostly stops after a handful of places.
    /// </remarks>
    private void TryNearestFirst(ref (Rect Place, float Covered, float Moved) _best, Vec2 _wanted, Vec2 _size, float _reach)
    {
        FillCandidates(_wanted, _size, _reach, _dips: 0);
        // A row decides only a place's height and a column only its side, so any other half gives the same share.
        mRowsNearest.Clear();
        for (int row = 0; row < mYs.Count; row++)
            AddNearest(mRowsNearest, MathF.Abs(KeptInside((_wanted.X, mYs[row]), _size).Center.Y - _wanted.Y), row);
        mColumnsNearest.Clear();
        for (int column = 0; column < mXs.Count; column++)
            AddNearest(mColumnsNearest, MathF.Abs(KeptInside((mXs[column], _wanted.Y), _size).Center.X - _wanted.X) / 2, column);

        int bestAt = int.MaxValue;
        foreach ((float rowMoved, int row) in mRowsNearest)
        {
            if (_best.Covered <= 0 && rowMoved + mColumnsNearest[0].Moved > _best.Moved)
                return;
            foreach ((float columnMoved, int column) in mColumnsNearest)
            {
                // Summed as the distance of a single place always has been, so that equal places stay equal.
                float moved = rowMoved + columnMoved;
                int at = row * mXs.Count + column;
                if (_best.Covered <= 0 && (moved > _best.Moved || (moved == _best.Moved && at > bestAt)))
                {
                    if (moved > _best.Moved)
                        break;
                    continue;
                }
                Rect place = KeptInside((mXs[column], mYs[row]), _size);
                float covered = CoveredBy(place);
                if (covered < _best.Covered || (covered == _best.Covered && (moved < _best.Moved || (moved == _best.Moved && at < bestAt))))
                    (_best, bestAt) = ((place, covered, moved), at);
            }
        }
    }

    /// <summary>Keeps the list nearest first; one as near as another goes after it, as it was listed after it.</summary>
    private static void AddNearest(List<(float Moved, int At)> _nearest, float _moved, int _at)
    {
        int at = _nearest.Count;
        while (at > 0 && _nearest[at - 1].Moved > _moved)
            at--;
        _nearest.Insert(at, (_moved, _at));
    }
}

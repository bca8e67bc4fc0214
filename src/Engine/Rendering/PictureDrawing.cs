/*
 * Cuts a picture into quads with matching source rectangles and adds them to a draw list. Add
 * chooses between a single quad and a grid of nine, and AddCropped trims each quad to the shown
 * part, moving the source edges along so that the picture is cut off and not squeezed.
 */
using System;

namespace Zelvorn.Engine.Rendering;

/// <summary>Turns a picture over a rectangle into quads: one, or nine for a nine-slice.</summary>
public static class PictureDrawing
{
    /// <summary>Lays a picture over <paramref name="area"/> and draws the part of it inside <paramref name="shown"/>.</summary>
    public static void Add(DrawList list, in Pen pen, Picture picture, Rect area, Rect shown, bool isSilhouette = false)
    {
        Vec2 natural = picture.Bounds.Size;
        if (picture.Slices is not { } edges)
        {
            AddCropped(list, pen, picture, area, DrawList.Whole, shown, area.Width / natural.X, isSilhouette);
            return;
        }

        // In a box too small for its corners, they shrink together.
        float scale = MathF.Min(1, MathF.Min(area.Width / (edges.Left + edges.Right), area.Height / (edges.Top + edges.Bottom)));
        // With left and right edges of 10, a width of 100 from 0 gives 0, 10, 90, 100. If the
        // scale drops to 0.6 for a width of 12, it gives 0, 6, 6, 12, and AddCropped skips the
        // empty middle column.
        ReadOnlySpan<float> x = [area.Left, area.Left + edges.Left * scale, area.Right - edges.Right * scale, area.Right];
        ReadOnlySpan<float> y = [area.Bottom, area.Bottom + edges.Bottom * scale, area.Top - edges.Top * scale, area.Top];
        // These shares of the picture ignore the scale: shrunken corners still show their whole
        // artwork.
        ReadOnlySpan<float> u = [0, edges.Left / natural.X, 1 - edges.Right / natural.X, 1];
        // Rows run from the bottom up, like y, so the bottom edge comes first.
        ReadOnlySpan<float> v = [0, edges.Bottom / natural.Y, 1 - edges.Top / natural.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                AddCropped(list, pen, picture, new Rect(x[column], y[row], x[column + 1], y[row + 1]),
                    new Rect(u[column], v[row], u[column + 1], v[row + 1]), shown, pictureScale: 1, isSilhouette);
            }
        }
    }

    private static void AddCropped(
        DrawList list, in Pen pen, Picture picture, Rect quad, Rect source, Rect shown, float pictureScale, bool isSilhouette)
    {
        Rect part = quad.Intersect(shown);
        if (part.IsEmpty)
            return;
        // For a quad from 0 to 100 shown up to 25, a source of 0 to 1 ends at 0.25. A part that is
        // not empty implies a quad with positive width and height, so no division here is by zero.
        var partOfSource = new Rect(
            float.Lerp(source.Left, source.Right, (part.Left - quad.Left) / quad.Width),
            float.Lerp(source.Bottom, source.Top, (part.Bottom - quad.Bottom) / quad.Height),
            float.Lerp(source.Left, source.Right, (part.Right - quad.Left) / quad.Width),
            float.Lerp(source.Bottom, source.Top, (part.Top - quad.Bottom) / quad.Height));
        list.AddPicture(pen, picture, part, partOfSource, pictureScale, isSilhouette);
    }
}

using Microsoft.Xna.Framework;

namespace Zelvorn.Desktop.Drawing;

/// <summary>Keeps the pixels of the atlas's pages: on the graphics card in the game.</summary>
public interface IPageStore
{
    /// <param name="isShared">Regions may be copied onto it from other pages.</param>
    Page Make(int width, int height, bool isShared);

    /// <summary>Writes <paramref name="place"/>'s pixels, a row after another, from the start of <paramref name="rows"/>.</summary>
    void Write(Page page, Rectangle place, uint[] rows);

    /// <summary>Copies pixels from one page to a shared one, after those copied before it; the copies are done by <see cref="Finish"/>.</summary>
    void Copy(Page from, Rectangle source, Page to, Point target);

    void Finish();

    void Release(Page page);
}

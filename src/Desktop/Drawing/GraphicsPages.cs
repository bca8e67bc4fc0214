using System;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// The atlas's pages as textures. Regions are copied by drawing them onto the shared page that they move to, pixel for
/// pixel, so that nothing is read back to main memory nor rasterised again.
/// </summary>
internal sealed class GraphicsPages(GraphicsDevice device) : IPageStore
{
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState noCulling = new() { CullMode = CullMode.None };
    private VertexPositionColorTexture[] corners = new VertexPositionColorTexture[6 * 256];
    private (Page From, Page To)? copying;
    private int copies;

    public Page Make(int width, int height, bool isShared)
    {
        // Kept as it is when it is drawn to, or the device would clear it.
        Texture2D texture = isShared
            ? new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents)
            : new Texture2D(device, width, height);
        return new Page(width, height, isShared, texture);
    }

    public void Write(Page page, Rectangle place, uint[] rows) =>
        page.Texture!.SetData(0, place, rows, 0, place.Width * place.Height);

    public void Copy(Page from, Rectangle source, Page to, Point target)
    {
        if (copying != (from, to))
            Finish();
        copying = (from, to);
        if (copies * 6 == corners.Length)
            Array.Resize(ref corners, corners.Length * 2);

        (float across, float down) = (1f / from.Width, 1f / from.Height);
        (float left, float top) = (source.Left * across, source.Top * down);
        (float right, float bottom) = (source.Right * across, source.Bottom * down);
        Span<VertexPositionColorTexture> quad = corners.AsSpan(copies++ * 6, 6);
        quad[0] = Corner(target.X, target.Y, left, top);
        quad[1] = Corner(target.X + source.Width, target.Y, right, top);
        quad[2] = Corner(target.X, target.Y + source.Height, left, bottom);
        quad[3] = quad[1];
        quad[4] = Corner(target.X + source.Width, target.Y + source.Height, right, bottom);
        quad[5] = quad[2];
    }

    // Opaque and unfiltered, so that every pixel lands as it was, its coverage too.
    public void Finish()
    {
        if (copying is not var (from, to) || copies == 0)
            return;
        device.SetRenderTarget((RenderTarget2D)to.Texture!);
        device.Viewport = new Viewport(0, 0, to.Width, to.Height);
        device.BlendState = BlendState.Opaque;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = noCulling;
        device.SamplerStates[0] = SamplerState.PointClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        // After the effect: bound before it, the page read as opaque black.
        device.Textures[0] = from.Texture;
        device.DrawUserPrimitives(PrimitiveType.TriangleList, corners, 0, copies * 2);
        device.SetRenderTarget(null);
        (copying, copies) = (null, 0);
    }

    public void Release(Page page) => page.Texture!.Dispose();

    private static VertexPositionColorTexture Corner(float x, float y, float u, float v) =>
        new(new Vector3(x, y, 0), Color.White, new Vector2(u, v));
}

/*
 * Turns tinted bitmap parts into textured quads and sends them to the graphics device, sorted into
 * runs. A frame goes Clear, then Clip and Add for each quad, then Draw. Add writes vertices in the
 * order they come, while the draw order notes the run of each quad; Draw copies them into run
 * order once. Until the next Add or Clear, Draw can be called again and reuses that sorted copy.
 */
using System;
using System.Diagnostics;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Xna = Microsoft.Xna.Framework;

namespace Zelvorn.Desktop.Drawing;

/// <summary>
/// Gathers a frame's quads, then draws each run of them that shares a page and a clip in one call. A quad joins an earlier
/// run of its page when it overlaps nothing drawn after that run (see <see cref="DrawOrder{TPage}"/>).
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device)
{
    /// <summary>
    /// Indices are shorts: 4096 quads have 16384 vertices, so the highest index is 16383, below the
    /// limit of 32767.
    /// </summary>
    private const int QuadsPerCall = 4096;

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly short[] indices = QuadIndices();
    private readonly DrawOrder<Page> order = new();
    private VertexPositionColorTexture[] added = new VertexPositionColorTexture[4 * 1024];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * 1024];
    private bool isArranged;
    private long frame;

    /// <summary>How many times the batch has been drawn.</summary>
    public long Frame => frame;

    /// <summary>The pixels that the quads added from now on may touch.</summary>
    public Xna.Rectangle Clip { get; set; }

    /// <summary>Adds the <paramref name="source"/> part of a bitmap, stretched over <paramref name="area"/>.</summary>
    public void Add(Region region, Rect source, Rect area, in Matrix3x2 toPixels, Color tint)
    {
        int quads = order.Quads;
        // The count rises by one per quad and the length stays a multiple of four, so equality
        // catches a full array.
        if (quads * 4 == added.Length)
            Array.Resize(ref added, added.Length * 2);

        // Draw raises the frame number before it stamps the pages, so the coming frame is one
        // ahead here.
        region.LastDrawnFrame = frame + 1;
        Rect uv = region.Coordinates(source);
        // AlphaBlend expects colours already multiplied by alpha: white at half alpha becomes 0.5
        // in all four channels.
        var color = new Xna.Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        Vec2 topLeft = new Vec2(area.Left, area.Top).Transformed(toPixels);
        Vec2 topRight = new Vec2(area.Right, area.Top).Transformed(toPixels);
        Vec2 bottomLeft = new Vec2(area.Left, area.Bottom).Transformed(toPixels);
        Vec2 bottomRight = new Vec2(area.Right, area.Bottom).Transformed(toPixels);
        Span<VertexPositionColorTexture> corners = added.AsSpan(quads * 4, 4);
        corners[0] = Corner(topLeft, color, uv.Left, uv.Top);
        corners[1] = Corner(topRight, color, uv.Right, uv.Top);
        corners[2] = Corner(bottomLeft, color, uv.Left, uv.Bottom);
        corners[3] = Corner(bottomRight, color, uv.Right, uv.Bottom);
        // A transform may turn or flip the quad, so its bounds come from all four corners. This
        // call also raises the count that placed the vertices above.
        order.Add(
            region.Page, Clip,
            MathF.Min(MathF.Min(topLeft.X, topRight.X), MathF.Min(bottomLeft.X, bottomRight.X)),
            MathF.Min(MathF.Min(topLeft.Y, topRight.Y), MathF.Min(bottomLeft.Y, bottomRight.Y)),
            MathF.Max(MathF.Max(topLeft.X, topRight.X), MathF.Max(bottomLeft.X, bottomRight.X)),
            MathF.Max(MathF.Max(topLeft.Y, topRight.Y), MathF.Max(bottomLeft.Y, bottomRight.Y)));
        isArranged = false;
    }

    public void Clear()
    {
        order.Clear();
        isArranged = false;
    }

    /// <summary>Draws everything that was added.</summary>
    public void Draw(Letterbox screen)
    {
        device.Viewport = new Viewport(screen.X, screen.Y, screen.Width, screen.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Applied after the viewport, from which the effect takes its projection, and before the
        // textures are bound below.
        effect.CurrentTechnique.Passes[0].Apply();

        if (!isArranged)
        {
            if (vertices.Length < added.Length)
                vertices = new VertexPositionColorTexture[added.Length];
            order.Arrange<VertexPositionColorTexture>(added.AsSpan(0, order.Quads * 4), vertices, 4);
            isArranged = true;
        }
        frame++;
        long now = Stopwatch.GetTimestamp();
        for (int i = 0; i < order.Runs; i++)
        {
            Page page = order.RunAt(i, out Xna.Rectangle clip, out int first, out int count);
            (page.LastDrawnFrame, page.LastDrawnTime) = (frame, now);
            // Vertices are relative to the viewport but the scissor is not: with the screen at
            // 100, a clip at 10 starts at 110.
            clip.Offset(screen.X, screen.Y);
            device.ScissorRectangle = clip;
            device.Textures[0] = page.Texture;
            // A run of 5000 quads takes two calls, of 4096 and 904.
            for (int start = first; start < first + count; start += QuadsPerCall)
            {
                int quads = Math.Min(QuadsPerCall, first + count - start);
                // The vertex offset moves with each call, so the same indices from 0 serve them
                // all.
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, start * 4, quads * 4, indices, 0, quads * 2);
            }
        }
    }

    private static VertexPositionColorTexture Corner(Vec2 pixel, Xna.Color color, float u, float v) =>
        new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, new Xna.Vector2(u, v));

    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 1, 3, 2];
        short[] indices = new short[QuadsPerCall * 6];
        // Index 8 belongs to quad 1, third entry: 4 + 2 = 6, its bottom left corner.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + twoTriangles[i % 6]);
        return indices;
    }
}

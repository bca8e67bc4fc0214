using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine;
using Xna = Microsoft.Xna.Framework;

namespace Zelvorn.Desktop.Drawing;

/// <summary>Gathers a frame's quads, then draws each run of them that shares a page and a clip in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device)
{
    private const int QuadsPerCall = 4096;

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly short[] indices = QuadIndices();
    private readonly List<Run> runs = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4 * 1024];
    private int quads;
    private long frame;

    /// <summary>How many times the batch has been drawn.</summary>
    public long Frame => frame;

    /// <summary>The pixels that the quads added from now on may touch.</summary>
    public Xna.Rectangle Clip { get; set; }

    /// <summary>Adds the <paramref name="source"/> part of a bitmap, stretched over <paramref name="area"/>.</summary>
    public void Add(Region region, Rect source, Rect area, in Matrix3x2 toPixels, Color tint)
    {
        if (runs.Count == 0 || runs[^1].Page != region.Page || runs[^1].Clip != Clip || quads - runs[^1].First == QuadsPerCall)
            runs.Add(new Run(region.Page, Clip, quads));
        if (quads * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        region.LastDrawnFrame = frame + 1;
        Rect uv = region.Coordinates(source);
        var color = new Xna.Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        Span<VertexPositionColorTexture> corners = vertices.AsSpan(quads++ * 4, 4);
        corners[0] = Corner(new Vec2(area.Left, area.Top).Transformed(toPixels), color, uv.Left, uv.Top);
        corners[1] = Corner(new Vec2(area.Right, area.Top).Transformed(toPixels), color, uv.Right, uv.Top);
        corners[2] = Corner(new Vec2(area.Left, area.Bottom).Transformed(toPixels), color, uv.Left, uv.Bottom);
        corners[3] = Corner(new Vec2(area.Right, area.Bottom).Transformed(toPixels), color, uv.Right, uv.Bottom);
    }

    public void Clear()
    {
        runs.Clear();
        quads = 0;
    }

    /// <summary>Draws everything that was added.</summary>
    public void Draw(Letterbox screen)
    {
        device.Viewport = new Viewport(screen.X, screen.Y, screen.Width, screen.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();

        frame++;
        long now = Stopwatch.GetTimestamp();
        for (int i = 0; i < runs.Count; i++)
        {
            (Page page, Xna.Rectangle clip, int first) = runs[i];
            int count = (i + 1 < runs.Count ? runs[i + 1].First : quads) - first;
            (page.LastDrawnFrame, page.LastDrawnTime) = (frame, now);
            clip.Offset(screen.X, screen.Y);
            device.ScissorRectangle = clip;
            device.Textures[0] = page.Texture;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, first * 4, count * 4, indices, 0, count * 2);
        }
    }

    private static VertexPositionColorTexture Corner(Vec2 pixel, Xna.Color color, float u, float v) =>
        new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, new Xna.Vector2(u, v));

    private static short[] QuadIndices()
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 1, 3, 2];
        short[] indices = new short[QuadsPerCall * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + twoTriangles[i % 6]);
        return indices;
    }

    private readonly record struct Run(Page Page, Xna.Rectangle Clip, int First);
}

/*
 * Builds the service set for a headless engine from the caller's options, clock and device, adding
 * default settings and text metrics that need no font.
 */
using System;
using System.IO;
using System.Net.Http;
using Zelvorn.Content;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;

namespace Zelvorn.Playtest.Headless;

internal static class HeadlessServices
{
    /// <summary>
    /// Looked up beside the running binaries, so the working directory does not matter.
    /// </summary>
    private static readonly ResourceFolder Resources = new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public static Services Create(LaunchOptions options, TimeProvider clock, IDevice device) => new Services()
        .Set(options)
        .Set(clock)
        .Set(device)
        .Set(Resources)
        .Set(ContentCatalog.Create())
        .Set(new GameSettings())
        .Set(new HttpClient())
        .Set<ITextMetrics>(new EvenMetrics());

    private sealed class EvenMetrics : ITextMetrics
    {
        /// <summary>
        /// Goes by character count alone: "Gold" measures 4 × 0.55 = 2.2.
        /// </summary>
        public float Width(string text) => text.Length * 0.55f;
        public bool HasGlyphs(string text) => true;
    }
}

using System;
using System.IO;
using Zelvorn.Engine.Platform;
using Zelvorn.Raster.Text;

namespace Zelvorn.Desktop;

/// <summary>What ships with the game. It never changes, so every run in the process shares it.</summary>
public static class Installation
{
    private static readonly Lazy<ResourceFolder> resources = new(() => new ResourceFolder(PathOf("Resources")));
    private static readonly Lazy<FontStack> fonts = new(() => new FontStack(PathOf("Resources/fonts")));

    public static string SettingsFile => PathOf("settings.json");
    public static ResourceFolder Resources => resources.Value;
    public static FontStack Fonts => fonts.Value;

    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, name);
}

using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine;

/// <summary>Authored files by name. A path has no extension: "XML/Stage_Level", "images/Background/Bg_00_01".</summary>
public static class Resources
{
    private static ResourceFolder Folder => App.Service<ResourceFolder>();

    /// <summary>The text of a resource, or null when there is none.</summary>
    public static string? Text(string path) => Folder.ReadText(path);

    /// <summary>A picture by its path or by its file name alone. A missing one is logged and gives null.</summary>
    public static Picture? Picture(string pathOrName)
    {
        Picture? picture = Folder.FindPicture(pathOrName);
        if (picture is null)
            EngineLog.MissingContent($"picture \"{pathOrName}\"");
        return picture;
    }
}

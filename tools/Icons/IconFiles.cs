using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;

namespace Zelvorn.Icons;

/// <summary>The icon containers of Windows and macOS, each a list of PNG pictures.</summary>
public static class IconFiles
{
    /// <summary>From the smallest the taskbar and Explorer show to the largest they can use.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The types that hold a PNG, and the side of each; the Finder and the Dock pick among them.</summary>
    public static readonly (string Type, int Side)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>What a desktop entry shows; launchers scale it down.</summary>
    public const int LinuxSize = 256;

    /// <summary>A header, a directory entry for each picture, then the pictures. Little-endian.</summary>
    public static byte[] Ico(IEnumerable<(int Side, byte[] Png)> pictures)
    {
        var all = pictures.ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1); // an icon, not a cursor
        writer.Write((short)all.Length);
        int offset = 6 + (16 * all.Length);
        foreach ((int side, byte[] png) in all)
        {
            // A side of 256 does not fit in a byte and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((short)1); // planes
            writer.Write((short)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach ((_, byte[] png) in all)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>"icns" and the whole length, then each picture as its type, its length with the header, and its bytes. Big-endian.</summary>
    public static byte[] Icns(IEnumerable<(string Type, byte[] Png)> pictures)
    {
        var all = pictures.ToArray();
        using var file = new MemoryStream();
        Write(file, "icns", 8 + all.Sum(picture => 8 + picture.Png.Length));
        foreach ((string type, byte[] png) in all)
        {
            Write(file, type, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    private static void Write(Stream file, string type, int length)
    {
        file.Write(Encoding.ASCII.GetBytes(type));
        file.Write([(byte)(length >> 24), (byte)(length >> 16), (byte)(length >> 8), (byte)length]);
    }
}

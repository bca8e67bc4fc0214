/*
 * Renders one SVG at the sides that three icon files need and packs the PNGs into them. Both
 * folders must be found first, or it ends with exit code 1 and writes nothing. The sides are
 * gathered before drawing, so one shared by several files, such as 256, is drawn once and its
 * bytes are reused.
 */
using System;
using System.IO;
using System.Linq;
using Zelvorn.Engine.Rendering;
using Zelvorn.Icons;
using Zelvorn.Raster.Pictures;
using Zelvorn.Tools;

// Draws the game's icon at every size that a system asks for, into the files that its release carries.
string? root = OutputFolder.Repository();
string? folder = OutputFolder.From(args, "tools/Icons", "src", "Desktop", "Package");
if (root is null || folder is null)
    return 1;
string svg = Path.Combine(root, "src", "Content", "Resources", "images", "UI", "app_icon.svg");
var rasterizer = new PictureRasterizer();
var icon = Picture.FromSvgFile("app_icon", svg);
byte[] PngAt(int side) => ImageCodec.EncodePng(rasterizer.Rasterize(icon, side, side));

var sizes = IconFiles.WindowsSizes.Union(IconFiles.MacSizes.Select(entry => entry.Side)).Append(IconFiles.LinuxSize);
// LinuxSize was appended to sides that already hold 256, and ToDictionary throws on a repeated
// key.
var pngs = sizes.Distinct().ToDictionary(side => side, PngAt);
File.WriteAllBytes(Path.Combine(folder, "Zelvorn.ico"), IconFiles.Ico(IconFiles.WindowsSizes.Select(side => (side, pngs[side]))));
File.WriteAllBytes(Path.Combine(folder, "Zelvorn.icns"), IconFiles.Icns(IconFiles.MacSizes.Select(entry => (entry.Type, pngs[entry.Side]))));
File.WriteAllBytes(Path.Combine(folder, "Zelvorn.png"), pngs[IconFiles.LinuxSize]);
Console.WriteLine($"Wrote the icons to {folder}");
return 0;

/*
 * Draws one piece of art at each size that the three icon files need, and writes them. `Create`
 * ties the verb to `Run`, which has `Draw` make a PNG for each distinct side and then looks these
 * up by side while `IconFiles` packs them. The tables of sides decide both what is drawn and the
 * order of entries within the files.
 */
using System.CommandLine;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Tools.Package;

/// <summary>The verb "icons": the game's icon in the files that each system's package wants.</summary>
public static class IconsCommand
{
    public const string Png = "tessarine.png";
    public const string Icns = "Tessarine.icns";
    public const string Ico = "tessarine.ico";

    private const string Art = "ui/appIcon";
    private const int PngSide = 512;

    // Each system picks the size it shows from these, in pixels.
    private static readonly int[] IcoSides = [16, 24, 32, 48, 64, 256];
    /// <summary>
    /// Sides 32, 64, 256 and 512 stand here twice under different types, and both entries share one
    /// drawing.
    /// </summary>
    private static readonly (string Type, int Side)[] IcnsEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var command = new Command("icons", $"Draws the game's icon as {Png}, {Icns} and {Ico}.") { output };
        command.SetAction(result => Run(result.GetRequiredValue(output).FullName));
        return command;
    }

    private static int Run(string output)
    {
        Directory.CreateDirectory(output);
        // The 18 wanted pictures come down to 9 sides. `Distinct` is needed for more than speed,
        // since `ToDictionary` throws on a repeated key.
        var drawn = IcnsEntries.Select(entry => entry.Side).Concat(IcoSides).Append(PngSide).Distinct()
            .ToDictionary(side => side, Draw);
        File.WriteAllBytes(Path.Combine(output, Png), drawn[PngSide]);
        File.WriteAllBytes(Path.Combine(output, Icns), IconFiles.Icns([.. IcnsEntries.Select(e => (e.Type, drawn[e.Side]))]));
        // Sides must stay within 256: the directory keeps each in a byte, and 512 would be written
        // as 0, just like 256.
        File.WriteAllBytes(Path.Combine(output, Ico), IconFiles.Ico([.. IcoSides.Select(side => (side, drawn[side]))]));
        Console.WriteLine($"Wrote {Png}, {Icns} and {Ico} to {output}");
        return 0;
    }

    /// <returns>A square PNG of the icon art, drawn afresh at this size so that small icons stay sharp.</returns>
    public static byte[] Draw(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var painter = new Painter();
        // What the art leaves uncovered stays see-through.
        surface.Canvas.Clear(SKColors.Transparent);
        painter.Begin(surface.Canvas, 1);
        painter.Fit(Sprite.Load(Art), SKRect.Create(side, side));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

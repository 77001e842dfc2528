/*
 * Has xwd dump a window to its standard output, and turns the dump into a PNG. `Save` gathers the
 * whole dump in memory, `Decode` finds the pixels from the header's fields, and `Channel` cuts
 * each colour out by its mask.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using SkiaSharp;
using Tessarine.Tools.RealWindow;

namespace Tessarine.Tools.Package;

/// <summary>A PNG of what a window on the virtual display shows, read from the X server through xwd.</summary>
public static class WindowPicture
{
    /// <summary>
    /// The first two are positions in 32-bit fields, so 14 means byte 56, with the green and blue
    /// masks next; `ColourSize` is in bytes.
    /// </summary>
    private const int RedMask = 14;
    private const int ColourCount = 19;
    private const int ColourSize = 12;

    public static void Save(VirtualDisplay display, string window, string path)
    {
        var start = new ProcessStartInfo("xwd", ["-silent", "-id", window])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var xwd = Process.Start(start)!;
        using var dump = new MemoryStream();
        // Read to the end before waiting, or xwd would block on a full pipe and never exit.
        xwd.StandardOutput.BaseStream.CopyTo(dump);
        xwd.WaitForExit();
        // Decoding comes before the file is created, so an unreadable dump leaves no empty
        // picture.
        using var bitmap = Decode(dump.ToArray());
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Reads the X window dump of a true-colour screen with 32 bits to a pixel, as Xvfb keeps one.</summary>
    private static SKBitmap Decode(byte[] dump)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, width, height) = ((int)Field(0), (int)Field(4), (int)Field(5));
        var (leastFirst, bitsPerPixel, bytesPerLine) = (Field(7) == 0, Field(11), (int)Field(12));
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"The display keeps {bitsPerPixel} bits to a pixel, not 32.");
        var masks = new[] { Field(RedMask), Field(RedMask + 1), Field(RedMask + 2) };
        // The colour table lies between header and pixels: a header of 107 bytes and 256 colours
        // put the first pixel at 107 + 256 * 12 = 3179.
        var pixels = headerSize + (int)Field(ColourCount) * ColourSize;

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Rows are stepped by the dump's own line length, which may exceed `width * 4`.
                var at = dump.AsSpan(pixels + y * bytesPerLine + x * 4, 4);
                var pixel = leastFirst ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at);
                var (r, g, b) = (Channel(pixel, masks[0]), Channel(pixel, masks[1]), Channel(pixel, masks[2]));
                bitmap.SetPixel(x, y, new SKColor(r, g, b));
            }
        }
        return bitmap;
    }

    /// <summary>
    /// With mask 0x00FF00, pixel 0x123456 gives 0x3400, shifted by 8 to 0x34. This counts on masks
    /// of eight adjoining bits.
    /// </summary>
    private static byte Channel(uint pixel, uint mask) => (byte)((pixel & mask) >> BitOperations.TrailingZeroCount(mask));
}

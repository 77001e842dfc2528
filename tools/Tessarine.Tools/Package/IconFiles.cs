using System.Buffers.Binary;
using System.Text;

namespace Tessarine.Tools.Package;

/// <summary>Packs PNG pictures into the icon files of macOS and Windows, both of which take PNG entries as they are.</summary>
public static class IconFiles
{
    private const int IcnsHeader = 8;
    private const int IcoHeader = 6;
    private const int IcoEntry = 16;

    /// <summary>An Apple icon file: a header, then for each entry its type, its length with its header, and the PNG.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        using var file = new MemoryStream();
        Write(file, "icns", IcnsHeader + entries.Sum(entry => IcnsHeader + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            Write(file, type, IcnsHeader + png.Length);
            file.Write(png);
        }
        return file.ToArray();

        static void Write(Stream to, string type, int length)
        {
            Span<byte> header = stackalloc byte[IcnsHeader];
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
            to.Write(header);
        }
    }

    /// <summary>A Windows icon file: a directory of the sizes, little-endian, then the PNGs in the same order.</summary>
    public static byte[] Ico(IReadOnlyList<(int Side, byte[] Png)> entries)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)entries.Count);
        var offset = IcoHeader + IcoEntry * entries.Count;
        foreach (var (side, png) in entries)
        {
            // A side of 256 does not fit a byte, and is written as 0.
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in entries)
            writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }
}

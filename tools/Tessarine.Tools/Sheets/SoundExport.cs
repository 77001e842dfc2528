/*
 * Renders the clips of the sound library in parallel and writes each to its own WAV file. WriteWav
 * puts down the header fields in the fixed order the format demands, then the samples. The sizes
 * in the header are worked out beforehand, so they must agree with what the loop at the end
 * writes.
 */
using Tessarine.Engine.Audio;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Sheets;

/// <summary>Writes every sound of the game as a 16-bit WAV file.</summary>
public static class SoundExport
{
    private const short PcmFormat = 1;
    private const int FormatChunkBytes = 16;

    /// <summary>What the header holds after its own size field.</summary>
    private const int HeaderBytes = 36;
    /// <summary>
    /// One sample for each channel, the smallest unit a player can step by.
    /// </summary>
    private const short FrameBytes = Waveform.Channels * sizeof(short);

    /// <summary>Fills the sub-folders "effects" and "music".</summary>
    public static void Write(string folder) =>
        Parallel.ForEach(SoundLibrary.All, clip => WriteWav(Path.Combine(folder, $"{clip.Name}.wav"), clip.Render()));

    private static void WriteWav(string path, Waveform waveform)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        // The loop below writes one short for each counted sample, so the count must cover all
        // channels.
        var dataBytes = waveform.SampleCount * sizeof(short);
        // A byte span is written as it is, whereas BinaryWriter puts a length before a string and
        // would spoil the header.
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for "WAVE", 8 + 16 for the format chunk and 8
        // for the head of the data chunk make 36, then the samples.
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatChunkBytes);
        file.Write(PcmFormat);
        file.Write((short)Waveform.Channels);
        file.Write(Waveform.SampleRate);
        file.Write(Waveform.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(dataBytes);
        var reader = waveform.Read();
        // Clamping holds a sample that is too loud at the limit; without it the cast to short
        // could wrap to the opposite sign. 1 becomes 32767 and -1 becomes -32767.
        for (var i = 0; i < waveform.SampleCount; i++)
            file.Write((short)Math.Round(Math.Clamp(reader.Next(), -1, 1) * short.MaxValue));
    }
}

/*
 * Renders each clip of the sound bank and writes it as a mono 16-bit WAV file, with a prefix that
 * tells music from effects. The clips are handled in parallel, each with a file of its own, so two
 * clips under one prefix must not share a name.
 */
using System.Runtime.InteropServices;

namespace Stargarden.Workbench;

/// <summary>Writes every effect and piece as a WAV file.</summary>
internal static class SoundsCommand
{
    public const string Usage = "FOLDER";

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments[0]).FullName;
        Parallel.ForEach(SoundBank.All, clip =>
            WriteWave(Path.Combine(folder, $"{(Music.Pieces.Contains(clip) ? "music" : "sfx")}-{clip.Name}.wav"), clip.Render()));
        Console.WriteLine($"sounds: {SoundBank.Effects.Count} effects and {Music.Pieces.Count} pieces in {folder}");
        return 0;
    }

    private static void WriteWave(string path, short[] samples)
    {
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 8 * BytesPerSample;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // This size leaves out the 8 bytes of the RIFF tag and the field itself: 1000 samples are
        // 2000 bytes of data, so 2036 is written.
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        // Bytes per second and, next, bytes per sample frame have no channel factor, which holds
        // only while Channels is 1.
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}

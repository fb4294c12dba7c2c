using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Threading;

namespace Mirvex.Engine;

/// <summary>A sound or a piece of music, kept as a plain 16-bit WAV file so that any player opens it.</summary>
/// <param name="length">How much of <paramref name="file"/> the file fills, when it was read into a larger buffer.</param>
public sealed class SoundClip(string name, byte[] file, int length) : IAsset<SoundClip>
{
    public const string Extension = ".wav";

    const int HeaderSize = 44;

    public SoundClip(string name, byte[] file)
        : this(name, file, file.Length) { }

    public string Name => name;
    public int Channels { get; } = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(22));
    public int SampleRate { get; } = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(24));

    /// <summary>The channels are interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize, length - HeaderSize));

    /// <summary>The buffer that holds the file, for the next read of music to reuse.</summary>
    internal byte[] File => file;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / Channels / SampleRate;

    static SoundClip? IAsset<SoundClip>.Load(string path) =>
        ResourceFiles.Read(path + Extension, bytes => new SoundClip(path, bytes), keepsBytes: true);

    /// <summary>
    /// Has a worker read and parse a clip that is not kept yet, for the next <see cref="LoadUnkept"/> or load of it to
    /// take without waiting for the disk in its frame.
    /// </summary>
    public static void ReadAhead(string path)
    {
        if (!ResourceFiles.IsKept(path + Extension))
            ThreadPool.UnsafeQueueUserWorkItem(
                file =>
                    ResourceFiles.ReadAhead(file + Extension, bytes => new SoundClip(file, bytes), keepsBytes: true),
                path,
                preferLocal: false
            );
    }

    /// <summary>Read anew, for a piece of music that its source alone holds while it plays.</summary>
    public static SoundClip? LoadUnkept(string path) =>
        ResourceFiles.ReadUnkept(path + Extension, bytes => new SoundClip(path, bytes));

    /// <summary>
    /// Read anew into the buffer of <paramref name="spent"/>, a clip that nothing plays or will play again, where it is
    /// large enough: one piece of music after another then allocates nothing. A new buffer has room for
    /// <paramref name="capacity"/> bytes of file at least.
    /// </summary>
    public static SoundClip? LoadUnkeptInto(string path, SoundClip? spent, int capacity = 0) =>
        ResourceFiles.ReadUnkeptInto(
            path + Extension,
            spent?.File,
            (bytes, length) => new SoundClip(path, bytes, length),
            capacity
        );

    /// <summary>The size of a clip's file, or 0 if there is none.</summary>
    public static int FileLength(string path) => (int)ResourceFiles.LengthOf(path + Extension);

    /// <summary>The file for interleaved samples between -1 and 1.</summary>
    public static byte[] Encode(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var bytes = new byte[HeaderSize + samples.Length * sizeof(short)];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes.Length - HeaderSize);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return bytes;
    }

    public override string ToString() => name;
}

using System.Buffers.Binary;
using SkiaSharp;

namespace Showroom.Platform.Media;

/// <summary>Writes an animated WebP in which every frame is a key frame, so that seeking costs one frame's decoding.</summary>
public sealed class WebPClipWriter(int width, int height, int frameMilliseconds)
{
    private const int FileHeaderLength = 12, ChunkHeaderLength = 8;
    private const byte Animated = 2, ReplacesCanvas = 2;

    private readonly List<byte[]> stills = [];

    /// <summary>
    /// Encodes an opaque frame for <see cref="Add"/>. This is the slow step, and may run on many threads at once.
    /// </summary>
    public static byte[] Encode(SKImage frame, int quality = 80)
    {
        using var data = frame.Encode(SKEncodedImageFormat.Webp, Math.Min(quality, 99));
        return data.ToArray();
    }

    /// <summary>Appends a still WebP picture of the clip's size.</summary>
    public void Add(byte[] still) => stills.Add(still);

    public byte[] ToArray()
    {
        byte[] size = [.. Uint24(width - 1), .. Uint24(height - 1)];
        List<byte> body = [.. "WEBP"u8, .. Chunk("VP8X"u8, [Animated, 0, 0, 0, .. size]), .. Chunk("ANIM"u8, new byte[6])];
        foreach (var still in stills)
        {
            byte[] frame = [.. Uint24(0), .. Uint24(0), .. size, .. Uint24(frameMilliseconds), ReplacesCanvas, .. Pixels(still)];
            body.AddRange(Chunk("ANMF"u8, frame));
        }

        return Chunk("RIFF"u8, [.. body]);
    }

    /// <summary>The chunk of a still that holds its picture.</summary>
    private static ReadOnlySpan<byte> Pixels(ReadOnlySpan<byte> still)
    {
        for (var rest = still[FileHeaderLength..]; rest.Length >= ChunkHeaderLength;)
        {
            var length = ChunkHeaderLength + ((BinaryPrimitives.ReadInt32LittleEndian(rest[4..]) + 1) & ~1);
            if (rest.StartsWith("VP8 "u8) || rest.StartsWith("VP8L"u8))
                return rest[..length];
            rest = rest[length..];
        }

        throw new InvalidDataException("A frame is not a still WebP picture.");
    }

    private static byte[] Chunk(ReadOnlySpan<byte> name, ReadOnlySpan<byte> content)
    {
        var chunk = new byte[ChunkHeaderLength + ((content.Length + 1) & ~1)];
        name.CopyTo(chunk);
        BinaryPrimitives.WriteInt32LittleEndian(chunk.AsSpan(4), content.Length);
        content.CopyTo(chunk.AsSpan(ChunkHeaderLength));
        return chunk;
    }

    private static byte[] Uint24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}

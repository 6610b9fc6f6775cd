using System.Buffers.Binary;

namespace Showroom.Platform.Graphics;

/// <summary>
/// How a glTF binary begins: a 12-byte header (the signature, a version and the file's whole length), then chunks, each with
/// an 8-byte header of its length and kind, the first of which holds the JSON. All numbers are little-endian.
/// </summary>
public static class GlbLayout
{
    public const int HeaderLength = 12, ChunkHeaderLength = 8;

    /// <summary>The header and the JSON chunk's header: what has to be read before the JSON.</summary>
    public const int OpeningLength = HeaderLength + ChunkHeaderLength;

    public static bool HasSignature(ReadOnlySpan<byte> file) => file.Length >= HeaderLength && file.StartsWith("glTF"u8);

    /// <summary>The length that the header gives for the whole file.</summary>
    public static uint DeclaredLength(ReadOnlySpan<byte> file) => BinaryPrimitives.ReadUInt32LittleEndian(file[8..]);

    /// <summary>The length of the chunk that begins at the start of these bytes.</summary>
    public static uint ChunkLength(ReadOnlySpan<byte> chunk) => BinaryPrimitives.ReadUInt32LittleEndian(chunk);

    /// <summary>The length of the first chunk, the JSON, of a file that is at least <see cref="OpeningLength"/> long.</summary>
    public static uint JsonLength(ReadOnlySpan<byte> file) => ChunkLength(file[HeaderLength..]);
}

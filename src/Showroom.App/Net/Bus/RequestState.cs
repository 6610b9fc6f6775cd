using System.Text;

namespace Showroom.App.Net.Bus;

/// <summary>One receive: its request, and the text of its answer so far.</summary>
internal sealed class RequestState(HttpRequestMessage request)
{
    public const int BufferSize = 1024;

    public HttpRequestMessage Request { get; } = request;

    public StringBuilder RequestData { get; } = new();

    public Stream ResponseStream { get; set; } = Stream.Null;

    private byte[] BufferRead { get; } = new byte[BufferSize];

    /// <summary>Keeps the first bytes of a letter that straddles two chunks until the rest arrive.</summary>
    private Decoder StreamDecode { get; } = Encoding.UTF8.GetDecoder();

    public ValueTask<int> ReadChunk(CancellationToken stop) => ResponseStream.ReadAsync(BufferRead, stop);

    /// <summary>Takes in the chunk now in the buffer. An empty one ends the text.</summary>
    public void Append(int count)
    {
        Span<char> letters = stackalloc char[Encoding.UTF8.GetMaxCharCount(BufferSize)];
        var length = StreamDecode.GetChars(BufferRead.AsSpan(0, count), letters, flush: count == 0);
        RequestData.Append(letters[..length]);
    }
}

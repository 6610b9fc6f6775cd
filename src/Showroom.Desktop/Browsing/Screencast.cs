using System.Threading.Channels;

namespace Showroom.Desktop.Browsing;

/// <summary>Decodes a page's frames off the main thread. One that is overtaken on the way is dropped.</summary>
internal sealed class Screencast : IDisposable
{
    private readonly Channel<byte[]> files =
        Channel.CreateBounded<byte[]>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private Texture? newest;

    public Screencast() => Task.Run(Decode);

    public void Add(byte[] file) => files.Writer.TryWrite(file);

    public Texture? Take() => Interlocked.Exchange(ref newest, null);

    public void Dispose() => files.Writer.TryComplete();

    private async Task Decode()
    {
        await foreach (var file in files.Reader.ReadAllAsync())
            Interlocked.Exchange(ref newest, Texture.Decode(file))?.Dispose();
        Take()?.Dispose();
    }
}

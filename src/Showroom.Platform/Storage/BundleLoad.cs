using System.IO.Hashing;

namespace Showroom.Platform.Storage;

/// <summary>One bundle on its way out of the <see cref="BundleCache"/>. Disposing it abandons what is not yet done.</summary>
public sealed class BundleLoad : IDisposable
{
    private readonly HttpCall download;
    private readonly string? root;
    private volatile bool abandoned;

    /// <summary>A bundle is kept only once it has loaded, so that a useless one never replaces a good one.</summary>
    internal BundleLoad(BundleCache cache, HttpCall download, HttpTransport transport, string file, uint checksum, string? root)
    {
        this.download = download;
        this.root = root;
        Task = Task.Run(async () =>
        {
            if (cache.Read(file) is { } kept)
            {
                if (Open(kept, checksum) is null)
                    return;
                cache.Forget(download.Url);
            }
            await download.Send(transport);
            Error = download.Failed ? download.Error : Open(download.Bytes, checksum);
            if (Error is null && !abandoned)
                cache.Keep(download.Url, file, download.Bytes);
        });
    }

    /// <summary>Completes when there is either <see cref="Content"/> or an <see cref="Error"/>.</summary>
    public Task Task { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Content is null ? download.Progress : 1;

    public string? Error { get; private set; }

    /// <summary>The parsed bundle, which whoever takes it disposes.</summary>
    public Model? Content { get; private set; }

    public void Dispose()
    {
        abandoned = true;
        download.Cancel();
    }

    /// <returns>What is wrong with the bytes, if anything.</returns>
    private string? Open(byte[] bytes, uint checksum)
    {
        if (Crc32.HashToUInt32(bytes) is var found && found != checksum)
            return $"The bundle's checksum is {found}, not {checksum}";
        Model model;
        try
        {
            model = Model.Read(bytes);
        }
        catch (ModelException failure)
        {
            return $"{download.Url}: {failure.Message}";
        }

        if (root is not null && !model.Roots.Any(node => node.Name == root))
        {
            model.Dispose();
            return $"The bundle holds no '{root}'";
        }

        Content = model;
        return null;
    }
}

namespace Showroom.App.Net.Pictures;

/// <summary>
/// Fetches one picture, from the cache or else from the content host, and shows it in some slots. Files are read, decoded and
/// written off the main thread. Whoever runs it to its end owns the picture.
/// </summary>
public sealed class PictureLoad(ImgDownloadData source, params DataImage[] slots)
{
    private readonly PictureCache cache = PictureCache.Current;

    public Texture? Picture { get; private set; }

    /// <summary>Why the download failed; empty otherwise.</summary>
    public string Error { get; private set; } = "";

    public IEnumerable<Wait> Fetch()
    {
        yield return Wait.For(FromCache());
        if (Picture is null)
            yield return Wait.For(FromHost());
    }

    public IEnumerable<Wait> FromCache() => cache.Holds(source.imgName) ? Receive(() => cache.Read(source.imgName)) : [];

    public IEnumerable<Wait> FromHost()
    {
        if (PictureSize.Refusal(source.Link) is { } refusal)
        {
            Error = refusal;
            Array.ForEach(slots, slot => slot.ShowMissing());
            yield break;
        }

        var call = PictureSize.Request(source.Link);
        try
        {
            Array.ForEach(slots, slot => slot.ShowLoad());
            for (call.Send(); !call.HasEnded;)
            {
                Array.ForEach(slots, slot => slot.SetLoadProgress(call.Progress));
                yield return Wait.Frame;
            }
        }
        finally
        {
            call.Cancel();
        }

        PictureSize.Note(call);
        if (!call.Failed)
        {
            yield return Wait.For(Receive(() =>
                PictureCache.Decode(call.Bytes, source.imgName) is { } picture ? cache.Write(picture, source.imgName) : default));
        }

        Error = call.Failed ? call.Error : Picture is null ? "The answer is not a picture" : "";
        if (Picture is null)
            Array.ForEach(slots, slot => slot.ShowMissing());
    }

    private IEnumerable<Wait> Receive(Func<PictureCache.Outcome> work)
    {
        var working = Task.Run(work);
        try
        {
            yield return Wait.For(working);
            working.Outcome().Report();
            Picture = working.Outcome().Picture;
        }
        finally
        {
            // If the routine was stopped meanwhile, nobody is left to own the picture.
            if (Picture is null)
                working.ContinueWith(done => done.Outcome().Picture?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        if (Picture is not null)
            Array.ForEach(slots, slot => slot.SetTexture(Picture));
    }
}

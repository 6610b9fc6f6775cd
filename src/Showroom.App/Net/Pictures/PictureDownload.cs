namespace Showroom.App.Net.Pictures;

/// <summary>Fetches a picture without keeping it on disk.</summary>
public static class PictureDownload
{
    /// <summary>A routine that hands over the picture; or logs why there is none, and hands over nothing.</summary>
    /// <param name="progress">Hears on every frame how much has arrived, from 0 to 1.</param>
    /// <param name="compressed">The picture is kept as the file came, for one that is seldom on show (see <see cref="Texture.Compressed"/>).</param>
    public static IEnumerable<Wait> From(string? link, Action<Texture?> done, Action<float>? progress = null,
        bool compressed = false)
    {
        if (PictureSize.Refusal(link ??= "") is { } refusal)
        {
            Log.Error(refusal);
            done(null);
            yield break;
        }

        var call = PictureSize.Request(link);
        var decoding = Fetch(call, link, compressed);
        while (!decoding.IsCompleted)
        {
            progress?.Invoke(call.Progress);
            yield return progress is null ? Wait.For(decoding) : Wait.Frame;
        }

        if (decoding.Outcome() is null)
            Log.Error($"{(call.Failed ? call.Error : "Not a picture")}: {link}");

        done(decoding.Outcome());
    }

    /// <summary>A routine that shows the picture, and leaves the widget as it is if none comes.</summary>
    public static IEnumerable<Wait> Into(Picture widget, string? link, Action<float>? progress = null) =>
        From(link, picture => widget.Source = picture ?? widget.Source, progress);

    private static Task<Texture?> Fetch(HttpCall call, string link, bool compressed) => call.Send().ContinueWith(
        _ =>
        {
            PictureSize.Note(call);
            if (call.Failed)
                return null;
            return compressed ? Texture.Compressed(call.Bytes, link) : Texture.Decode(call.Bytes, link);
        },
        TaskScheduler.Default);
}

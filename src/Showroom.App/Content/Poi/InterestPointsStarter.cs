namespace Showroom.App.Content.Poi;

/// <summary>Starts the points of interest after the opening, then downloads their cards' pictures.</summary>
public sealed class InterestPointsStarter : Component
{
    public required InterestPointModule Module { get; init; }

    /// <summary>The link to the folder that the points' picture keys are relative to.</summary>
    public required string PicturesLink { get; init; }

    protected override void OnStart() => Run(Start());

    protected override void OnDestroyed() => Module._ipUI.pictures.ForEach(picture => picture.texture?.Dispose());

    private IEnumerable<Wait> Start()
    {
        yield return Wait.Until(() => UIManagerMobile.Instance.appIsActivate);
        CanvasManagerMobile.instance.initIPModule();

        yield return Wait.Until(() => Module.isInited);
        foreach (var key in Globals.PointOfInterest.Select(point => point.picture).Distinct().ToList())
        {
            if (key is { Length: > 0 } && Uri.TryCreate(PicturesLink, UriKind.Absolute, out var folder)
                && Uri.TryCreate(folder, key, out var link))
            {
                yield return Wait.For(Download(key, link));
            }
        }
    }

    private IEnumerable<Wait> Download(string key, Uri link)
    {
        var call = HttpCall.Get(link.AbsoluteUri);
        var decoding = call.Send().ContinueWith(_ => call.Failed ? null : Texture.Decode(call.Bytes, key));
        yield return Wait.For(decoding);
        if (decoding.Result is { } picture)
            Module._ipUI.AddPicture(new(key, picture));
        else
            Log.Warning($"No picture at {link}. {call.Error}");
    }
}

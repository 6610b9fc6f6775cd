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
                // A card shows one picture at a time, and most runs never open one: the rest need not hold their pixels.
                yield return Wait.For(PictureDownload.From(link.AbsoluteUri, picture => Keep(key, picture), compressed: true));
            }
        }
    }

    private void Keep(string key, Texture? picture)
    {
        if (picture is not null)
            Module._ipUI.AddPicture(new(key, picture));
    }
}

namespace Showroom.App.Net.Pictures;

/// <summary>A slot for one downloaded picture. The name of its placeholder texture says which.</summary>
public sealed class DataImage : Component
{
    /// <summary>A slot received its picture, and may have changed its shape.</summary>
    public static event Action? SetImagesPosition;

    /// <summary>The link to the content host's picture folder.</summary>
    public required string Endpoint { get; init; }

    public required SceneObject AnimationLoadImage { get; init; }
    public required Label Loader { get; init; }

    /// <summary>Shown in place of the loading animation when the picture could not be had.</summary>
    public SceneObject? MissingImage { get; init; }

    public bool IsMissing { get; private set; }
    public Picture RawImageComponent { get => field ??= Owner.Require<Picture>(); init; }
    public AspectFit fitter { get => field ??= Owner.Require<AspectFit>(); init; }

    public string FileName => RawImageComponent.Texture!.Name.ToLowerInvariant() + ".jpg";

    public ImgDownloadData GetData() => new(FileName, Endpoint);

    public void ShowLoad() => ShowState(loading: true, missing: false);

    /// <summary>Ends the loading animation, and says that the picture is missing.</summary>
    public void ShowMissing() => ShowState(loading: false, missing: true);

    public void SetLoadProgress(float percent) => Loader.Text = $"{(int)MathF.Round(percent * 100)}%";

    public void SetTexture(Texture downloadTexture2D)
    {
        ShowState(loading: false, missing: false);
        RawImageComponent.Texture = downloadTexture2D;
        fitter.Ratio = downloadTexture2D.Ratio;
        SetImagesPosition?.Invoke();
    }

    private void ShowState(bool loading, bool missing)
    {
        (AnimationLoadImage.Active, IsMissing) = (loading, missing);
        MissingImage?.Active = missing;
    }
}

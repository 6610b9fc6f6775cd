/*
 * Adds tabs to the common card and returns to the first one both when enabled and on each Open,
 * since opening a card that is already showing does not enable it again.
 */
namespace Showroom.App.Content.Poi.Cards;

/// <summary>The point card for a wide screen, with tabs.</summary>
public sealed class PoiCardLandscape : PoiCard
{
    public required CardTab tabs { get; init; }

    public override void Open()
    {
        base.Open();
        tabs.SetFirsTab();
    }

    public override void SetUp(EntityPOI entity)
    {
        base.SetUp(entity);
        _poiWorkTime.Text = "-";
    }

    public override void SetUpImage(Texture? texture)
    {
        base.SetUpImage(texture);
        // Without a picture the whole picture object goes, not only its texture.
        _poiImageGO.Active = HasPicture;
    }

    protected override void OnEnabled() => tabs.SetFirsTab();
}

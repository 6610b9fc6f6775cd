using System.Diagnostics.CodeAnalysis;

namespace Showroom.App.Content.Poi.Cards;

/// <summary>Opens and closes the point card of the present orientation, and carries it across a turn.</summary>
public sealed class PoiCardWrap : OrientationListener
{
    private EntityPOI? _entityPOI;
    private Routine? closing;

    public required PoiCardLandscape _cardLandscape { get; init; }
    public required PoiCardPortrail _cardPortrail { get; init; }

    /// <summary>The map service's search page, up to and including "/maps?q=".</summary>
    public required string MapSearchLink { get; init; }

    /// <summary>The entry with the link "default" serves points that have no picture of their own.</summary>
    public List<PicturePoi> pictures { get; } = [];

    public IPoiCard PoiCardCurrent { get => field ?? _cardLandscape; private set; }

    [MemberNotNullWhen(true, nameof(_entityPOI))]
    private bool _cardIsOpen => _entityPOI is not null;

    public void OpenCard(EntityPOI entityPOI)
    {
        closing?.Stop();
        _entityPOI = entityPOI;
        PoiCardCurrent.SetUp(entityPOI);
        PoiCardCurrent.SetUpImage(GetPoiImage(entityPOI.picture));
        PoiCardCurrent.Open();
    }

    /// <summary>A card that is open and waiting for the picture shows it at once.</summary>
    public void AddPicture(PicturePoi picture)
    {
        pictures.Add(picture);
        if (_entityPOI?.picture == picture.poiImageLink)
            PoiCardCurrent.SetUpImage(picture.texture);
    }

    public Texture? GetPoiImage(string? url) =>
        (pictures.Find(it => it.poiImageLink == url) ?? pictures.Find(it => it.poiImageLink == "default"))?.texture;

    public void CloseCard()
    {
        _entityPOI = null;
        PoiCardCurrent.Close();
        closing?.Stop();
        closing = Run(HideOnceClosed());
    }

    public void SetOrientation(ScreenOrientation orientation)
    {
        if (orientation.Pick<IPoiCard>(_cardPortrail, _cardLandscape) is not { } card)
            return;

        orientation.Pick<IPoiCard>(_cardLandscape, _cardPortrail)?.Hide();
        PoiCardCurrent = card;
        if (_cardIsOpen)
            OpenCard(_entityPOI);
    }

    public void NavigateClick()
    {
        if (_cardIsOpen)
            OutsideLinks.Open(MapSearchLink + Uri.EscapeDataString(EntityPOI.English(_entityPOI.Address)));
    }

    protected override void OnOrientation(ScreenOrientation orientation) => SetOrientation(orientation);

    private IEnumerable<Wait> HideOnceClosed()
    {
        while (PoiCardCurrent.IsShow() && PoiCardCurrent.GetStateOpen())
            yield return Wait.Frame;

        _cardLandscape.Hide();
        _cardPortrail.Hide();
    }
}

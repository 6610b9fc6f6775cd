/*
 * Fills a label from a point's record, opens and closes its details, and settles which of two
 * overlapping labels shows. The open state is kept both here and as the highlight of the screen
 * point, which uses it to choose the widget's depth. Each label takes a rising number when it
 * starts, and the overlap callbacks compare those numbers to set the group's alpha.
 */
using TextLabel = Showroom.Platform.Widgets.Label;

namespace Showroom.App.Content.Poi.Older;

/// <summary>A point's label, with rows of details. Of two that overlap, the older gives way unless it is open.</summary>
public sealed class DynamicLabelUI : Component, IOverlapListener
{
    private const string PromotionMarker = "Sale";
    private const float ClosingSeconds = 0.5f;

    public event Action? OnLabelClick;

    /// <summary>How many labels have started.</summary>
    public static int prior { get; private set; }

    public int priority { get; private set; }
    public required Picture Icon { get; init; }
    public required Picture GiftIcon { get; init; }
    public required TextLabel Name { get; init; }
    public required TextLabel Distance { get; init; }
    public required Group group { get; init; }
    public required ScreenPoint screenPoint { get; init; }
    public List<interestPointMarker> POIMarkers { get; init; } = [];
    public required Label _saleLabel { get; init; }
    public required Label _aboutLabel { get; init; }
    public required Label _locationLabel { get; init; }
    public required Label _phoneLabel { get; init; }
    public required Label _urlLabel { get; init; }
    public bool isOpenDetail { get; private set; }

    /// <summary>A category without a marker keeps the icon and the colour that the label came with.</summary>
    public void SetLabelUI(PoiEntity _poiData)
    {
        var promoted = !string.IsNullOrEmpty(_poiData.promotion);
        // A promotion outranks the category, so a promoted cafe looks for "Sale". The match is
        // exact, and no match gives null, which the fallbacks below and in SetMoreInfo allow for.
        var marker = POIMarkers.Find(it => it.name == (promoted ? PromotionMarker : _poiData.category));
        Name.Text = _poiData.name ?? "";
        Distance.Text = _poiData.dest ?? "";
        Icon.Source = marker?.image ?? Icon.Source;
        GiftIcon.Enabled = promoted;
        SetMoreInfo(_poiData, marker);
    }

    public void SetMoreInfo(PoiEntity point, interestPointMarker? marker)
    {
        Fill(_saleLabel, point.promotion);
        Fill(_aboutLabel, point.desc);
        Fill(_locationLabel, point.desc);
        Fill(_phoneLabel, point.type);
        Fill(_urlLabel, point.url);

        void Fill(Label row, string? value)
        {
            // An empty row is hidden whole, so that no icon is left without text.
            if (string.IsNullOrEmpty(value))
                row.DisableField();
            else
                row.SetField(marker?.PoiColor ?? Icon.Colour, value);
        }
    }

    public void OpenWeb()
    {
        if (_urlLabel.GetLabelText() is { Length: > 0 } link)
            OutsideLinks.Open(link);
    }

    public void Click()
    {
        if (isOpenDetail)
            Close();
        else
            Open();
    }

    public void Open()
    {
        // Drops a closing still waiting from Close, which would otherwise clear both flags shortly
        // after the label was opened again.
        StopRoutines();
        isOpenDetail = screenPoint.isHilight = true;
        OnLabelClick?.Invoke();
    }

    public void Close()
    {
        // Both flags stay set for the half second of the wait, so until then the label still
        // counts as open and keeps its place over others.
        if (isOpenDetail)
            After(Wait.Seconds(ClosingSeconds), () => isOpenDetail = screenPoint.isHilight = false);
    }

    void IOverlapListener.OnOverlapHeld(HitShape other)
    {
        // The open state is tested on each call, so a label hidden by a newer one comes back if it
        // is opened during the overlap.
        if (isOpenDetail)
            group.Alpha = 1;
        else if (other.Owner.Get<DynamicLabelUI>()?.priority > priority)
            group.Alpha = 0;
    }

    void IOverlapListener.OnOverlapEnded(HitShape other) => group.Alpha = 1;

    protected override void OnStart() => priority = ++prior;
}

using Showroom.App.Content.Poi.Older;
using DetailField = Showroom.App.Content.Poi.Older.Label;

namespace Showroom.Scenes.Developer;

/// <summary>The template of a point's older label: a pill over the point, and a card of details that opens beneath it.</summary>
internal static class PointLabel
{
    public static List<interestPointMarker> Markers { get; } =
    [
        new("Food", IconKind.SilverwareForkKnife, Theme.Accent),
        new("Leisure", IconKind.Beach, Theme.Match),
        new("Sale", IconKind.Sale, Theme.Offer),
    ];

    public static SceneObject Template(Widget layer)
    {
        var point = layer.Holder("Point").Sized(1).Hidden();
        var screenPoint = point.Owner.Add(new ScreenPoint { text = point.Owner, _hider = point.Owner.Add<Group>() });

        var pill = point.Button("Label", Theme.Paper, Theme.Round).Sized(216, Theme.Target).AsRow(8, (14, 0))
            .Calls<DynamicLabelUI>(label => label.Click());
        pill.Face.Raised();

        // Overlaps are found in screen space, by a box deep enough to meet a highlighted label.
        pill.Owner.Layer = Layers.IgnoreRaycast;
        pill.Having(new HitBox { Size = new(pill.Box.Size, 20), IsTrigger = true }).Having(new Body());

        var card = pill.Card("Details").Floating().At(Align.Top, 0, Theme.Target + 6).Wide(260).AsColumn(8, 16).Hidden();
        var label = pill.Owner.Add(new DynamicLabelUI
        {
            Icon = pill.Icon(IconKind.MapMarker, 20, Theme.Accent),
            Name = pill.Strong().Grow(),
            Distance = pill.Note(),
            GiftIcon = pill.Icon(IconKind.Gift, 22, Theme.Heart).Floating().At(Align.TopEnd, 0, -10),
            group = pill.Owner.Add<Group>(),
            screenPoint = screenPoint,
            POIMarkers = Markers,
            _saleLabel = Row(card, IconKind.TagOutline),
            _aboutLabel = Row(card, IconKind.InformationOutline),
            _locationLabel = Row(card, IconKind.MapMarkerOutline),
            _phoneLabel = Row(card, IconKind.PhoneOutline),
            _urlLabel = Row(card, IconKind.Web),
        });
        label._urlLabel.Field.Add<Button>().Calls<DynamicLabelUI>(it => it.OpenWeb());
        card.Owner.Add(new Button { Highlights = false });
        pill.Having(new Details(label, card.Owner));
        return point.Owner;
    }

    private static DetailField Row(Widget card, IconKind kind)
    {
        var row = card.Row(Theme.Gap);
        var icon = row.Icon(kind, 18);
        return row.Owner.Add(new DetailField { Field = row.Owner, icon = icon, label = row.Hint().Coloured(Theme.Ink).Grow() });
    }

    /// <summary>Shows the card while its label is open, in front of the other labels.</summary>
    private sealed class Details(DynamicLabelUI label, SceneObject card) : Component
    {
        protected override void OnFrame()
        {
            if (label.isOpenDetail && !card.Active)
                label.screenPoint.Owner.Order = int.MaxValue;
            card.Active = label.isOpenDetail;
        }
    }
}

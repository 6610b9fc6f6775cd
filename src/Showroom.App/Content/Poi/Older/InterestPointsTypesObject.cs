/*
 * Shows one category either as a word or as an icon, depending on which SetUp is called, and
 * recolours it as the selection changes. SetUp stores the chip's index and activates it; a click
 * is then passed in as an index, which each chip compares with its own to pick its colours.
 */
using TextLabel = Showroom.Platform.Widgets.Label;

namespace Showroom.App.Content.Poi.Older;

/// <summary>The chip of one category of points, with a word or an icon on it.</summary>
public sealed class InterestPointsTypesObject : Component
{
    public Picture image => Owner.Require<Picture>();
    public required TextLabel PointTypeText { get; init; }
    public required Picture PointTypeImage { get; init; }
    public Artwork? PointTypeImageWhite { get; private set; }
    public Artwork? PointTypeImageBlack { get; private set; }
    public int IndexNum { get; private set; }
    public bool isIcon { get; set; } = true;
    public Colour OriginalColor { get; set; }
    public Colour SelectedColor { get; set; }

    public void SetUp(string s, int index)
    {
        PointTypeImage.Owner.Active = false;
        PointTypeText.Text = s;
        Appear(index);
    }

    public void SetUp(Artwork s, Artwork sWhite, int index)
    {
        PointTypeText.Owner.Active = false;
        // The first artwork doubles as the unselected icon, so deselecting restores what was shown
        // at the start.
        PointTypeImage.Source = PointTypeImageBlack = s;
        PointTypeImageWhite = sWhite;
        Appear(index);
    }

    public void ChangeToSelectedColor() => Show(SelectedColor, PointTypeImageWhite);

    public void ChangeToUnSelectedColor() => Show(OriginalColor, PointTypeImageBlack);

    public void AnInterestPointWasClicked(int _index)
    {
        if (_index == IndexNum)
            ChangeToSelectedColor();
        else
            ChangeToUnSelectedColor();
    }

    /// <summary>
    /// A chip that is hidden while selected comes back unselected.
    /// </summary>
    protected override void OnDisabled() => ChangeToUnSelectedColor();

    private void Appear(int index) => (IndexNum, Owner.Active) = (index, true);

    private void Show(Colour background, Artwork? icon)
    {
        image.Colour = background;
        // With isIcon off only the background changes, and the picture keeps its source.
        if (isIcon)
            PointTypeImage.Source = icon;
    }
}

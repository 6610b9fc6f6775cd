/*
 * Switches a search button between two looks. Hilight and UnHilight both go through Show, so a
 * subclass that overrides Show changes both.
 */
namespace Showroom.App.UI.Search;

/// <summary>A search button with a highlighted and a plain look.</summary>
public abstract class TwoLookButton : Component
{
    public required Label categoryText { get; init; }
    public required Picture categoryIcon { get; init; }
    public required Colour HiloadCatColor { get; init; }
    public required Colour UnHiloadCatColor { get; init; }
    public required Font HiloadCatFont { get; init; }
    public required Font UnHiloadCatFont { get; init; }
    public required int HiloadFontSize { get; init; }
    public required int UnHiloadFontSize { get; init; }

    public void Hilight() => Show(highlighted: true);

    public void UnHilight() => Show(highlighted: false);

    /// <summary>
    /// Colour goes to the icon, font and size to the text. All three are set on each call, so
    /// nothing of the former look remains.
    /// </summary>
    public virtual void Show(bool highlighted) => (categoryIcon.Colour, categoryText.Font, categoryText.FontSize) = highlighted
        ? (HiloadCatColor, HiloadCatFont, HiloadFontSize)
        : (UnHiloadCatColor, UnHiloadCatFont, UnHiloadFontSize);
}

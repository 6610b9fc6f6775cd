/*
 * Marks its tab as selected or not by switching text colour and underline together; CardTab calls
 * one of the two methods on each button whenever a tab is chosen.
 */
namespace Showroom.App.Content.Poi.Cards;

/// <summary>The button of one tab of the point card.</summary>
public sealed class TabButton : Component
{
    public required Label _tabText { get; init; }
    public required Picture _tabUnderLine { get; init; }
    public required Colour _defaultTabTextColor { get; init; }
    public required Colour _selectedTabTextColor { get; init; }

    public void HilightButton() => (_tabText.Colour, _tabUnderLine.Enabled) = (_selectedTabTextColor, true);

    public void DefaultButton() => (_tabText.Colour, _tabUnderLine.Enabled) = (_defaultTabTextColor, false);
}

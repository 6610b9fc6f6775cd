/*
 * Shows a page's content in the current language and fits its scroll view to the screen's
 * orientation. While enabled, the page swaps its content at each language change; an orientation
 * moves the scroll view to the place of the matching template.
 */
namespace Showroom.App.Content.About;

/// <summary>A scrolling page with a content for each language and a layout for each orientation.</summary>
public abstract class AboutPage : OrientationListener
{
    /// <summary>The box that holds the scroll view.</summary>
    public required Box ScrollView { get; init; }

    public required Box ScrollViewPortrait { get; init; }

    public required Box ScrollViewLandscape { get; init; }

    public required Box EnglishContent { get; init; }

    public required Box HebrewContent { get; init; }

    /// <summary>
    /// Neither argument is read: the choice rests on LanguageManager.IsHebrew, and anything but
    /// Hebrew shows the English content.
    /// </summary>
    public void SetContentScrollView(Languages language, LanguageDirections direction)
    {
        var hebrew = LanguageManager.IsHebrew;
        (EnglishContent.Owner.Active, HebrewContent.Owner.Active) = (!hebrew, hebrew);
        ScrollView.Owner.FindBelow<ScrollView>(includeInactive: true)!.Content = hebrew ? HebrewContent : EnglishContent;
    }

    protected override void OnOrientation(ScreenOrientation orientation) =>
        ScrollView.PlaceLike(orientation.Pick(ScrollViewPortrait, ScrollViewLandscape));

    protected override void OnEnabled()
    {
        // Applied before subscribing, as the language may have changed while the page was disabled
        // and not listening.
        SetContentScrollView(LanguageManager.CurrentLanguage, LanguageManager.CurrentLanguageDirection);
        LanguageManager.OnLanguageChanged += SetContentScrollView;
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        LanguageManager.OnLanguageChanged -= SetContentScrollView;
        base.OnDisabled();
    }
}

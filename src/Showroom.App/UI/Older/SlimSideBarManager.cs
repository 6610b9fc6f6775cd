/*
 * Shows each highlight by swapping two buttons, a plain one and a lit one, of which one is active
 * at a time. The three Update methods go through Highlight, which sets both pairs together so that
 * no earlier highlight is left over.
 */
namespace Showroom.App.UI.Older;

/// <summary>A slim bar of icons, which highlights the screen it has opened.</summary>
public sealed class SlimSideBarManager : Component
{
    public required Button BackButton { get; init; }
    public required Button BookMarkButton { get; init; }
    public required Button BookMarkOnButton { get; init; }
    public required Button SearchButton { get; init; }
    public required Button SearchButtonOn { get; init; }
    public required SceneObject BookMarkRedDot { get; init; }

    /// <summary>
    /// The flag is negative: true shows the plain icon, false the lit one.
    /// </summary>
    public void SwichSearchIcon(bool isNotSearchScreen) =>
        (SearchButton.Owner.Active, SearchButtonOn.Owner.Active) = (isNotSearchScreen, !isNotSearchScreen);

    public void SwichBookMarkIcon(bool isNotBookMarkScreen) =>
        (BookMarkButton.Owner.Active, BookMarkOnButton.Owner.Active) = (isNotBookMarkScreen, !isNotBookMarkScreen);

    public void EnableDisableBackButton(bool shouldEnable) => BackButton.Owner.Active = shouldEnable;

    public void UpdateSlimBarToSideBar3point1penState() => Highlight(search: true, bookmark: false);

    public void UpdateSlimBarToSideBar3point2penState() => Highlight(search: false, bookmark: true);

    public void UpdateSlimBarToSlimBarOnlyState() => Highlight(search: false, bookmark: false);

    public void DisableEnableSlimBar(bool shouldEnable) => Owner.Active = shouldEnable;

    public void EnableDisableBookMarkRedDot(bool shouldEnable) => BookMarkRedDot.Active = shouldEnable;

    private void Highlight(bool search, bool bookmark)
    {
        // Negated to suit the switches' negative flags: search true passes false, which lights
        // SearchButtonOn.
        SwichSearchIcon(!search);
        SwichBookMarkIcon(!bookmark);
        // Any change of highlight brings the back button back, so a caller that wants it hidden
        // must hide it afterwards.
        EnableDisableBackButton(true);
    }
}

/*
 * Both fades switch at once, through one method that sets the pictures' alpha and the button's
 * response together.
 */
namespace Showroom.App.UI;

/// <summary>A button that can be made invisible and deaf while keeping its place.</summary>
public sealed class FadingButton : Component
{
    public required Picture SearchBackground { get; init; }

    public required Picture SearchIcon { get; init; }

    public Colour InColor { get; private set; }

    public Colour OutColor => InColor.WithAlpha(0);

    private Button SrachButton => Owner.Require<Button>();

    public void FadeInEnter() => Show(InColor, interactable: true);

    public void FadeOutEnter() => Show(OutColor, interactable: false);

    /// <summary>
    /// Must run before either fade, since both colours derive from this one.
    /// </summary>
    protected override void OnStart() => InColor = SearchBackground.Colour;

    private void Show(Colour colour, bool interactable)
    {
        SrachButton.Interactable = interactable;
        // The icon takes the background's colour too, losing its own.
        SearchBackground.Colour = SearchIcon.Colour = colour;
    }
}

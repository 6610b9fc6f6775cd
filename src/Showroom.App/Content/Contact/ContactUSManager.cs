/*
 * Slides a contact card between two markers while its backdrop dims or clears, and fills its
 * labels in the current language. Opening and closing both stop the running routines first, so
 * that two movements never pull at the card together. Closing waits, moves the card out and only
 * then deactivates the owner. The labels are filled on enabling and at each language change until
 * the card is disabled.
 */
namespace Showroom.App.Content.Contact;

/// <summary>The card with the head office's details, which slides in over a dimmed backdrop.</summary>
public sealed class ContactUSManager : Component
{
    private const float MoveSeconds = 2;
    private const float CloseDelay = 0.5f;

    private Colour backgroundColor;

    public delegate void ContactButtonClicked();

    public static event ContactButtonClicked? OnContactButtonClicked;

    public required Label HeadOfficeAddress { get; init; }

    public required Label HeadOfficeEmail { get; init; }

    public required Box CardBackgroundRect { get; init; }

    /// <summary>Marks where the card stands when shown.</summary>
    public required Box CardBackgroundRectIn { get; init; }

    public required Box CardBackgroundRectOut { get; init; }

    public required Picture Background { get; init; }

    /// <summary>How deep the backdrop dims once the card is in. A screen that dims its other panels less sets their level.</summary>
    public float DimmedAlpha { get; init; } = 0.8f;

    public void SetUpContactUs()
    {
        // Keeps the backdrop's own colour and drops only its alpha; Move later builds its target
        // from this stored value.
        Background.Colour = backgroundColor = Background.Colour.WithAlpha(0);
        Background.CatchesPointer = true;
        Owner.Active = true;
        // Also cancels a Leave still under way, which would otherwise deactivate the card just
        // opened.
        StopRoutines();
        CardBackgroundRect.Offset = CardBackgroundRectOut.Offset;
        Move(CardBackgroundRectIn, DimmedAlpha);
    }

    public void CloseContactUs()
    {
        if (!Owner.IsLive)
        {
            Log.Info("you'r traying to close contact us page even though it's already closed");
            return;
        }
        // The backdrop lets the pointer through at once, although the card takes another 2.5
        // seconds to go: 0.5 of delay and 2 of movement.
        Background.CatchesPointer = false;
        StopRoutines();
        Run(Leave());
    }

    public void SetUpContactData()
    {
        var contacts = Globals.ContactsAdditional;
        // Without contact data all three reads give null, and the labels are set to that.
        HeadOfficeAddress.Text = LanguageManager.IsHebrew ? contacts?.ContHeadOficeArdrHE : contacts?.ContHeadOficeArdrEN;
        HeadOfficeEmail.Text = contacts?.ContEmail;
    }

    public void LanguageChange(Languages language, LanguageDirections direction) => SetUpContactData();

    public void CallUs()
    {
        if (Globals.ContactsAdditional is not { } contacts)
            return;
        Log.Info("Call");
        RESTModule.Instance.AddToLog("ContactUsButton", new() { contactType = "phone" });
        Dialler.Call(contacts.PhoneOfice);
    }

    public void clickedContactButton() => OnContactButtonClicked?.Invoke();

    protected override void OnEnabled()
    {
        LanguageManager.OnLanguageChanged += LanguageChange;
        SetUpContactData();
    }

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= LanguageChange;

    private void Move(Box marker, float alpha)
    {
        var dimmed = backgroundColor.WithAlpha(alpha);
        // Each step blends from the colour reached so far, not from the starting one, so the
        // backdrop runs ahead of the easing. Towards an alpha of 0.8, a share of 0.5 gives 0.4 and
        // a following 0.6 gives 0.64, where a fixed start would give 0.48.
        Run(Slide.Ease(MoveSeconds, share => Background.Colour = Blend.Linear(Background.Colour, dimmed, share)));
        Run(Slide.To(CardBackgroundRect, marker, MoveSeconds));
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(CloseDelay);
        Move(CardBackgroundRectOut, 0);
        // Move only starts its routines and returns, so this waits out their length before the
        // owner is deactivated.
        yield return Wait.Seconds(MoveSeconds);
        Owner.Active = false;
    }
}

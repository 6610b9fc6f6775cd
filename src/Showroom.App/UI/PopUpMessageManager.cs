namespace Showroom.App.UI;

/// <summary>The one modal message: an icon and a text on a card that slides in over a dimmed backdrop.</summary>
public sealed class PopUpMessageManager : Component
{
    private const string UserExists = "User already exists in";
    private const float Seconds = 2;

    private Colour backgroundColor;

    public enum IconType { Error, No_Internet_Connection, Email, Success, Delete }

    /// <summary>One for each <see cref="IconType"/>, in its order.</summary>
    public required Artwork[] Icons { get; init; }

    public required Label PopUpText { get; init; }

    public required Picture PopUpIcon { get; init; }

    public required Box PopUpCardRect { get; init; }

    public required Box PopUpCardRectIn { get; init; }

    public required Box PopUpCardRectOut { get; init; }

    public required Picture Background { get; init; }

    /// <summary>How deep the backdrop dims once the card is in. A screen that dims its other panels less sets their level.</summary>
    public float DimmedAlpha { get; init; } = 0.8f;

    /// <summary>The icon of <see cref="DebugShowPopUp"/>.</summary>
    public IconType type { get; set; }

    /// <summary>The text of <see cref="DebugShowPopUp"/>.</summary>
    public string mess { get; set; } = "";

    /// <summary>A message is up and has not been closed.</summary>
    public bool IsShowing => Owner.IsLive && Background.CatchesPointer;

    /// <summary>Shows a message, in place of any that is showing or closing.</summary>
    public void ShowPopUp(IconType iconType, string text)
    {
        Log.Info("Show popUp " + text);
        Background.Colour = backgroundColor = Background.Colour.WithAlpha(0);
        Background.CatchesPointer = true;
        Owner.Active = true;
        SetMessege(iconType, text);
        StopRoutines();
        SetStartingPos();
        MoveTo(PopUpCardRectIn, DimmedAlpha);
    }

    public void ClosePopUp()
    {
        if (!Owner.IsLive)
        {
            Log.Info("you'r traying to close pop up even though it's already closed");
            return;
        }

        StopRoutines();
        MoveTo(PopUpCardRectOut, 0);
        After(Wait.Seconds(Seconds), () => Owner.Active = false);
        Background.CatchesPointer = false;
    }

    /// <summary>The dictionary's version of a server message that it knows, and otherwise the empty text.</summary>
    public string CheckPopUpMessage(string mess) => mess.Contains(UserExists) ? LanguageManager.fields[UserExists] : "";

    public void SetMessege(IconType iconType, string text)
    {
        PopUpText.Text = CheckPopUpMessage(text) is { Length: > 0 } known ? known : text;
        PopUpText.RightToLeft = PopUpText.Text is [>= 'z', ..];
        if (Enum.IsDefined(iconType))
            PopUpIcon.Source = Icons[(int)iconType];

        PopUpIcon.FitToArtwork();
    }

    public void SetStartingPos() => PopUpCardRect.Offset = PopUpCardRectOut.Offset;

    public void DebugShowPopUp() => ShowPopUp(type, mess);

    private void MoveTo(Box place, float backdropAlpha)
    {
        Run(Slide.To(PopUpCardRect, place, Seconds));
        Run(Slide.Ease(Seconds, share =>
            Background.Colour = backgroundColor.WithAlpha(Blend.Linear(Background.Colour.A, backdropAlpha, share))));
    }
}

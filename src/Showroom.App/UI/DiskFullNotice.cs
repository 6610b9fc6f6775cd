namespace Showroom.App.UI;

/// <summary>
/// Tells the user when the app's data could not be saved because the disk is full: the writes fail on other threads and
/// in many places, and without a word the user would see only that something did not stick, or blame the server.
/// </summary>
public sealed class DiskFullNotice : Component
{
    // A full disk fails every write; once in a while is enough to say so.
    private const float SecondsBetweenNotices = 30;

    private int toldSoFar;
    private double lastShown = double.NegativeInfinity;

    public static string Text => LanguageManager.IsRightToLeft
        ? "הדיסק מלא, ולכן לא ניתן לשמור את הנתונים של האפליקציה. פנו מקום בדיסק ונסו שוב."
        : "The disk is full, so the app's data cannot be saved. Free some space on it and try again.";

    protected override void OnStart() => toldSoFar = DiskFull.Told;

    protected override void OnFrame()
    {
        // A message on the card is left to be read first; the notice follows it.
        var told = DiskFull.Told;
        var card = UIManagerMobile.Instance.popUpMessageManager;
        if (told == toldSoFar || Clock.RealNow - lastShown < SecondsBetweenNotices || card.IsShowing)
            return;

        (toldSoFar, lastShown) = (told, Clock.RealNow);
        card.ShowPopUp(PopUpMessageManager.IconType.Error, Text);
    }
}

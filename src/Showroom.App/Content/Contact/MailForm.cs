/*
 * Runs a message form that has one set of controls for portrait and one for landscape; the Current
 * properties pick the set by isLandscape. SendClick raises a static event, then learns from the
 * REST module whether a request went out, and keeps that request in awaitedMessage. The wait ends
 * with acceptance, a failed answer or the timeout, and until then no other message can be sent.
 * Acceptance closes the form unless it was reopened meanwhile; failure leaves it as it is, with
 * its text.
 */
namespace Showroom.App.Content.Contact;

/// <summary>The form for a message about the selected apartment. It closes once the back end has taken the message.</summary>
public sealed class MailForm : OrientationListener
{
    private const string Blank = "   ";

    private bool isLandscape;
    /// <summary>
    /// Null when no message is under way. Hiding the form does not clear it, so the answer is still
    /// reported.
    /// </summary>
    private HttpCall? awaitedMessage;
    private bool isReopened;
    private Routine? patience;

    public delegate void SenMessage(int propID, string message);

    public static event SenMessage? OnSendMуssageClick;

    public required Label _appartmentTextPort { get; init; }

    public required TextField _messageTextPort { get; init; }

    public required SceneObject inputPanelPort { get; init; }

    public required Label _appartmentTextLand { get; init; }

    public required TextField _messageTextLand { get; init; }

    public required SceneObject inputPanelLand { get; init; }

    public required KeyboardOffset inputFieldPort { get; init; }

    public required KeyboardOffset inputFieldLand { get; init; }

    public bool isOpen { get; private set; }

    private Label _appartmentTextCurrent => isLandscape ? _appartmentTextLand : _appartmentTextPort;

    private TextField _messageTextCurrent => isLandscape ? _messageTextLand : _messageTextPort;

    private SceneObject inputPanelCurrent => isLandscape ? inputPanelLand : inputPanelPort;

    private static PopUpMessageManager PopUp => CanvasManagerMobile.instance.popUpMessageManager;

    public void Click()
    {
        if (isOpen)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        // The message starts empty: three blanks before what the user types stood the first line of the text in from
        // the rest, and went to the sales team with the message.
        (_appartmentTextCurrent.Text, _messageTextCurrent.Text) = (Blank, "");
        // With no apartment selected the form does not open, though its texts have already been
        // reset.
        if (WorldGlobals.instance.curAptVO is not { } apt)
            return;
        _appartmentTextCurrent.Text = LanguageManager.IsHebrew ? $"{apt.propNum} הריד" : $"Apartment {apt.propNum}";
        inputPanelCurrent.Active = isOpen = true;
        // Opening during a wait marks the form as reopened, so that the earlier message's
        // acceptance does not close it.
        isReopened = awaitedMessage is not null;
    }

    public void Hide() => inputPanelCurrent.Active = isOpen = false;

    public void SendClick()
    {
        if (WorldGlobals.instance.curAptVO is not { } apt || awaitedMessage is not null)
            return;
        var rest = RESTModule.Instance;
        // The event returns nothing, so sending is judged by comparison: if SentMessage is null or
        // the same as before, no request was made, as happens when the user is not logged in, and
        // failure is reported at once.
        var earlier = rest.SentMessage;
        if (rest.IsLogedIn)
            OnSendMуssageClick?.Invoke(apt.kavoPropID, _messageTextCurrent.Text);
        if (rest.SentMessage is not { } sent || sent == earlier)
        {
            ReportFailure();
            return;
        }
        (awaitedMessage, isReopened) = (sent, false);
        // On timeout ReportFailure clears awaitedMessage, so an answer that comes later matches
        // nothing and is ignored.
        patience = After(Wait.RealSeconds(UIManagerMobile.Instance.FormTimeout), ReportFailure);
    }

    public void ChangeOrientation(ScreenOrientation orientation)
    {
        // Read before isLandscape changes, because afterwards the same properties point at the
        // other set of controls.
        var (panel, title, message) = (inputPanelCurrent, _appartmentTextCurrent.Text, _messageTextCurrent.Text);
        inputFieldPort.RestoreScreen();
        inputFieldLand.RestoreScreen();
        // An orientation that is neither landscape nor portrait keeps the present layout: if
        // isLandscape is true it gives false || (true && true), which is true.
        isLandscape = orientation.IsLandscape() || (isLandscape && !orientation.IsPortrait());
        // A closed form only notes the new layout; texts and panels are switched when it is open
        // and the set really changes.
        if (!isOpen || panel == inputPanelCurrent)
            return;
        (_appartmentTextCurrent.Text, _messageTextCurrent.Text) = (title, message);
        (panel.Active, inputPanelCurrent.Active) = (false, true);
    }

    // The answer may come after the form was put away, and among answers to the hearts, which are wish-list additions too.
    protected override void OnWake()
    {
        RESTModule.OnAddToWishList += OnAccepted;
        RESTModule.HttpRequestResultEvent += OnAnswer;
    }

    protected override void OnDestroyed()
    {
        RESTModule.OnAddToWishList -= OnAccepted;
        RESTModule.HttpRequestResultEvent -= OnAnswer;
    }

    protected override void OnOrientation(ScreenOrientation orientation) => ChangeOrientation(orientation);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Running this on disabling also restores the screen from both keyboard offsets.
        ChangeOrientation(Screen.Orientation);
    }

    /// <summary>
    /// The null check matters: with nothing awaited and no answered request, two nulls would
    /// otherwise count as a match.
    /// </summary>
    private bool IsAnswered => awaitedMessage is not null && RESTModule.Instance.AnsweredRequest == awaitedMessage;

    private void OnAccepted(int propId)
    {
        if (!IsAnswered)
            return;
        // From here IsAnswered is false, so an OnAnswer for the same request cannot report a
        // failure after the success.
        StopWaiting();
        PopUp.ShowPopUp(PopUpMessageManager.IconType.Success, LanguageManager.fields["YourMessageSent"]);

        // Opened again since, the form may hold the start of another message.
        if (!isReopened)
            Hide();
    }

    private void OnAnswer(bool isNetworkError, long code, eRequestType kind, RequestErrorEntity outcome)
    {
        // A good answer is left to OnAccepted; any one of these three signs is enough to end the
        // wait as a failure.
        if (IsAnswered && (isNetworkError || !HttpCall.IsSuccess(code) || outcome.IsFailure))
            ReportFailure();
    }

    private void StopWaiting()
    {
        // Stops the timeout too, or it would later report failure for a message already settled.
        patience?.Stop();
        awaitedMessage = null;
    }

    private void ReportFailure()
    {
        StopWaiting();
        var texts = LanguageManager.fields;
        // Falls back to the general network text when the specific one is missing or null.
        var text = texts.GetValueOrDefault("YourMessageNotSent") ?? texts["NoNetworkOrBadNetworkConnection"];
        PopUp.ShowPopUp(PopUpMessageManager.IconType.Error, text);
    }
}

using System.Text.RegularExpressions;

namespace Showroom.App.UI.Hub;

// The login, sign-up and forgotten-password forms.
public sealed partial class UIManagerMobile
{
    // Stand-ins that pass the validation, for the forms that lack these fields.
    private const string AnyFirstName = "legal first name", AnyLastName = "legal last name", AnyPassword = "legalpassword";

    private const float RebindDelay = 2;

    private readonly Dictionary<eRequestType, Routine?> awaitedForms = [];

    /// <summary>The last sign-up sent. Its password is kept only until the answer, to log the new user in.</summary>
    public SignUpEntity? signupVo { get; private set; }

    /// <summary>
    /// Real seconds a form waits for its answer before it is handed back to the user. Every request has a time limit of
    /// its own (30 s), after which it is told of the silence; this wait is longer, so that a silent server is told of once.
    /// </summary>
    public float FormTimeout { get; set; } = 35;

    private static LogInManager AccountPanel => Screens.logInManager;

    private static AppStart BusyCover => Screens.loadingScreen;

    public void onClickedLogIn(string _email, string _password)
    {
        if (!isEmailPasswordValidate(_email, _password, AnyFirstName, AnyLastName))
        {
            AccountPanel.EnableLoginButton();
            return;
        }

        Report("Login");
        RESTModule.Instance.LoginUserNamePassword(_email, _password);
        AwaitAnswer(eRequestType.LoginUserNamePassword);
    }

    public void onClickedSignUp(string _firstName, string _lastName, string _email, string _phoneNumber, string _password)
    {
        var details = new SignUpEntity(_password, _email, _phoneNumber, _firstName, _lastName);
        if (!isEmailPasswordValidate(_email, _password, _firstName, _lastName) || !RESTModule.Instance.SignUp(details))
        {
            AccountPanel.EnableSignUpButton();
            return;
        }

        signupVo = details;
        BusyCover.EnableDisable(true);
        AwaitAnswer(eRequestType.SignUp);
    }

    public void onClickedSendPassword(string _email)
    {
        if (isEmailPasswordValidate(_email, AnyPassword, AnyFirstName, AnyLastName) && RESTModule.Instance.ForgotPassword(_email))
            AwaitAnswer(eRequestType.ForgotPassword);
        else
            AccountPanel.EnableForgotButton();
    }

    public void onClickedLogOut()
    {
        World.curAptVO = null;
        // The menu is open on a floor as well, and there the cards must still lead back to the building.
        Screens.unitCardWrap.EntryExitFromFloor(KavoContext.isCurrentMode(VIEW_MODE.Floor));
        After(Wait.Seconds(RebindDelay), () => CurrentBuilding?.attatchDataToApts());
        RESTModule.Instance.Logout();
        ShowConfirmedHearts();
        Screens.Clicked_X_Button();
    }

    public void UserIsLogined()
    {
        AccountPanel.Clicked_X();
        AccountPanel.SwitchToLogoutButton();
    }

    /// <summary>Whether a form may be sent. If not, the user has been told why.</summary>
    public bool isEmailPasswordValidate(string _email, string _password, string _firstName, string _lastName)
    {
        if (_email.Length > 0 && !EmailAddress().IsMatch(_email))
            return Reject(Text("emailInvalid"));

        if (_password.Length > 0 && (!EightCharacters().IsMatch(_password) || Punctuation().IsMatch(_password)))
            return Reject(Text("minPassLenght"));

        (string Key, string Entry)[] fields =
            [("email", _email), ("password", _password), ("first name", _firstName), ("last name", _lastName)];
        var missing = fields.Where(field => field.Entry.Length == 0).Select(field => Text(field.Key)).ToList();
        if (missing.Count == 0)
            return true;

        Log.Warning("isEmailPasswordValidate, You must fill all the fields to login.");
        return Reject($"{Text("emptyFields")}: {string.Join(", ", missing)}");

        bool Reject(string reason)
        {
            ShowError(reason);
            return false;
        }
    }

    [GeneratedRegex(
        @"\A(?:[a-z0-9!#$%&'*+/=?^_`{|}~-]+(?:\.[a-z0-9!#$%&'*+/=?^_`{|}~-]+)*"
        + @"@(?:[a-z0-9](?:[a-z0-9-]*[a-z0-9])?\.)+[a-z0-9](?:[a-z0-9-]*[a-z0-9])?)\Z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex EmailAddress();

    [GeneratedRegex(".{8}")]
    private static partial Regex EightCharacters();

    [GeneratedRegex("""[!@#$%^&*()_+=\[{\]};:<>|./?,"'-]""")]
    private static partial Regex Punctuation();

    /// <summary>A form is handed back to the user before a slow request is given up.</summary>
    private void AwaitAnswer(eRequestType form)
    {
        awaitedForms.Remove(form, out var earlier);
        earlier?.Stop();
        awaitedForms[form] = After(Wait.RealSeconds(FormTimeout), () =>
        {
            ReleaseForm(form);
            BusyCover.EndBusy();
            ShowNetworkTrouble();
        });
    }

    /// <summary>Makes the form that sent a request usable again, if a form sent it.</summary>
    private void ReleaseForm(eRequestType request)
    {
        if (awaitedForms.Remove(request, out var patience))
            patience?.Stop();

        switch (request)
        {
            case eRequestType.LoginUserNamePassword:
                AccountPanel.EnableLoginButton();
                break;
            case eRequestType.SignUp:
                AccountPanel.EnableSignUpButton();
                break;
            case eRequestType.ForgotPassword:
                AccountPanel.EnableForgotButton();
                break;
        }
    }
}

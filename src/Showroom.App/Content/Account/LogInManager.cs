/*
 * Passes the account panel's entries to static events and shows one of its three sections at a
 * time. Each submit method switches off its own button and then raises its event with the texts as
 * typed. The matching Enable method switches the button on again, so whoever handles the outcome
 * must call it, or the user cannot try again. Logging in and out also changes the side bar's
 * button.
 */
namespace Showroom.App.Content.Account;

/// <summary>The account panel: log in, sign up, forgotten password. The hub checks and sends its entries.</summary>
public sealed partial class LogInManager : Component
{
    public delegate void ClickedLogIn(string _email, string _password);

    public delegate void ClickedSighnUp(
        string _firstName, string _lastName, string _email, string _phoneNumber, string _password);

    public delegate void ClickedSendPassword(string _email);

    public delegate void ClickedLogOut();

    public static event ClickedLogIn? OnClickedLogIn;

    public static event ClickedSighnUp? OnClickedSighnUp;

    public static event ClickedSendPassword? OnClickedSendPassword;

    public static event ClickedLogOut? OnClickedLogOut;

    public required SceneObject LogInSection { get; init; }

    public required SceneObject SighnUpSection { get; init; }

    public required SceneObject ForgotPassWordSection { get; init; }

    public required Button _loginButton { get; init; }

    public required Button _signUpButton { get; init; }

    public required Button _forgotButton { get; init; }

    /// <summary>
    /// Must be set before a log-in or log-out is shown, as both switch methods use it without a
    /// null check.
    /// </summary>
    public SideBarMobileWrap sideBar { get; set; } = null!;

    public void clicked_LogIn()
    {
        // Switched off before the event is raised: a handler that refuses the entries at once can
        // switch it on again, and a second click cannot send them twice.
        _loginButton.Interactable = false;
        OnClickedLogIn?.Invoke(LogInEmailInput.Text, LogInPasswordInput.Text);
    }

    public void clicked_SighnUp()
    {
        _signUpButton.Interactable = false;
        OnClickedSighnUp?.Invoke(
            SighnUpFirstNameInput.Text,
            SighnUpLastNameInput.Text,
            SighnUpEmailInput.Text,
            SighnUpPhoneNumberInput.Text,
            SighnUpPasswordInput.Text);
    }

    public void Clicked_SendPassword()
    {
        _forgotButton.Interactable = false;
        OnClickedSendPassword?.Invoke(ForgotPasswordEmailInput.Text);
    }

    public void Clicked_LogOut()
    {
        OnClickedLogOut?.Invoke();
        // Follows the event directly, without waiting for any answer to the log-out.
        SwitchToLoginButton();
    }

    public void Clicked_LogInTitle() => ChangeToLogInTab();

    public void Clicked_SighnUpTitle() => ChangeToSighnUpTab();

    public void Clicked_X()
    {
        // Texts and labels are cleared so that the panel opens blank next time; the section last
        // shown stays chosen.
        ClearAllInputFields();
        DisableLables();
        EnableDisable(false);
    }

    public void EnableDisable(bool show) => Owner.Active = show;

    public void ChangeToLogInTab() => ShowSection(LogInSection);

    public void EnableSignIn() => ShowSection(LogInSection);

    public void ChangeToSighnUpTab() => ShowSection(SighnUpSection);

    public void EnableSignUp() => ShowSection(SighnUpSection);

    public void EnableForgotPassword() => ShowSection(ForgotPassWordSection);

    public void EnableLoginButton() => _loginButton.Interactable = true;

    public void EnableSignUpButton() => _signUpButton.Interactable = true;

    public void EnableForgotButton() => _forgotButton.Interactable = true;

    public void SwitchToLogoutButton()
    {
        // The click that logged the user in left this button off, and it would still be off after
        // the next log-out.
        EnableLoginButton();
        sideBar.SwitchToLogout();
    }

    public void SwitchToLoginButton() => sideBar.SwitchToLogin();

    private void ShowSection(SceneObject shown)
    {
        // Exactly one section stays active, because the argument is always one of these three; any
        // other object would hide them all.
        foreach (var section in (SceneObject[])[LogInSection, SighnUpSection, ForgotPassWordSection])
            section.Active = section == shown;
    }
}

/*
 * Builds the account dialog: three forms in one scrolling column, with only the log-in form
 * visible at first. Build lays out the forms, then creates the LogInManager on the surface with
 * their sections, fields and buttons, and only then connects the clicks, because the handlers are
 * the manager's own methods. Bind does the wiring that the forms share, so a press of the button
 * and a submit from a field take the same path to the manager. Password fields are made before the
 * manager and look it up when they are used.
 */
namespace Showroom.Scenes.Screens;

/// <summary>The dialog with the login, sign-up and forgotten-password forms.</summary>
public static class AccountPanel
{
    private const float FormGap = 16;

    public static LogInManager Build(SceneObject parent, SideBarMobileWrap menu)
    {
        var surface = parent.Surface("Account", Depth.Dialogs).Having(new LoginOrientation()).Hidden();
        surface.Scrim();
        var dialog = surface.Dialog("Dialog");
        var close = dialog.Header("yourAccount").Close.Named("Close account");
        var forms = dialog.ScrollColumn("Forms").Content;

        var logIn = Form(forms, "Log in form");
        var toSignUp = Tabs(logIn, signingUp: false);
        var (email, password) = (logIn.Email("Log in email"), logIn.Password("Log in password"));
        var logInButton = logIn.PrimaryButton("Log in", "logIn");
        var toReset = logIn.TextButton("Forgot password", "forgotPassword");

        var signUp = Form(forms, "Sign up form").Hidden();
        var toLogIn = Tabs(signUp, signingUp: true);
        var names = signUp.Row(Theme.Gap);
        var firstName = names.Entry("First name", "first name").Grow();
        var lastName = names.Entry("Last name", "last name").Grow();
        var (newEmail, phone) = (signUp.Email("Sign up email"), signUp.Entry("Phone", "phoneOptional", IconKind.PhoneOutline));
        // Both names share one validator. In "O'Neil" the apostrophe passes because it is in
        // alsoAllowed, while the letters go through the Name filter.
        firstName.Validator = lastName.Validator = Accepting(CustomValidator.TypeValidation.Name, alsoAllowed: " -'");
        phone.Validator = Accepting(CustomValidator.TypeValidation.Password, alsoAllowed: "+ -");
        var newPassword = signUp.Password("Sign up password");
        signUp.Note().Wrapping().Translated("minPassLenght", logical: true);
        var signUpButton = signUp.PrimaryButton("Sign up", "createAccount");

        var reset = Form(forms, "Reset form").Hidden();
        reset.Paragraph().Translated("resetHint", logical: true);
        var resetEmail = reset.Email("Reset email");
        var resetButton = reset.PrimaryButton("Send reset link", "sendResetLink");
        var back = reset.TextButton("Back to log in", "logIn", IconKind.ArrowLeft);

        var panel = surface.Owner.Add(new LogInManager
        {
            LogInSection = logIn.Owner,
            LogInEmailInput = email,
            LogInPasswordInput = password,
            _loginButton = logInButton,
            SighnUpSection = signUp.Owner,
            SighnUpFirstNameInput = firstName,
            SighnUpLastNameInput = lastName,
            SighnUpEmailInput = newEmail,
            SighnUpPhoneNumberInput = phone,
            SighnUpPasswordInput = newPassword,
            _signUpButton = signUpButton,
            ForgotPassWordSection = reset.Owner,
            ForgotPasswordEmailInput = resetEmail,
            _forgotButton = resetButton,
            SelectFieldColor = Theme.Accent,
            DeselectFieldColor = Theme.Outline,
            ErrorFieldColor = Theme.Error,
            sideBar = menu,
        });

        close.OnClick(panel.Clicked_X);
        toSignUp.OnClick(panel.Clicked_SighnUpTitle);
        toLogIn.OnClick(panel.Clicked_LogInTitle);
        toReset.OnClick(panel.EnableForgotPassword);
        back.OnClick(panel.EnableSignIn);
        Bind(panel, logIn, logInButton, panel.clicked_LogIn);
        // The phone is the one field that may stay empty without being marked as an error.
        Bind(panel, signUp, signUpButton, panel.clicked_SighnUp, optional: phone);
        Bind(panel, reset, resetButton, panel.Clicked_SendPassword);
        return panel;
    }

    private static Box Form(Widget parent, string name) => parent.Column(FormGap).Named(name);

    /// <returns>The tab that leads to the other form.</returns>
    private static Button Tabs(Widget form, bool signingUp)
    {
        var tabs = form.Panel("Tabs", Theme.Mist, Theme.ControlRadius).AsRow(0, 4);
        var (logIn, signUp) = (tabs.Segment("Log in tab", "logIn").Grow(), tabs.Segment("Sign up tab", "signUp").Grow());
        // The tabs stand in the same order on both forms; only the raised one differs. With
        // signingUp true, the sign-up tab is raised and the log-in tab is returned, which Build
        // keeps as toLogIn.
        var (shown, other) = signingUp ? (signUp, logIn) : (logIn, signUp);
        shown.Face.Raised(Theme.KnobShadow).Colour = Theme.Paper;
        (shown.Caption.Colour, other.Caption.Colour) = (Theme.Accent, Theme.Muted);
        return other;
    }

    /// <summary>A field whose hint moves up onto its outline once something is typed.</summary>
    private static TextField Entry(this Widget form, string name, string key, IconKind? icon = null)
    {
        var field = form.Field(name, key, icon);
        // Bind finds this panel by the name "Floating label", so the two strings must change
        // together.
        field.Panel("Floating label", Theme.Paper).PassThrough().At(Align.TopStart, 10, -8).AsRow(0, (4, 0)).Hidden()
            .Note().Translated(key);
        return field;
    }

    private static TextField Email(this Widget form, string name) => form.Entry(name, "email", IconKind.EmailOutline);

    /// <summary>
    /// While there is text, typing leaves the masking as it is; once the field is emptied,
    /// Reveal(false) masks it whatever the mode was.
    /// </summary>
    private static TextField Password(this Widget form, string name)
    {
        var field = form.Entry(name, "password", IconKind.LockOutline).With(it => it.IsPassword = true);
        field.Display.Box.Parent!.Across(Theme.Target);

        var eye = field.IconButton($"{name} eye", IconKind.EyeOutline, Theme.Muted).At(Align.End, 2);
        // The present state serves as the wish: a masked field has IsPassword true, so
        // Reveal(true) unmasks it, and the next tap passes false and masks it again.
        eye.OnClick(() => Reveal(field.IsPassword));

        // The next user of a shared screen must not find the field unmasked.
        field.Changed += text => Reveal(text.Length > 0 && !field.IsPassword);
        return field;

        void Reveal(bool plain)
        {
            // The manager is added to the surface after the fields are built, so it is looked up
            // at each call and not once in Password.
            var panel = field.Owner.FindAbove<LogInManager>()!;
            if (plain)
                panel.DisablePasswordMode(field);
            else
                panel.EnablePasswordMode(field);
            eye.Symbol.Kind = plain ? IconKind.EyeOffOutline : IconKind.EyeOutline;
        }
    }

    private static Func<string, int, char, char> Accepting(CustomValidator.TypeValidation kind, string alsoAllowed)
    {
        var filter = new CustomValidator { typeValidation = kind };
        // The filter may rewrite text and caret, but these are the lambda's own copies, so only
        // the character it returns has an effect.
        return (text, caret, typed) => alsoAllowed.Contains(typed) ? typed : filter.Validate(ref text, ref caret, typed);
    }

    private static void Bind(LogInManager panel, Widget form, Button button, Action send, TextField? optional = null)
    {
        // Inactive objects are included because the sign-up and reset forms are hidden when they
        // are bound. A form needs at least one field, since the first takes the focus when the
        // form appears.
        var fields = form.Owner.FindAllBelow<TextField>(includeInactive: true);
        button.OnClick(Submit);
        form.Having(new Presence(shown =>
        {
            // Runs on showing and on hiding, and before the focus below, so that it cannot undo
            // the marking SelectField gives the focused field.
            fields.ForEach(field => panel.DeselectField(field.Frame));
            if (shown)
                fields[0].Focus();
        }));

        foreach (var field in fields)
        {
            // Holds only for fields made by Entry; any other TextField in a form would put a null
            // in the manager's list.
            var label = field.Owner.Child("Floating label")!;
            panel.lablesInputFields.Add(label);
            field.Submitted += Submit;
            field.Focused += () => panel.SelectField(field.Frame);
            field.Changed += _ =>
            {
                // ShowHideLabel is given the label but not its field, so the field is made current
                // first.
                panel.SetCurrentInputField(field);
                panel.ShowHideLabel(label);
            };
        }

        void Submit()
        {
            // Submitting from a field does not pass through the button, so a disabled button has
            // to be checked for here.
            if (!button.Interactable)
                return;
            fields.ForEach(field => field.Blur());
            // On sign-up with last name and phone empty, only the last name is marked. Without an
            // optional field, each empty one is. A single space counts as filled.
            foreach (var missing in fields.Where(field => field != optional && field.Text.Length == 0))
                panel.ErrorField(missing.Frame);
            // Marking does not stop the sending: the manager's method is called with empty fields
            // too.
            send();
        }
    }
}

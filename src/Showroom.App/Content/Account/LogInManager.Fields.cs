/*
 * Holds the panel's text fields and changes how they look, without judging what they contain.
 * Callers pass in the outline, label or field to change. The exception is ShowHideLabel, which
 * depends on the field last given to SetCurrentInputField. Clearing the texts and hiding the
 * labels are separate steps, and closing the panel takes both.
 */
namespace Showroom.App.Content.Account;

// The text fields and their dress: outlines, floating labels and masking.
public sealed partial class LogInManager
{
    public required TextField LogInEmailInput { get; init; }

    public required TextField LogInPasswordInput { get; init; }

    public required TextField SighnUpFirstNameInput { get; init; }

    public required TextField SighnUpLastNameInput { get; init; }

    public required TextField SighnUpEmailInput { get; init; }

    public required TextField SighnUpPhoneNumberInput { get; init; }

    public required TextField SighnUpPasswordInput { get; init; }

    public required TextField ForgotPasswordEmailInput { get; init; }

    public List<SceneObject> lablesInputFields { get; init; } = [];

    public Colour SelectFieldColor { get; set; }

    public Colour DeselectFieldColor { get; set; }

    public Colour ErrorFieldColor { get; set; }

    /// <summary>
    /// Null until the first SetCurrentInputField; clearing the fields does not reset it.
    /// </summary>
    public TextField? CurrentInputField { get; private set; }

    public void SelectField(Picture outline) => outline.BorderColour = SelectFieldColor;

    public void DeselectField(Picture outline) => outline.BorderColour = DeselectFieldColor;

    public void ErrorField(Picture outline) => outline.BorderColour = ErrorFieldColor;

    /// <summary>
    /// Both modes make the field single-line, so switching between them changes only the masking.
    /// </summary>
    public void EnablePasswordMode(TextField field) => (field.IsMultiline, field.IsPassword) = (false, true);

    public void DisablePasswordMode(TextField field) => (field.IsMultiline, field.IsPassword) = (false, false);

    public void SetCurrentInputField(TextField field) => CurrentInputField = field;

    /// <summary>
    /// The text tested is that of the current field, not of one tied to the label, so
    /// SetCurrentInputField has to run first. With no current field, or an empty one, the label is
    /// hidden.
    /// </summary>
    public void ShowHideLabel(SceneObject label) => label.Active = CurrentInputField is { Text.Length: > 0 };

    public void ClearAllInputFields()
    {
        LogInEmailInput.Text = LogInPasswordInput.Text = ForgotPasswordEmailInput.Text = "";
        SighnUpFirstNameInput.Text = SighnUpLastNameInput.Text = "";
        SighnUpEmailInput.Text = SighnUpPhoneNumberInput.Text = SighnUpPasswordInput.Text = "";
    }

    public void DisableLables() => lablesInputFields.ForEach(label => label.Active = false);

    /// <summary>
    /// Only the two name fields take their direction from the language.
    /// </summary>
    protected override void OnStart() =>
        SighnUpFirstNameInput.Display.RightToLeft = SighnUpLastNameInput.Display.RightToLeft = LanguageManager.IsHebrew;
}

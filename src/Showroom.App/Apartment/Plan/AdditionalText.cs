namespace Showroom.App.Apartment.Plan;

/// <summary>The label on the extra-angle button: the tilt of the 3D view, in degrees.</summary>
public sealed class AdditionalText : Component
{
    public required Label degreeText { get; init; }

    public void SetDegreeText(string degree) => degreeText.Text = degree;

    public void ResetDergeeText() => SetDegreeText("60");
}

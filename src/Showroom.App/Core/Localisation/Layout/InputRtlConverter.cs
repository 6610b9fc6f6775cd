namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Echoes typed text in a label that draws from left to right.</summary>
public sealed class InputRtlConverter : Component
{
    public required Label textToUpdate { get; init; }

    public void inputChanged(string newText) => textToUpdate.Text = Globals.ReverseOnlyHebrew(newText);
}

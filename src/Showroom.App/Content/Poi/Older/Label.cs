using TextLabel = Showroom.Platform.Widgets.Label;

namespace Showroom.App.Content.Poi.Older;

/// <summary>One row of a point's details: an icon and a text, either of which may be missing.</summary>
public sealed class Label : Component
{
    public Picture? icon { get; init; }
    public TextLabel? label { get; init; }

    /// <summary>The whole row.</summary>
    public required SceneObject Field { get; init; }

    public void SetField(Colour iconColor, string labelText)
    {
        icon?.Colour = iconColor;
        label?.Text = labelText;
    }

    public void DisableField() => Field.Active = false;

    public string GetLabelText() => label?.Text ?? "";
}

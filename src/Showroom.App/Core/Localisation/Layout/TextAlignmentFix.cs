namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Keeps its label at the top right in either language.</summary>
public sealed class TextAlignmentFix : Component
{
    protected override void OnEnabled() => Owner.Require<Label>().Align = Align.TopRight;
}

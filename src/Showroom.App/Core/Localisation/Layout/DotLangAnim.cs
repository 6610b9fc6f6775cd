namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Shows the waiting dots of the direction in force on its first frame, and keeps them.</summary>
public sealed class DotLangAnim : Component
{
    public required SceneObject ltrDot { get; init; }

    public required SceneObject rtlDot { get; init; }

    protected override void OnStart() =>
        (ltrDot.Active, rtlDot.Active) = (!LanguageManager.IsRightToLeft, LanguageManager.IsRightToLeft);
}

namespace Showroom.Scenes.Site;

/// <summary>Shows a name in the current language, and keeps the box that is tapped a little larger than it.</summary>
internal sealed class NameSign : LanguageListener
{
    public required Bilingual Name { get; init; }
    public required WorldLabel Label { get; init; }
    public required HitBox Target { get; init; }

    protected override void Apply()
    {
        Label.Text = LanguageManager.IsHebrew ? Globals.ReverseOnlyHebrew(Name.Hebrew) : Name.English;
        Target.Size = new(Label.Size + new Vector2(0.7f), 0.1f);
    }
}

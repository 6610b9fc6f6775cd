namespace Showroom.Scenes.Developer;

/// <summary>Does something once the dictionary is loaded, and again on every switch of language.</summary>
internal sealed class EachLanguage(Action apply) : LanguageListener
{
    protected override void Apply() => apply();
}

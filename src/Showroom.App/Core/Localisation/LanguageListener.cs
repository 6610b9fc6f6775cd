namespace Showroom.App.Core.Localisation;

/// <summary>A component that follows the language while enabled, from the moment the dictionary is loaded.</summary>
public abstract class LanguageListener : Component
{
    /// <summary>Brings the object into line with the current language. It is called more than once for each switch.</summary>
    protected abstract void Apply();

    protected static T ByDirection<T>(T leftToRight, T rightToLeft) => LanguageManager.IsRightToLeft ? rightToLeft : leftToRight;

    protected override void OnEnabled()
    {
        LanguageManager.OnLanguageChanged += OnLanguageChanged;
        Run(LanguageManager.WhenLoaded(Apply));
    }

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Languages language, LanguageDirections direction) => Apply();
}

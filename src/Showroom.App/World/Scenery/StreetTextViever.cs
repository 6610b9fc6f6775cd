namespace Showroom.App.World.Scenery;

/// <summary>A street's name, repeated in a row along it, in the current language.</summary>
public sealed class StreetTextViever : Component
{
    private const float PointsPerMetre = 10;

    /// <summary>One label, with its <see cref="LanguageTextSwitchObj"/>.</summary>
    public required SceneObject streetTextTemplate { get; init; }

    /// <summary>One slot for each label wanted; at start the slots are filled with the labels.</summary>
    public List<SceneObject?> listStreetTextTemplate { get; init; } = [];

    public List<WorldLabel> listStreetTextUi { get; } = [];

    public required Camera _camera { get; init; }

    /// <summary>An object kept pointing at the camera.</summary>
    public required SceneObject CamTarget { get; init; }

    /// <summary>The metres between two labels.</summary>
    public int spacingForBigTextSize { get; init; } = 40;

    /// <summary>The height of the letters, in metres.</summary>
    public int maxFontSize { get; init; } = 4;

    /// <summary>The room that each label takes in the row.</summary>
    public Vector2 maxSpaceForText { get; init; } = new(20, 2);

    public string streetNameEng { get; init; } = "Street Name";

    /// <summary>In logical order.</summary>
    public string streetNameHebrew { get; init; } = "Street Name";

    public void StreetTextNameObjects()
    {
        var count = listStreetTextTemplate.Count;
        for (var i = 0; i < count; i++)
        {
            var copy = listStreetTextTemplate[i] = streetTextTemplate.Clone();
            var texts = copy.Require<LanguageTextSwitchObj>();
            (texts.ltrString, texts.rtlString) = (streetNameEng, streetNameHebrew);
            copy.LocalPosition = Axis.Right * (i - (count - 1) / 2f) * (maxSpaceForText.X + spacingForBigTextSize);
            copy.AttachTo(Owner);

            var label = copy.Require<WorldLabel>();
            label.FontSize = maxFontSize * PointsPerMetre;
            listStreetTextUi.Add(label);
        }

        ApplyLanguage();
    }

    public void languageChange(Languages language, LanguageDirections direction)
    {
        foreach (var label in listStreetTextUi)
            (label.Text, label.RightToLeft) = language == Languages.Hebrew ? (streetNameHebrew, true) : (streetNameEng, false);
    }

    protected override void OnStart() => StreetTextNameObjects();

    protected override void OnEnabled()
    {
        ApplyLanguage();
        LanguageManager.OnLanguageChanged += languageChange;
    }

    protected override void OnDisabled() => LanguageManager.OnLanguageChanged -= languageChange;

    protected override void OnLateFrame() => CamTarget.Face(_camera.Owner.Position);

    private void ApplyLanguage() => languageChange(LanguageManager.CurrentLanguage, LanguageManager.CurrentLanguageDirection);
}

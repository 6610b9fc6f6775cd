namespace Showroom.App.Apartment.Amenities;

/// <summary>The labels that name an amenity and its facilities. A label the scene leaves out is skipped.</summary>
public abstract class AmenityProps(string nameKey) : Component
{
    public Label? _name { get; init; }

    /// <summary>Each facility's label with the dictionary key of its text.</summary>
    protected abstract (Label? Label, string Key)[] Facilities { get; }

    public void SetData()
    {
        foreach (var (label, key) in Facilities)
            label?.Text = LanguageManager.fields[key];
    }

    public string? SetName() => _name?.Text = LanguageManager.fields[nameKey];
}

namespace Showroom.App.Core.Localisation;

/// <summary>The languages every text exists in.</summary>
public enum Languages
{
    English,
    Hebrew,
}

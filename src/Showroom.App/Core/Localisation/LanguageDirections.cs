namespace Showroom.App.Core.Localisation;

/// <summary>Which way text and layout run.</summary>
public enum LanguageDirections
{
    LTR,
    RTL,
}

namespace Showroom.App.Core.Localisation;

/// <summary>The English name of a compass direction, and its initial.</summary>
public readonly record struct CardinalPoints(string LongForm, string ShortForm);

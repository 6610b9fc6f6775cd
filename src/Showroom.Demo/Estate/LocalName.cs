namespace Showroom.Demo.Estate;

/// <summary>A name in both languages; the Hebrew is in logical order, as it is typed.</summary>
public sealed record LocalName(string English, string Hebrew);

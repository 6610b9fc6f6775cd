namespace Showroom.Demo.Texts;

/// <summary>One dictionary entry, its Hebrew already in the order it is shown in.</summary>
public sealed record Phrase(string Key, string English, string Hebrew);

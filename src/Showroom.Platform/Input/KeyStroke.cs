namespace Showroom.Platform.Input;

/// <summary>A key going down, or else some typed text.</summary>
public readonly record struct KeyStroke(Key Key, KeyModifiers Modifiers = KeyModifiers.None, string? Text = null);

namespace Showroom.Platform.Graphics;

/// <summary>A model file cannot be used; the message is one line that says why.</summary>
public sealed class ModelException(string reason, Exception? cause = null)
    : Exception($"Not a usable glTF binary: {reason.ReplaceLineEndings(" ")}", cause);

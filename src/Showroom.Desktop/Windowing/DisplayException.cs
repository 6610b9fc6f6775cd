namespace Showroom.Desktop.Windowing;

/// <summary>There is no display or no usable OpenGL; the message is one line for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);

using Showroom.Scenes.Developer;

namespace Showroom.Desktop;

/// <summary>What the command line asks for. With no project the demo is shown, and with no scene the main one.</summary>
internal sealed record Options(string? ProjectPath, string DataPath, int Width, int Height, DeveloperScene? Scene);

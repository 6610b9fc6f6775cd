namespace Showroom.Desktop.Tests;

/// <summary>A test that needs an X server or /proc.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It runs on Linux only.";
}

namespace Showroom.Tests;

/// <summary>A table of cases that runs programs as a Unix desktop has them: shell scripts, and the search path.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute() =>
        Skip = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? null : "It needs a Unix desktop's programs.";
}

/// <summary>A test that mounts a small disk of its own, which only the superuser may do.</summary>
public sealed class RootFactAttribute : FactAttribute
{
    public RootFactAttribute() => Skip = OperatingSystem.IsLinux() && Environment.UserName == "root"
        ? null
        : "It mounts a small tmpfs to fill, which needs root on Linux.";
}

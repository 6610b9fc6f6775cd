namespace Showroom.Desktop.Tests;

/// <summary>Tests that run by themselves, after the rest.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}

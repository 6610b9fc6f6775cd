namespace Showroom.App.Core.Entityes;

/// <summary>The answer to a version check.</summary>
public sealed class checkVerisonResults
{
    public bool update { get; set; }
}

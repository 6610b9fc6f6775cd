namespace Showroom.App.DevTools.Prototypes;

#pragma warning disable CS8981 // The lower-case name is no keyword.

/// <summary>Downloads a sample picture, logging its progress in per cent.</summary>
public sealed class loader : Component
{
    public required Picture Logo { get; init; }
    public required string SampleLink { get; init; }

    protected override void OnStart() => Run(PictureDownload.Into(Logo, SampleLink, progress => Log.Info($"{progress * 100}")));
}

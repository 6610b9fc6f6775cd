namespace Showroom.App.Core.Records;

/// <summary>The downloaded sensitivities of the camera around a building.</summary>
public sealed class ControllerConfig
{
    public float SensCylRot { get; set; }
    public float SensCylMove { get; set; }
    public float SensCylZoom { get; set; }
}

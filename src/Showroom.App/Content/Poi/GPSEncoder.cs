/*
 * Treats the ground around the origin as flat, scaling degrees by the length of one degree at the
 * origin's latitude. The static methods go through one shared instance, so a new origin affects
 * later conversions but not positions already computed. SetLocalOrigin has to come before them, or
 * they measure from (0, 0).
 */
namespace Showroom.App.Content.Poi;

/// <summary>Converts between (latitude, longitude) and scene metres around an origin: east is +x, north is +z.</summary>
public sealed class GPSEncoder
{
    private static GPSEncoder? _singleton;

    /// <summary>
    /// X holds the latitude and Y the longitude, both in degrees.
    /// </summary>
    private Vector2 _localOrigin;
    private float metersPerLat;
    private float metersPerLon;

    public float _LatOrigin => _localOrigin.X;
    public float _LonOrigin => _localOrigin.Y;

    public static GPSEncoder GetInstance() => _singleton ??= new();

    public static void SetLocalOrigin(Vector2 localOrigin) => GetInstance()._localOrigin = localOrigin;

    public static Vector3 GPSToSCS(Vector2 gps) => GetInstance().ConvertGPStoSCS(gps);

    public static Vector3 GPSToSCS(float latitude, float longitude) => GPSToSCS(new(latitude, longitude));

    public static Vector2 SSCToGPS(Vector3 position) => GetInstance().ConvertSCStoGPS(position);

    /// <summary>Sets the lengths of one degree of latitude and of longitude at a latitude.</summary>
    public void FindMetersPerLat(float lat)
    {
        // Degrees to radians.
        var m = lat * 0.017453292f;
        metersPerLat = 111132.92f - 559.82f * MathF.Cos(2 * m) + 1.175f * MathF.Cos(4 * m) - 0.0023f * MathF.Cos(6 * m);
        metersPerLon = 111412.84f * MathF.Cos(m) - 93.5f * MathF.Cos(3 * m) + 0.118f * MathF.Cos(5 * m);
    }

    public Vector3 ConvertGPStoSCS(Vector2 gps)
    {
        // Taken at the origin, not at the point, so that both directions use the same scale and
        // undo each other. With the origin at (0, 0), the point (0.001, 0.002) lands at about x =
        // 222.6, z = 110.6.
        FindMetersPerLat(_LatOrigin);
        return new(metersPerLon * (gps.Y - _LonOrigin), 0, metersPerLat * (gps.X - _LatOrigin));
    }

    public Vector2 ConvertSCStoGPS(Vector3 position)
    {
        FindMetersPerLat(_LatOrigin);
        return new(_LatOrigin + position.Z / metersPerLat, _LonOrigin + position.X / metersPerLon);
    }
}

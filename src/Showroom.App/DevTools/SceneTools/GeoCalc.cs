using System.Globalization;

namespace Showroom.App.DevTools.SceneTools;

/// <summary>The great-circle distance between two points given in degrees.</summary>
public sealed class GeoCalc : Component
{
    /// <summary>The earth's radius in kilometres, and the radians in a degree.</summary>
    private const double er = 6371.01, r = 0.01745327;

    public double la1 { get; set; }
    public double lo1 { get; set; }
    public double la2 { get; set; }
    public double lo2 { get; set; }

    /// <summary>The result, in kilometres.</summary>
    public double d { get; private set; }

    public string s { get; private set; } = "";

    public void Calc()
    {
        // The spherical law of cosines, arranged so that equal points give exactly 1.
        var cosine = Math.Cos((la1 - la2) * r) - Math.Cos(la1 * r) * Math.Cos(la2 * r) * (1 - Math.Cos((lo1 - lo2) * r));
        d = Math.Acos(Math.Clamp(cosine, -1, 1)) * er;
        s = d.ToString(CultureInfo.InvariantCulture);
    }
}

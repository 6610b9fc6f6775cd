using System.Runtime.InteropServices;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// Drops the triangles that views' solid boxes hide. With multisampling, a software rasteriser shades hidden pixels in full, and
/// a tower hides most of itself.
/// </summary>
internal sealed class Occlusion
{
    private const float Touching = 0.001f;

    private readonly List<Box3> solids = [];
    private readonly List<BlindSpot> blindSpots = [];

    public void Survey(List<PlacedMesh> meshes, in Viewpoint viewpoint)
    {
        solids.Clear();
        blindSpots.Clear();
        if (viewpoint.ParallelGaze != default)
            return;

        foreach (var mesh in meshes)
        {
            if (mesh.Solid is { } solid && !mesh.View.Material.Transparent && viewpoint.Shows(mesh.View))
                Stack(solid);
        }

        // A wall that the near plane cuts hides nothing.
        foreach (var solid in solids)
        {
            var surroundings = Box3.Around(solid.Centre, solid.Size + new Vector3(2 * viewpoint.NearReach));
            if (!surroundings.Contains(viewpoint.Eye) && viewpoint.Frustum.MayShow(solid))
                blindSpots.Add(new(solid, viewpoint.Eye));
        }
    }

    /// <summary>Thins out a cluster that has just been written to the stream.</summary>
    public void Thin(PlacedMesh mesh, int cluster, IndexStream stream, int start)
    {
        foreach (ref readonly var spot in CollectionsMarshal.AsSpan(blindSpots))
        {
            if (spot.MayReach(mesh.ClusterBounds[cluster]))
                stream.Count = start + mesh.KeepUnhidden(stream.From(start), spot);
        }
    }

    private static bool AreStacked(in Box3 a, in Box3 b) =>
        (a.Min - b.Min).Level.Length() + (a.Max - b.Max).Level.Length() < Touching
        && a.Min.Y < b.Max.Y + Touching && b.Min.Y < a.Max.Y + Touching;

    /// <summary>Joins storeys into one box, which hides far more than each of them alone.</summary>
    private void Stack(Box3 solid)
    {
        for (int i = solids.Count - 1; i >= 0; i--)
        {
            if (!AreStacked(solids[i], solid))
                continue;
            solid = solid.Union(solids[i]);
            solids.RemoveAt(i);
        }

        solids.Add(solid);
    }
}

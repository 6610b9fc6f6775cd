/*
 * Builds the demo estate's model once, parses it back with SharpGLTF and holds the parsed scene
 * against the plan it was built from. The tests share the two static fields and only read them.
 * They find a tower by its node name, go down through its children by name, and measure vertices
 * in world space. A world point (X, Z) is the plan's (X, -Z), which is why Z is negated before a
 * comparison with a footprint.
 */
using SharpGLTF.Schema2;
using Showroom.Demo.Estate;
using Showroom.Demo.Site;

namespace Showroom.Demo.Tests.Site;

public class SiteModelTests
{
    private static readonly byte[] Bytes = SiteModel.Build(EstatePlan.Demo);
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Bytes, which
    /// it parses.
    /// </summary>
    private static readonly ModelRoot Model = ModelRoot.ParseGLB(Bytes);

    /// <summary>
    /// Compares a second build byte by byte, so anything that varies between runs, such as an
    /// unstable order, would fail it.
    /// </summary>
    [Fact]
    public void The_same_estate_gives_the_same_file() => Assert.Equal(Bytes, SiteModel.Build(EstatePlan.Demo));

    [Fact]
    public void Every_unit_is_a_mesh_on_its_floor_where_the_estate_puts_it()
    {
        foreach (var tower in EstatePlan.Demo.Towers)
        {
            var detailed = Child(Child(Named(tower.NodeName), "Holder"), "Detailed");
            // The order counts as well as the names: a tower of three floors must have F_0, F_1,
            // F_2 and then Roof.
            Assert.Equal(
                [.. Enumerable.Range(0, tower.Floors).Select(floor => $"F_{floor}"), "Roof"],
                detailed.VisualChildren.Select(node => node.Name));

            foreach (var unit in tower.Units)
            {
                var node = Child(Child(detailed, $"F_{unit.Floor}"), unit.NodeName);
                Assert.Equal("Tour", node.VisualChildren.First().Name);
                Assert.Equal(Tower.Level(unit.Floor), node.WorldMatrix.Translation.Y, 0.01f);
                // Footprints are relative to the tower's centre, so that is subtracted first; the
                // 0.01 allows for rounding.
                Assert.All(Points(node), point =>
                    Assert.True(unit.Footprint.Grown(0.01f).Contains(new Vector2(point.X, -point.Z) - tower.Centre)));
            }
        }
    }

    [Fact]
    public void A_tour_badge_is_tall_enough_to_read_from_across_the_site_and_stays_on_its_own_glass()
    {
        // Seen whole from the site a storey is some 28 pixels of a 1280 by 720 window: under a metre, the badge's
        // digits get too few pixels to be told apart.
        const float Readable = 1.1f, Balustrade = 1.3f;
        foreach (var tower in EstatePlan.Demo.Towers)
        {
            var detailed = Child(Child(Named(tower.NodeName), "Holder"), "Detailed");
            foreach (var unit in tower.Units)
            {
                var badge = Points(Child(Child(Child(detailed, $"F_{unit.Floor}"), unit.NodeName), "Tour")).ToList();
                // Both heights are measured from the unit's own floor, so the same limits hold on
                // every storey.
                var (bottom, top) = (badge.Min(point => point.Y) - Tower.Level(unit.Floor), badge.Max(point => point.Y) - Tower.Level(unit.Floor));
                // A unit whose plan has two storeys gets the height of both, less the 0.4 kept
                // free at the top.
                var storey = Tower.Level(unit.Floor + unit.Plan.Storeys) - Tower.Level(unit.Floor) - 0.4f;

                Assert.True(top - bottom >= Readable && bottom >= Balustrade && top <= storey, $"{unit.NodeName}: {bottom} to {top}");
                // The badge may reach 0.45 beyond the footprint, where the unit's own mesh is
                // allowed only 0.01.
                Assert.All(badge, point =>
                    Assert.True(unit.Footprint.Grown(0.45f).Contains(new Vector2(point.X, -point.Z) - tower.Centre), unit.NodeName));
            }
        }
    }

    [Fact]
    public void No_gap_between_floors_lets_a_tap_through()
    {
        var tower = EstatePlan.Demo.Towers[0];
        // Roof is the last child, so taking as many children as there are floors leaves it out.
        var floors = Child(Child(Named(tower.NodeName), "Holder"), "Detailed").VisualChildren.Take(tower.Floors);
        var glass = floors.Select(floor => floor.VisualChildren.Where(node => node.Name.StartsWith("APT_")).SelectMany(Points));
        // Zipping the list with itself less its first entry pairs each floor with the one above:
        // the highest point of one must meet the lowest point of the next.
        Assert.All(glass.Zip(glass.Skip(1)), pair =>
            Assert.Equal(pair.First.Max(point => point.Y), pair.Second.Min(point => point.Y), 0.01f));
    }

    [Fact]
    public void Faces_are_wound_the_way_their_normals_point()
    {
        foreach (var primitive in Model.LogicalMeshes.SelectMany(mesh => mesh.Primitives))
        {
            var points = primitive.GetVertexAccessor("POSITION").AsVector3Array();
            var normals = primitive.GetVertexAccessor("NORMAL").AsVector3Array();
            // The cross product points to the side from which the face is wound anticlockwise. A
            // negative product with the summed normals means the two disagree; a face without area
            // gives zero and passes.
            Assert.DoesNotContain(primitive.GetTriangleIndices(), face => 0 > Vector3.Dot(
                Vector3.Cross(points[face.B] - points[face.A], points[face.C] - points[face.A]),
                normals[face.A] + normals[face.B] + normals[face.C]));
        }
    }

    [Theory]
    [InlineData(140, 7)]
    [InlineData(210, 24)]
    public void Scenery_stays_below_the_camera(float radius, float height)
    {
        var scenery = Node.Flatten(Named("Environment")).Where(node => node.Mesh is not null).SelectMany(Points);
        // A point fails only if it is both too high and too near the origin: one 8 high at a
        // distance of 150 passes both cases, as it is outside 140 and below 24.
        Assert.DoesNotContain(scenery, point => point.Y > height && new Vector2(point.X, point.Z).Length() < radius);
    }

    [Fact]
    public void The_camera_can_circle_each_tower_at_its_widest_and_lowest()
    {
        var scenery = Node.Flatten(Named("Environment")).Where(node => node.Mesh is not null).SelectMany(Points).ToList();
        foreach (var tower in EstatePlan.Demo.Towers)
        {
            var centre = Named(tower.NodeName).WorldMatrix.Translation;
            var lowestEye = Tower.Level(tower.Floors) / 2 - (tower.Floors < 16 ? 5 : 15);
            // The point's own height is set to zero so that it does not add to the distance.
            Assert.DoesNotContain(scenery, point => point.Y > lowestEye && (point with { Y = 0 } - centre).Length() < 112);
        }
    }

    /// <summary>
    /// Single throws if the name is missing or used twice. Names that recur under each tower, such
    /// as Holder, therefore have to be looked up with Child.
    /// </summary>
    private static Node Named(string name) => Model.LogicalNodes.Single(node => node.Name == name);

    private static Node Child(Node parent, string name) => parent.VisualChildren.Single(node => node.Name == name);

    /// <summary>
    /// Reads the first primitive of the node's mesh and moves its points into world space. The node
    /// must have a mesh, so callers that walk a whole subtree filter out the nodes without one.
    /// </summary>
    private static IEnumerable<Vector3> Points(Node node)
    {
        var world = node.WorldMatrix;
        var points = node.Mesh.Primitives[0].GetVertexAccessor("POSITION").AsVector3Array();
        return points.Select(point => Vector3.Transform(point, world));
    }
}

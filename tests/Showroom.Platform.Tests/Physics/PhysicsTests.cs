/*
 * Places hit shapes in an empty scene and checks ray casts by distance, and trigger overlaps by
 * the calls a listener hears. The constructor loads the scene that each test fills; Place adds
 * shapes for the ray, and passing host time moves the body.
 */
namespace Showroom.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly WindowlessHost host = new();
    private readonly Scene scene;

    public PhysicsTests() => scene = host.Stage.Load("Test", _ => { });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(typeof(HitBox))]
    [InlineData(typeof(HitMesh))]
    public void A_ray_hits_the_nearest_shape_that_it_meets_from_outside_on_a_wanted_layer(Type kind)
    {
        var ray = new Ray(Vector3.Zero, Axis.Forward);
        // The ray starts inside this shape, so it does not count. The one at 5 is on an ignored
        // layer. The shapes reach 1 to each side, so the one at 10 is hit at 9, the one at 20 at
        // 19, and a reach of 8 meets nothing.
        Place(z: 0);
        Place(z: 5).Layer = Layers.IgnoreRaycast;
        Place(z: 20).Layer = Layers.Mainbuilding;
        var near = Place(z: 10);
        // A shape whose mesh is not drawn must still be hit.
        near.Add<MeshView>().Enabled = false;

        Assert.Equal((near, 9f), Rays.Cast(ray) is { } hit ? (hit.Object, MathF.Round(hit.Distance, 3)) : default);
        Assert.Equal(19, Rays.Cast(ray, layers: Layers.Mask(Layers.Mainbuilding))!.Value.Point.Z, 0.001);
        Assert.Null(Rays.Cast(ray, reach: 8));

        SceneObject Place(float z)
        {
            var node = new SceneObject("shape", scene.Root) { Position = new(0, 0, z), LocalScale = new(2) };
            node.Add((HitShape)Activator.CreateInstance(kind)!);
            return node;
        }
    }

    [Fact]
    public void A_body_passing_through_a_trigger_begins_and_ends_one_overlap()
    {
        var gate = scene.Add("gate");
        gate.Add(new HitBox { IsTrigger = true });
        var listener = gate.Add<Listener>();
        var car = new SceneObject("car", scene.Root) { Position = new(-3, 0, 0) };
        car.Add<HitBox>();
        // From -3 at 3 units a second, the car is in the middle of the gate after one second and 3
        // past it after two.
        car.Add(new Body { Velocity = Axis.Right * 3 });

        host.Pass(1);
        Assert.Equal(["began car"], listener.Heard);
        host.Pass(1);
        Assert.Equal(["began car", "ended car"], listener.Heard);
    }

    /// <summary>
    /// Sits on the gate's own object and keeps each call, so that a repeated one would show.
    /// </summary>
    private sealed class Listener : Component, IOverlapListener
    {
        public List<string> Heard { get; } = [];

        public void OnOverlapBegan(HitShape other) => Heard.Add($"began {other.Owner.Name}");

        public void OnOverlapEnded(HitShape other) => Heard.Add($"ended {other.Owner.Name}");
    }
}

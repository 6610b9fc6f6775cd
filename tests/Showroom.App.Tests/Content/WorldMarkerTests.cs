/*
 * Holds a world label's scale to its limits by moving its marker along the camera's line of view
 * and reading the scale after each move.
 */
namespace Showroom.App.Tests.Content;

public sealed class WorldMarkerTests
{
    [Fact]
    public void A_label_in_the_world_grows_with_its_distance_between_its_limits()
    {
        using var visit = new Visit().ToOverview();
        var eye = WorldGlobals.instance._camera.Owner;
        var point = new SceneObject("Point", visit.Stage.Scenes[0].Root);
        var label = point.AddChild("Label").Add<WorldLabel>();
        point.Add(new MarkerPoi3D
        {
            Entity = new() { Name = new() { ["en"] = "Corner Café" } },
            _marker = label.Owner,
            _markerName = label,
            _visibleChecker = label.Owner.Add<CheckVisible>(),
            minScaleMarker = 10,
            maxScaleMarker = 20,
        }).InitMarker();

        // Distance 25 gives a scale between the limits, while 15 and 40 give the limits
        // themselves, 10 and 20. The marker moves nearer and then farther, so the scale has to
        // shrink as well as grow.
        foreach (var (distance, scale) in new[] { (25, 15), (15, 10), (40, 20) })
        {
            point.Position = eye.Position + eye.Forward * distance;
            visit.Step(4);
            Assert.Equal(scale, label.Owner.LocalScale.X, 0.1);
        }
    }
}

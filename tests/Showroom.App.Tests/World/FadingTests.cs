/*
 * Checks two ways in which a building gets out of the camera's way: by the side the camera is on,
 * and by its distance. Each test puts a building into the one-floor stage, moves the stage's
 * camera by hand, and steps two frames before it reads the mesh's state and material.
 */
using Showroom.App.World.Fading;

namespace Showroom.App.Tests.World;

public sealed class FadingTests : IDisposable
{
    private readonly LoneTower stage = new(floors: 1);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(FadeBuilding.HideType.switchMat)]
    [InlineData(FadeBuilding.HideType.disableMesh)]
    public void A_building_hides_from_a_camera_beyond_it_and_never_comes_back_on_invisible(FadeBuilding.HideType hideType)
    {
        var (camera, neighbour) = (stage.World._camera.Owner, stage.Stage.Scenes[0].Add("Neighbour"));
        var view = neighbour.Add(new MeshView { Material = new() { Name = "own" } });
        var fade = neighbour.Add(new FadeBuilding { Facing = neighbour.AddChild("Facing"), _hideType = hideType });

        Assert.False(ShownFrom(bearing: 95));
        Assert.True(ShownFrom(bearing: 105));
        Assert.False(ShownFrom(bearing: -30));

        // Switched off and on while hidden, the building must still remember its own material and
        // not take the hidden look for it.
        neighbour.Active = false;
        neighbour.Active = true;
        Assert.True(fade.isEnable && ShownFrom(bearing: 180));

        bool ShownFrom(float bearing)
        {
            // The camera stays 80 from the origin and only its bearing changes; the building is
            // hidden at 95 and shown at 105.
            camera.Position = Turn.FromEuler(-40, bearing, 0).Apply(Axis.Forward * 80);
            stage.Step(2);
            return view is { Enabled: true, Material.Name: "own" };
        }
    }

    [Theory]
    [InlineData(125, "faded")]
    [InlineData(115, "own")]
    [InlineData(165, "own")]
    public void The_distance_fader_hides_a_building_near_the_camera_and_only_far_from_the_centre(float cameraAt, string paint)
    {
        var scene = stage.Stage.Scenes[0];
        var building = new SceneObject("Building", scene.Root) { Position = Axis.Forward * 100 };
        var view = building.Add(new MeshView { Material = new() { Name = "own" } });
        building.Add(new fading { center_count = scene.Root, fadeBuilding = building });

        // With the building at 100, the cases end 25, 15 and 65 beyond it. Each first stands at
        // 130, so the result must follow the move.
        foreach (var place in new[] { 130, cameraAt })
        {
            stage.World._camera.Owner.Position = Axis.Forward * place;
            stage.Step(2);
        }

        Assert.Equal(paint, view.Material.Name);
    }
}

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

        neighbour.Active = false;
        neighbour.Active = true;
        Assert.True(fade.isEnable && ShownFrom(bearing: 180));

        bool ShownFrom(float bearing)
        {
            camera.Position = Turn.FromEuler(-40, bearing, 0).Apply(Axis.Forward * 80);
            stage.Step(2);
            return view is { Enabled: true, Material.Name: "own" };
        }
    }
}

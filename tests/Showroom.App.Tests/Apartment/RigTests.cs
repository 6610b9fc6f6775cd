/*
 * Tests the camera tilt and the storey slide on a bare stage, without the app around them. The
 * constructor wires a camera, a pivot with its tilt and a mover by hand; Split then gives the
 * mover a model of stacked children to pair into storeys, and the tests step or pass stage time to
 * look at a movement part way and at its end.
 */
namespace Showroom.App.Tests.Apartment;

public sealed class RigTests : IDisposable
{
    private readonly BareStage stage = new();
    private readonly ChangeLookMode tilt;
    private readonly ToFloorLevelMover mover;

    public RigTests()
    {
        var root = stage.Load(_ => { }).Root;
        var camera = root.AddChild("Camera").Add<FolowForAptTarget>().Owner;
        var pivot = root.AddChild("Pivot");
        tilt = pivot.Add(new ChangeLookMode
        {
            targetRotate = pivot,
            MoveCameraToApt = camera.Add(new MoveCameraToApt { cameraTransform = camera }),
            angle2DRotate = 90,
            angle3DRotate = 60,
        });
        var controller = root.Add(new AptsController { scalableObject = root, lookMode = tilt, Enabled = false });
        mover = root.Add(new ToFloorLevelMover { apts = controller });
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_newer_tilt_takes_over_from_a_running_one()
    {
        // Three frames leave the first tilt unfinished. Were it still running beside the second,
        // the pivot would not settle at 90 degrees with isWork cleared.
        tilt.RotateToAdditionalAngle();
        stage.Step(3);
        tilt.Rotate2D();
        stage.Pass(1);

        Assert.Equal(90, tilt.Owner.Euler.X, 0.1f);
        Assert.True(tilt is { isTwoD: true, isWork: false });
    }

    [Fact]
    public void An_unpaired_child_is_ignored_and_a_missing_Hebrew_overlay_falls_back_to_the_first()
    {
        LanguageManager.ChangeLanguage(Languages.Hebrew);
        var model = Split(children: 5);

        // Children pair up as (0, 1) and (2, 3), leaving the fifth alone. The lower pair comes
        // first, so Levels[1] is the pair (0, 1), whose only overlay serves for Hebrew too.
        Assert.Equal([model.Children[3], model.Children[1]], mover.Levels.Select(level => level.Apt));
        Assert.Equal(model.Children[0].Children[0], mover.Levels[1].Measures);
    }

    [Fact]
    public void A_storey_slide_can_be_turned_back_half_way()
    {
        var model = Split(children: 4);
        var (upper, lower) = (model.Children[1], model.Children[3]);

        mover.ChangeLevel();
        stage.Pass(0.5f);
        mover.ChangeLevel();
        stage.Pass(0.7f);
        Assert.False(upper.Active);

        // At 0.7 seconds after the turn back the upper storey is still off; by 1.2 seconds it is
        // on and the lower one rests at its own height of -3.
        stage.Pass(0.5f);
        Assert.Equal((true, -3), (upper.Active, lower.LocalPosition.Y));
    }

    private SceneObject Split(int children)
    {
        var model = mover.Owner.AddChild("Model");
        for (var i = 0; i < children; i++)
            new SceneObject($"Child {i}", model) { LocalPosition = new(0, -i, 0) }.AddChild("Part");
        mover.Initialize(model);
        return model;
    }
}

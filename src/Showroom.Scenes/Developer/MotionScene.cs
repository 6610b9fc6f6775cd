using Showroom.App.DevTools.Prototypes;

namespace Showroom.Scenes.Developer;

/// <summary>The small motion experiments, seen from a camera that circles them.</summary>
public static class MotionScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Lawn(new(0, 26, -52), default).Owner;
        var orbit = camera.Add(new Example { target = scene.Add("Middle"), camObj = camera, speed = 8 });

        var apartments = new SceneObject("Apartments", scene.Root) { Position = new(0, 2, 0) };
        for (var i = -2; i <= 2; i++)
            apartments.Block("Apartment", new(i * 5, 0, 0), new(4), i % 2 == 0 ? Theme.Paper : Theme.Available);
        var falling = apartments.Add(new FallingApt { StartHight = new("Start", scene.Root) { Position = new(0, 6, 0) } });

        var runner = scene.Root.Block("Runner", default, new(3), Theme.Selected).Owner;
        var lap = runner.Add<StatePlayer>().Define(Swiper.Animation, 8, loops: true, pose: progress =>
            runner.Position = Turn.Around(Axis.Up, progress * 360).Apply(new(18, 1.5f, 0)));
        lap.Play(Swiper.Animation);
        var rewind = scene.Root.Add(new TEstANim { anim = lap, some = 0.04f });
        rewind.GetINfo();

        var paint = runner.Add(new ChangeMat { Mats = [new() { Colour = Theme.Heart }, new() { Colour = Theme.Match }] });
        var witness = runner.Add(new TestEnable { _messageEnable = "Witness enabled", _messageDisable = "Witness disabled" });

        var tools = scene.ToolCard("Motion", "The keys in brackets do the same as their buttons.");
        tools.Tools(("Drop apartments (A)", falling.Drop));
        tools.Tools(("Red (R)", paint.ShowFirst), ("Green (G)", paint.ShowSecond));
        tools.Tools(("Note the runner", rewind.GetINfo), ("Bring it back", rewind.playAnim));
        tools.Option("Circle the camera", true, on => orbit.Enabled = on);
        tools.Option("Enable the witness", true, on => witness.Enabled = on);
        tools.LastLogLine();
    }
}

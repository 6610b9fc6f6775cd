/*
 * Works two developer scenes through their buttons. The first test feeds the remote events scene
 * from a fake service bus and reads the tester's transcript; the second builds the debug scene on
 * the running app and checks what the presses change in its mode, camera controller, scenes and
 * screen. The steps of the second share one visit, so each starts from the state that the one
 * before left behind.
 */
using System.Text.RegularExpressions;
using Showroom.App.DevTools;
using Showroom.App.Net.Bus;
using Showroom.App.Projects;
using Showroom.App.Tests.Net.Bus;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.DevTools;

public sealed class DeveloperSceneTests
{
    [Fact]
    public void The_tester_times_its_own_packets_while_it_listens()
    {
        using var bus = new FakeServiceBus();
        using var app = new BareStage(httpHandler: bus.Handler());
        TesterListener tester = null!;
        var settings = new ProjectServiceBus(FakeServiceBus.Key, null, null, null, null) { Salt = "saltsalt" };
        app.Load(scene => tester = RemoteEventsScene.Build(scene, settings));

        app.Press("Start Listen");
        bus.Publish("""{"action":"updateProp"}""");
        bus.Publish(Packet(1, Guid.NewGuid()));
        // Only this packet carries the tester's own instance id; the plain JSON message and the
        // packet from another instance must not be timed.
        bus.Publish(Packet(2, tester._instance));
        app.Until(() => app.Shows("Round Trip") && bus.Polls == 4);
        app.Press("Stop Listening");

        var transcript = tester.MessageDisplay.Text;
        var timed = Assert.Single(Regex.Matches(transcript, @"Packet:(\d) Round Trip in (\d+) milliseconds\."));
        Assert.Equal("2", timed.Groups[1].Value);
        // Packet dates its creation 1.5 seconds back, so the measured trip is at least 1500
        // milliseconds; the upper bound is wide to allow for a slow run.
        Assert.InRange(int.Parse(timed.Groups[2].Value), 1500, 60_000);
        Assert.Contains("Listener stopped", transcript);
        Assert.DoesNotContain("Error:", transcript);

        static string Packet(int number, Guid instance) => DatacontractSerializerHelper.Serialize(new GamePacket
        {
            PacketNumber = number,
            GameEvent = new()
            {
                Properties = { ["Instance"] = $"{instance}", ["Created"] = $"{DateTime.UtcNow.AddSeconds(-1.5):o}" },
            },
        })!;
    }

    [Fact]
    public void The_debug_panels_steer_the_running_app()
    {
        using var visit = new Visit(build: DeveloperScene.Find("debug")!.Build).ToOverview();
        visit.Press("Ray log");
        visit.Hold(visit.PointOn(MapManager.instance.buildings.buildings[1].lowPolyBuilding)!.Value, 0.1f);
        Assert.True(visit.Shows("RAYCAST !!!! Shell"));

        visit.Press("BuildingNav");
        visit.Settle();
        visit.Press("Floor");
        visit.Settle();
        Assert.Equal(VIEW_MODE.Floor, visit.Mode);
        visit.Press("Previous mode");
        visit.Settle();
        Assert.Equal(VIEW_MODE.BuildingNav, visit.Mode);

        visit.Press("Sensitivity");
        Assert.Equal(100, WorldGlobals.instance.orbitController.YmoveSens);
        visit.Picture("debug-panels", "panel");

        visit.Press("Hold view");
        Assert.True(WorldGlobals.instance.orbitController.orbitingTarget);
        // Dragging 60 pixels across the view takes over from the hold and clears the flag.
        visit.Drag(new(700, 500), new(760, 500));
        Assert.False(WorldGlobals.instance.orbitController.orbitingTarget);

        visit.Press("Extra scene");
        Assert.True(visit.Shows("Loaded on top of: Main"));
        visit.Press("Close");
        Assert.Single(visit.Stage.Scenes);

        // The app is past its opening screen, which the cover must not bring back as it fades.
        visit.Press("Start-up cover");
        // While the cover is up, the buttons below it cannot be pressed; after 3.5 seconds they
        // can be again.
        Assert.False(visit.CanPress("Previous mode"));
        visit.Pass(3.5f);
        Assert.Equal((VIEW_MODE.BuildingNav, true, false), (visit.Mode, visit.CanPress("Previous mode"), visit.CanPress("Continue")));
    }
}

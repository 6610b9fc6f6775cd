namespace Showroom.Scenes.Developer;

/// <summary>Points of interest whose labels stand in the world instead of lying on the screen.</summary>
public static class WorldMarkersScene
{
    private const float PostHeight = 4;

    /// <summary>Along the line of sight, so that a label also meets one that stands behind it.</summary>
    private const float RoomDepth = 10;

    public static void Build(Scene scene)
    {
        var camera = scene.Lawn(eye: new(0, 16, -60), sight: Vector3.Zero);
        scene.Root.Add(new WorldGlobals { _camera = camera });
        Marker(scene, 0, "Market", new(-9, 0, -16));
        Marker(scene, 1, "Clinic", new(6, 0, 10));
        Marker(scene, 2, "School", new(20, 0, 10));

        var card = scene.ToolCard("World markers", "Labels face the camera and grow with distance. Of two that meet, one hides.");
        card.Tools(("Nearer", () => Travel(0.8f)), ("Farther", () => Travel(1.25f)));
        card.Tools(("Walk round", () => camera.Owner.Orbit(Vector3.Zero, Axis.Up, 45)));
        var status = card.Hint("Tap a label.");
        MarkerPoi.isClick += marker => status.Text = $"Tapped: {EntityPOI.English(marker.Entity.Name)}";

        void Travel(float factor) => camera.Owner.Position *= factor;
    }

    private static void Marker(Scene scene, int rank, string name, Vector3 place)
    {
        var marker = new SceneObject(name, scene.Root) { Position = place + Axis.Up * PostHeight };
        var post = marker.Block("Post", new(0, -PostHeight / 2, 0), new(0.3f, PostHeight, 0.3f), Theme.Ink);
        var sign = marker.AddChild("Sign");
        var label = sign.Plaque("", new(0, 0.8f, 0), 1);
        label.Owner.LocalEuler = new(0, 180, 0);

        // Beside the sign, not on it: a crowded sign is deactivated, and its shape has to stay to find room again.
        var room = marker.AddChild("Room");
        var shape = room.Add(new HitBox { IsTrigger = true, Centre = label.Owner.LocalPosition });
        room.Add<Body>();
        room.Add(new EachFrame(() =>
            (room.Rotation, room.LocalScale, shape.Size) = (sign.Rotation, sign.LocalScale, new(label.Size, RoomDepth))));

        marker.Add(new MarkerPoi3D
        {
            Entity = new() { Name = new() { ["en"] = name } },
            _marker = sign,
            _markerName = label,
            _visibleChecker = post.Owner.Add<CheckVisible>(),
            _collisionChecker = room.Add(new CollisionChecker { priority = rank }),
            minScaleMarker = 1,
            maxScaleMarker = 35,
        }).InitMarker();
    }
}

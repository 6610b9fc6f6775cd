using Showroom.App.Content.Poi.Older;
using SkiaSharp;

namespace Showroom.Scenes.Developer;

/// <summary>The site in the map mode, with the older points of interest: labels, and pins that draw the camera.</summary>
public static class PointsScene
{
    private const float MetresADegree = 111_000, RingsAcross = 300;

    /// <summary>Each sample's record, and its place in metres east and north of the project's origin.</summary>
    private static IEnumerable<(PoiEntity Point, float East, float North)> Samples =>
    [
        (Sample("Market", "Food", "Fruit, cheese and fish", "https://market.example", "A free basket"), -108, -26),
        (Sample("Restaurant", "Food", "Dinner by the sand"), 84, -82),
        (Sample("Beach", "Leisure", "Calm, shallow water"), 50, -122),
        (Sample("Marina", "Leisure", "Boats for hire", url: "https://marina.example"), -72, -128),
        (Sample("Clinic", "Health", null), 106, -28),
    ];

    public static void Build(Scene scene, ProjectFolder project)
    {
        var (_, world, _) = ServicesObject.Build(scene.Root, project);
        var site = SiteScene.Build(scene.Root, project, world);
        var map = Map(scene, project.Origin);

        var layer = scene.Layer("Labels").With(it => it.Order = Depth.Markers).Having(new POIsManager());
        var labels = layer.Holder("Points").Fill().Having(new AgregatePois());
        var template = PointLabel.Template(layer);
        var handles = Samples.Select((sample, index) => Handle(map, template, sample, index)).ToList();
        var pin = Pin(scene, "poi_Station", new(-108, 0, 92), world._camera);
        var post = Pin(scene, "poi_Park", new(0, 0, 96), world._camera).Owner.Child("Post")!.Add<CheckVisible>();

        var tools = scene.ToolCard("Older points", "Press a label to open it, or a pin to go to it.");
        var shown = tools.Option("Labels", true, on => handles.ForEach(it => Show(it, on)));
        var resting = tools.Option("Rest while the park is seen", false, on => handles.ForEach(it => Rest(it, on)));
        tools.Option("Distance rings", true, on => (on ? map.fadeIn : (Action)map.fadeOut)());
        tools.Tools(("Back to map", pin.foucsOut), ("Recentre", map.recenterCamera));
        Chips(tools, Filter);

        // In the map mode the rig keeps its gaze level, far above the ground.
        world._camera.Owner.Require<Lens>().Enabled = false;
        world._camera.ViewAngle = 64;

        // There are no screens to enter a building with.
        foreach (var way in site.Owner.FindAllBelow<Iclickable>(includeInactive: true).OfType<Component>())
            way.Remove();

        scene.Add("Opening").Add(new AtStart(() =>
        {
            site.buildings.setAllBuildingLowPoly(showMarker: false);
            site.backToMap();

            // The rig's very first command finds it at its least distance; from the second on it stands back.
            map.After(Wait.Seconds(0.1f), map.recenterCamera);
        }));
        scene.Root.Add(new EachFrame(() => world.cameraControl?.Face(MouseCameraController.instance.getTarget())));
        handles.ForEach(handle => Label(handle, true));

        void Filter(string? category) => handles.ForEach(handle =>
        {
            handle.DestroyPoi();
            if (category is null || handle.PoiData!.category == category)
                Label(handle, shown.IsOn);
        });

        void Label(POIHandle handle, bool visible)
        {
            handle.SetLable(handle.PoiData!);
            handle.SetNewParrent(labels.Owner);
            Show(handle, visible);
            Rest(handle, resting.IsOn);
        }

        void Rest(POIHandle handle, bool rests) => handle.screenPoint?.render = rests ? post : null;
    }

    private static PoiEntity Sample(string name, string category, string? about, string? url = null, string? promotion = null) =>
        new("03-555-0100", name, null, 0, 0, category) { desc = about, url = url, promotion = promotion };

    private static void Show(POIHandle handle, bool shown) => (shown ? handle.ShowMarkers : (Action)handle.HideMarkers)();

    /// <summary>The map lies on the ground; its angle turns the markers so that the latitude runs north.</summary>
    private static PoisMap Map(Scene scene, Vector2 origin)
    {
        var plane = new SceneObject("Map", scene.Root) { Position = new(0, 1, 0), Euler = new(-90, 0, 0) };
        var markers = plane.AddChild("Markers").Add<PoisMarkers>();
        var perDegree = new Vector2(1, MathF.Cos(float.DegreesToRadians(origin.X))) * MetresADegree;

        var rings = new SceneObject("Rings", plane) { LocalScale = new(RingsAcross) };
        rings.Add(new MeshView
        {
            Mesh = Shapes.Quad,
            CastsShadow = false,
            Material = new() { Texture = Rings(), Unlit = true, Transparent = true, DoubleSided = true },
        });
        rings.Add<MyFader>();
        return rings.Add(new PoisMap
        {
            poisMarkers = markers,
            anchorGPSCenter = Anchor(default),
            anchorGPS = Anchor(new(100, 100)),
            center = plane,
            factorGPS = perDegree.Length(),
            latLongRatioAnagle = float.RadiansToDegrees(MathF.Atan2(perDegree.Y, perDegree.X)),
            mapZAxisAngle = -90,
        });

        AnchorGPS Anchor(Vector2 metres) => new SceneObject("Anchor", markers.Owner) { LocalPosition = new(metres, 0) }
            .Add(new AnchorGPS { latitude = origin.X + metres.X / perDegree.X, longtitude = origin.Y + metres.Y / perDegree.Y });
    }

    private static Texture Rings()
    {
        const int Size = 512;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Bgra8888));
        using var pen = new SKPaint { Color = SKColors.White, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        for (var ring = 1; ring <= 3; ring++)
            surface.Canvas.DrawCircle(Size / 2, Size / 2, ring * (Size / 2 - pen.StrokeWidth) / 3, pen);
        return new(surface.Snapshot());
    }

    private static POIHandle Handle(PoisMap map, SceneObject template, (PoiEntity, float, float) sample, int index)
    {
        var (point, east, north) = sample;
        var centre = map.anchorGPSCenter;
        point.latitude = centre.latitude + north / MetresADegree;
        point.longitude = centre.longtitude + east / MetresADegree / Math.Cos(double.DegreesToRadians(point.latitude));
        point.latLongScene = map.calculateLatLongInSceneScale(new((float)point.latitude, (float)point.longitude));
        point.dest = $"{point.latLongScene.Length():0} m";

        var marker = new SceneObject(point.name!, map.poisMarkers.Owner) { LocalPosition = new(point.latLongScene, 0) };
        marker.Add<PoisMarker>();
        return marker.Add(new POIHandle { LabelTemplate = template, PoiIndex = index, PoiData = point });
    }

    private static POIBehavior Pin(Scene scene, string name, Vector3 place, Camera camera)
    {
        var pin = new SceneObject(name, scene.Root) { Position = place };
        pin.Block("Post", new(0, 10, 0), new(1, 20, 1), Theme.Ink);
        pin.Plaque(POIBehavior.TEXT_LABEL, new(0, 23, 0), 5).Owner.LocalEuler = new(0, 180, 0);
        pin.Add(new HitBox { Centre = new(0, 14, 0), Size = new(24, 28, 4) });
        pin.Add(new ScreenPointMarker { cam = camera });
        return pin.Add<POIBehavior>();
    }

    private static void Chips(Box tools, Action<string?> filter)
    {
        var row = tools.Row().Having(new InterestPointIcons());
        var sender = row.Owner.Add<EventTrigerPoiSender>();
        var held = row.Note("Held").Floating().At(Align.Right).Hidden().Owner;
        EventTrigerPoiSender.OnBlock += () => held.Active = true;
        EventTrigerPoiSender.OnRelease += () => held.Active = false;

        var chips = new List<InterestPointsTypesObject>();
        Chip(null).SetUp("All", 0);
        foreach (var marker in PointLabel.Markers.SkipLast(1))
            Chip(marker.name).SetUp(new(marker.image.Icon!.Value, colour: Theme.Ink), marker.image, chips.Count - 1);
        chips.ForEach(chip => chip.AnInterestPointWasClicked(0));

        InterestPointsTypesObject Chip(string? category)
        {
            var button = row.Button(category ?? "All").Sized(64, Theme.Target);
            var chip = button.Owner.Add(new InterestPointsTypesObject
            {
                PointTypeText = button.Strong(),
                PointTypeImage = button.Icon(IconKind.MapMarker, 22, Theme.Paper),
                isIcon = category is not null,
                OriginalColor = Theme.Mist,
                SelectedColor = Theme.Match,
            });
            button.Pressed += sender.BlockAct;
            button.Released += sender.ReleaseAct;
            button.Clicked += () => chips.ForEach(it => it.AnInterestPointWasClicked(chip.IndexNum));
            button.Clicked += () => filter(category);
            chips.Add(chip);
            return chip;
        }
    }
}

namespace Showroom.Scenes.Site;

/// <summary>Wires one building: its shell, its marker, and the floors, apartments and amenities of its detailed model.</summary>
internal static class SiteBuilding
{
    private const float MarkerClearance = 7, CameraClearance = 5;

    public static Building Build(SiteFile file, ProjectBuilding settings)
    {
        var node = file.Require(settings.Node);
        var shell = file.Require("Shell", node);

        // The box only measures. Its empty corners would take taps that are meant for a building seen past them.
        var form = MeshesOf(shell) ?? throw file.Lacks(shell, "with a mesh");
        var bounds = shell.Add(new HitBox { Centre = form.Bounds.Centre, Size = form.Bounds.Size, Enabled = false }).Bounds;
        shell.Add(new HitMesh { Mesh = form });

        var sign = file.Find("Marker", node)
            ?? new("Marker", node) { Position = bounds.Centre with { Y = bounds.Max.Y + MarkerClearance } };
        var marker = SiteLabels.Marker(sign, settings.Name, FadeWhenInTheWay(shell, bounds));
        shell.Add<CenterCounter>();
        shell.Add(new ClickableLowpoly { ListForLayer = [shell, sign] });

        var manager = WireDetailed(file, file.Require("Detailed", node), shell, settings);
        return new() { lowPolyBuilding = shell, highPolyBuilding = manager, buildingMarker = marker };
    }

    /// <summary>Everything that an object and its children show, as one mesh in its own space.</summary>
    private static Mesh? MeshesOf(SceneObject whole)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var view in whole.FindAllBelow<MeshView>())
        {
            var (mesh, first) = (view.Mesh!, vertices.Count);
            indices.AddRange(mesh.Indices.Select(index => first + index));
            vertices.AddRange(mesh.Vertices.Select(it => it with { Position = whole.ToLocal(view.Owner.ToWorld(it.Position)) }));
        }

        return indices.Count > 0 ? new([.. vertices], [.. indices]) : null;
    }

    private static FadeBuilding FadeWhenInTheWay(SceneObject shell, Box3 bounds) => shell.Add(new FadeBuilding
    {
        Facing = new("Facing", shell) { Position = bounds.Centre },
        Clearance = Box3.Around(bounds.Centre, bounds.Size + new Vector3(2 * CameraClearance)),
        _isMainBuilding = true,
        customModes = true,
        _modes = [VIEW_MODE.BuildingNav, VIEW_MODE.Floor],
    });

    private static BuildingManager WireDetailed(SiteFile file, SceneObject detailed, SceneObject shell, ProjectBuilding settings)
    {
        // The detailed model's parent is switched off inside an apartment, so it must hold nothing else.
        if (detailed.Parent == shell.Parent)
            detailed.MoveUnder(shell.Parent!.AddChild("Holder"));

        var floors = detailed.Children.Where(it => FloorTransform.NumberIn(it.Name) is not null)
            .Select(it => it.Add<FloorTransform>()).ToList();
        if (floors.Count == 0)
            throw file.Lacks(detailed, SiteNames.Floor(0));

        var bounds = shell.Require<HitBox>().Bounds;
        var roof = detailed.Children.Where(it => it.Name == SiteNames.Roof).ToList();
        var manager = detailed.Add(new BuildingManager
        {
            buildingID = settings.Id,
            buildingName = Globals.ReverseOnlyHebrew(settings.Name.Hebrew) ?? "",
            lowPolyBuilding = shell,
            floorAnimator = detailed.Add(new FloorsAnimator { _objToHideInFMode = roof }),
            tPos = bounds.Centre,
            OffsetFloorText = [.. floors.Select(floor => LabelOffset(floor, bounds))],
        });

        foreach (var (index, floor) in floors.Index())
            WireFloor(floor.Owner, index, manager);
        WireAmenities(file, detailed, settings.Amenities);
        return manager;
    }

    /// <summary>Over the floor's south edge, which is the far one when the floor view opens.</summary>
    private static BuildingManager.OffsetText LabelOffset(FloorTransform floor, Box3 building)
    {
        var ceiling = floor.Owner.FindAllBelow<MeshView>().Select(view => view.Bounds.Max.Y).DefaultIfEmpty().Max();
        var wanted = floor.Owner.ToLocal(new(building.Centre.X, ceiling + 1.5f, building.Min.Z - 1));
        return new("", wanted - BuildingManager.LabelOrigin(floor));
    }

    private static void WireFloor(SceneObject floor, int index, BuildingManager manager)
    {
        // Nothing is tapped until it has a record; the manager lets through what it has bound.
        foreach (var part in floor.Children)
            part.Layer = Layers.IgnoreRaycast;

        // Tour markers show themselves once their unit is known to have a tour.
        foreach (var unit in floor.Children.Where(IsUnit))
        {
            var tour = unit.Child("Tour") ?? unit.AddChild("Tour");
            (tour.Order, tour.Active) = (0, false);
        }

        if (floor.Child("Plan") is { } plan)
        {
            plan.Active = false;
            floor.Add(new IsolatedPlan { Plan = plan, Building = manager, FloorIndex = index });
        }
    }

    private static bool IsUnit(SceneObject part) =>
        BuildingManager.IsApartment(part.Name) || BuildingManager.IsAmenity(part.Name);

    private static void WireAmenities(SiteFile file, SceneObject detailed, IEnumerable<ProjectAmenity> amenities)
    {
        var rooms = amenities.Select(amenity => file.Require(amenity.Node, detailed)
            .Add(new AptBehavior { aptVO = Json.ReadLenient<AptEntity>(amenity.Record), _initOnAptText = false })).ToList();

        // Left alone, an amenity that the settings do not list would be bound to an empty record.
        var parts = detailed.FindAllBelow<FloorTransform>().SelectMany(floor => floor.Owner.Children);
        foreach (var unlisted in parts.Where(it => BuildingManager.IsAmenity(it.Name) && it.Get<AptBehavior>() is null))
            unlisted.Add(new AptBehavior { aptVO = null, _initOnAptText = false });

        var roof = rooms.Find(room => room.Owner.Name.Contains(SiteNames.Roof));
        var lobby = rooms.Find(room => room.Owner.Name.Contains(SiteNames.Lobby));
        var others = rooms.FindAll(room => room != roof && room != lobby);
        detailed.Add(new InitRoofAndLobby { Roof = roof, Lobby = lobby, Others = others });
    }
}

/*
 * Builds a block of five floors, with rooms described by JSON, beside a place where a furnished
 * interior can be shown. Floor and Room make the objects that can be picked; FloreSelector keeps
 * the index of the selected floor, and UIControllerExt is given the load button. Pressing it runs
 * ShowInterior, which goes by the floor's name to find an interior and a stand to put it on.
 */
using Showroom.App.DevTools.Leftovers;
using Showroom.App.World.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The older floor picking: a block of floors with rooms from a document, and an interior for each floor.</summary>
public static class FloorsScene
{
    private const int Floors = 5, RoomsAFloor = 3;
    private const float Storey = 3.2f;
    /// <summary>
    /// Floor names begin with one of these words, and the interiors and stands are filed under
    /// them, so the three must stay in agreement.
    /// </summary>
    private const string Studio = "Studio", Family = "Family";

    public static void Build(Scene scene)
    {
        scene.Lawn(eye: new(6, 24, -46), sight: new(-3, 6, 0));
        var card = scene.ToolCard("Floors and rooms", "Tap a floor to highlight it, or the lawn to let it go. " +
            "Green rooms are available. Drag anywhere to turn an interior.");
        var load = card.PrimaryButton("Load interior").Hidden();

        var building = new SceneObject("Building", scene.Root) { Position = new(-5, 0, 0) };
        building.Add<ScrollToGivenFlorExemple>();
        // ToList creates the floors once; a lazy sequence would build new ones each time it was
        // read.
        var floors = Enumerable.Range(0, Floors).Select(index => Floor(building, index)).ToList();
        // The highlight is a unit wider and deeper than a floor's hit box, so that it shows around
        // the floor.
        var selector = building.Add(new FloreSelector
        {
            Selector = scene.Root.Block("Highlight", default, new(17, Storey, 13), Theme.Selected.WithAlpha(0.5f)).Owner,
            floresTransform = floors,
        });
        building.Add(new UIControllerExt { selector = selector, LoadInter = load.Owner, LoadInterTxt = load.Caption });

        var interiors = Interiors(scene.Root);
        // The index is read at the click, not here, and counts in the same list that the selector
        // was given.
        load.OnClick(() => ShowInterior(interiors, floors[selector.curSelectedFlore]));
    }

    private static SceneObject Floor(SceneObject building, int index)
    {
        // The first two floors are studios and the other three family floors. Half a storey is
        // added because the position is the middle: floor 1 is centred at 1.6 and reaches from 0
        // to 3.2.
        var floor = new SceneObject($"{(index < 2 ? Studio : Family)} floor {index + 1}", building)
        {
            LocalPosition = new(0, (index + 0.5f) * Storey, 0),
            Tag = UIControllerExt.FloorTag,
        };
        floor.Add(new HitBox { Size = new(16, Storey, 12) });
        floor.Add<FloreObject>();
        floor.Block("Slab", new(0, Storey / 2 - 0.2f, 0), new(16, 0.4f, 12), Theme.Paper);

        var places = Enumerable.Range(0, RoomsAFloor).ToList();
        // Floor index 3 and place 2 give room "403" with status (3 + 2) % 3 = 2, so the statuses
        // vary along a floor and between floors.
        var records = places.Select(place =>
            new roomObj { roomId = $"{index + 1}0{place + 1}", index = place, status = (index + place) % 3 });
        floor.Add(new Rooms { jsData = Json.Write(records.ToList()) });
        // The rooms are centred at -5.1, 0 and 5.1 and are 4.8 wide, which leaves gaps of 0.3.
        // Lowered by 0.2, they end at 1.2, where the slab begins.
        places.ForEach(place => Room(floor, new((place - 1) * 5.1f, -0.2f, 0)));
        return floor;
    }

    private static void Room(SceneObject floor, Vector3 centre)
    {
        var view = floor.Block("Room", centre, new(4.8f, Storey - 0.4f, 11), Theme.Unavailable);
        var number = floor.Plaque("", centre with { Z = -5.6f }, 0.8f);
        var room = view.Owner.Add<RoomObj>();
        // Read each frame because the room's data can arrive after it is built; until then
        // dataRoom is null and the number stays blank.
        view.Owner.Add(new EachFrame(() =>
            (view.Material.Colour, number.Text) = (room.isAvaliabe ? Theme.Match : Theme.Unavailable, room.dataRoom?.roomId)));
    }

    private static InteriorHoolder Interiors(SceneObject root) => root.Add(new InteriorHoolder
    {
        InteriorObjects = [new(Studio, Interior(root, Studio, rooms: 1)), new(Family, Interior(root, Family, rooms: 3))],
        ReferenceTypeTransform =
        [
            new(Studio, new("Studio stand", root) { Position = new(13, 0, -7) }),
            new(Family, new("Family stand", root) { Position = new(13, 0, -7), Euler = new(0, 20, 0) }),
        ],
    });

    private static SceneObject Interior(SceneObject root, string type, int rooms)
    {
        var interior = new SceneObject(type, root) { Active = false };
        var width = 4 + 2.5f * rooms;
        interior.Block("Floor", new(0, 0.1f, 0), new(width, 0.2f, 7), Colour.Hex(0xD9B98C));
        interior.Block("Back wall", new(0, 1.3f, 3.4f), new(width, 2.6f, 0.2f), Theme.Paper);
        for (var room = 0; room < rooms; room++)
        {
            // The left edge of each room, measured from the middle. Three rooms make a width of
            // 11.5 and edges at about -5.75, -1.92 and 1.92.
            var left = width * ((float)room / rooms - 0.5f);
            interior.Block("Wall", new(left + 0.1f, 1.3f, 1), new(0.2f, 2.6f, 4.6f), Theme.Paper);
            interior.Block("Bed", new(left + 1.9f, 0.5f, 2.1f), new(1.8f, 0.6f, 2.2f), Theme.Accent);
        }

        // With no hit shape it could never be grabbed: it turns because it is selected.
        var handle = interior.Add<Grabbable>();
        interior.Add(new Selector { selectable = handle });
        var dragging = new FingerChoice(SkipBegunOverUi: true, SkipOverUi: false, Count: 1, handle);
        // Half a degree for each unit of sideways drag, negated: a shift of 40 turns the interior
        // by -20°.
        interior.Add(new EachFrame(() => interior.Rotation *= Turn.Around(Axis.Up, -dragging.Motion().Shift.X / 2)));
        return interior;
    }

    private static void ShowInterior(InteriorHoolder interiors, SceneObject floor)
    {
        // Hiding them all first keeps two interiors from sharing the stand, and leaves none in
        // view if the lookup finds nothing. The rotation is taken from the stand again, which
        // undoes earlier dragging.
        interiors.InteriorObjects.ForEach(entry => entry.interior.Active = false);
        if (interiors.GetInterior(floor.Name, floor) is { } interior && interiors.GetTransform(floor.Name) is { } stand)
            (interior.Position, interior.Rotation, interior.Active) = (stand.Position, stand.Rotation, true);
    }
}

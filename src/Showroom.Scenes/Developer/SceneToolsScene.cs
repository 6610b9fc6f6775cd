/*
 * Builds a sample building of five storeys and a card whose controls act on it: tools for
 * colliders, cubes and floor names, a path switch, a distance calculator and a random offer. Build
 * makes the card and the building first, because the tools are components added to the building
 * and the card's buttons call their methods. The handlers change live objects, so the effects of
 * several presses add up while the scene stands.
 */
using System.Globalization;
using Assets.src.vy;
using Showroom.App.DevTools.SceneTools;
using vy;

namespace Showroom.Scenes.Developer;

/// <summary>The tools that prepare a scene, as buttons that act on a sample building.</summary>
public static class SceneToolsScene
{
    private const float Storey = 3.2f;
    private const string Offer = "offer";

    public static void Build(Scene scene)
    {
        scene.Lawn(eye: new(10, 22, -52), sight: new(-7, 7, 0));
        var card = scene.ToolCard("Scene tools", "They act on the sample building, until the window closes.");
        var building = Building(scene);
        Apartments(card, building);

        var path = Path(scene);
        card.Option("Path", true, isOn => path.Enabled = isOn);
        Distance(card);
        MadeUpOffer(card);
    }

    private static SceneObject Building(Scene scene)
    {
        var building = scene.Add("Building");
        for (var level = 0; level < 5; level++)
        {
            // Level 0 gives floor 11 centred at 1.6, and level 4 gives floor 15 at 14.4, so the
            // lowest storey rests on zero. The numbers run to both sides of 13, which the "Skip
            // 13" button needs.
            var (number, height) = (11 + level, (level + 0.5f) * Storey);
            var floor = new SceneObject(SiteNames.Floor(number), building) { Position = new(0, height, 0) };
            floor.Block(SiteNames.Apartment(number, "1"), new(-5, 0, 0), new(7, Storey - 0.3f, 10), Theme.Available);
            floor.Block($"Corridor_{number}", default, new(2, Storey, 9), Theme.Paper);
            floor.Block(SiteNames.Apartment(number, "2"), new(5, 0, 0), new(7, Storey - 0.3f, 10), Theme.Available);

            // The indexes rely on the order of the three blocks above: 0 and 2 are the apartments
            // and 1 is the corridor. A block inserted before them would move a tag to the wrong
            // one.
            NameTag(floor, new(12.5f, height, -5.8f));
            NameTag(floor.Children[0], new(-5, height, -5.8f));
            NameTag(floor.Children[2], new(5, height, -5.8f));
        }

        return building;

        // The tools would take a tag within the building for a part of it.
        void NameTag(SceneObject named, Vector3 place)
        {
            var tag = scene.Root.Plaque(named.Name, place, 0.8f);
            // The name is read again on each frame, so a tag follows a rename without the renaming
            // tool knowing of it.
            tag.Owner.Add(new EachFrame(() => tag.Text = named.Name));
        }
    }

    private static void Apartments(Widget card, SceneObject building)
    {
        var colliders = building.Add<editorGenerateAptsColliders>();
        var renamer = building.Add<myRenameFloorsTool>();
        card.Tools(("Colliders", MakeColliders), ("Cubes", AddCubes), ("Skip 13", renamer.renameFloors13up));

        void MakeColliders()
        {
            colliders.generateCollidersToApts();
            // GetOrAdd keeps a second press from stacking another ShowCollider on the same object.
            building.FindAllBelow<HitBox>().ForEach(box => box.Owner.GetOrAdd<ShowCollider>());
        }

        void AddCubes()
        {
            // Cubes are hung on the owners of hit boxes, so the colliders are made first; "Cubes"
            // therefore works even when "Colliders" was not pressed. An owner that already has a
            // child named "Cube" is passed over.
            MakeColliders();
            foreach (var box in building.FindAllBelow<HitBox>().Where(box => box.Owner.Child("Cube") is null))
            {
                var cube = colliders.addCube(box.Owner);
                (cube.Active, cube.Require<MeshView>().Material.Colour) = (true, Theme.Match);
            }
        }
    }

    private static MovePath Path(Scene scene)
    {
        var path = scene.Add("Path");
        foreach (var place in (Vector3[])[new(-11, 1, -12), new(2, 1, -19), new(13, 1, -14), new(1, 1, -9)])
            path.AddChild("Node").Position = place;
        // Added once the four nodes are children of the path. The component is returned so that
        // the card's switch can set its Enabled.
        return path.Add(new MovePath { _color = Theme.Heart });
    }

    private static void Distance(Widget card)
    {
        var calculator = card.Owner.Add<GeoCalc>();
        var (from, to) = (card.Entry("From: latitude, longitude", "32.0853, 34.7818"), card.Entry("To", "31.7683, 35.2137"));
        var row = card.Row(Theme.Gap);
        var calculate = row.Tool("Distance").Grow(0);
        var answer = row.Hint().Grow();
        calculate.OnClick(() =>
        {
            // Both points must parse before the calculator is touched; otherwise the hint shows
            // the expected form and the earlier coordinates stay.
            if (Point(from.Text) is not { } first || Point(to.Text) is not { } second)
            {
                answer.Coloured(Theme.Error).Text = "Give each point as degrees, like 32.08, 34.78";
                return;
            }

            ((calculator.la1, calculator.lo1), (calculator.la2, calculator.lo2)) = (first, second);
            // Calc takes its input from the four fields set just above and leaves the result in d,
            // so the three steps must keep this order.
            calculator.Calc();
            answer.Coloured(Theme.Ink).Text = $"{calculator.d:0.###} km";
        });
    }

    /// <summary>
    /// Needs exactly two parts around one comma, each a number in range. "32.0853, 34.7818" gives
    /// that pair, the space being allowed by the parse; "95, 10" gives null for its latitude, and
    /// "1,2,3" for its third part.
    /// </summary>
    private static (double, double)? Point(string text) =>
        text.Split(',') is [var north, var east]
        && double.TryParse(north, CultureInfo.InvariantCulture, out var latitude) && Math.Abs(latitude) <= 90
        && double.TryParse(east, CultureInfo.InvariantCulture, out var longitude) && Math.Abs(longitude) <= 180
            ? (latitude, longitude)
            : null;

    private static void MadeUpOffer(Widget card)
    {
        var row = card.Row(Theme.Gap);
        row.Tool("Random offer").Grow(0)
            .OnClick(() => EventManager.dispatchEvent(Offer, null, $"{Utils.getRandomRoomNum()}-room", Utils.getRandomPrice()));
        var answer = row.Hint().Grow().Coloured(Theme.Ink);
        // The button never touches the label: it dispatches the event, and this listener writes
        // the text. Its parameters follow the order of the dispatch, a null that is ignored, then
        // the kind, then the price.
        EventManager.addEventListener(Offer, (_, kind, price) => answer.Text = $"A {kind} flat at {price}");
    }
}

/*
 * Raises the smallest stage on which a building can be tested: a language, the shared world state
 * with named materials, a camera and one tower. The constructor builds the scene in that order and
 * makes the tower current. Tests then call Bind to give the units their records, drive Building or
 * Stack, wait with Settle, and read the result through PaintOf, FloorsDrawn or Roof. The material
 * names are what PaintOf returns, so expected values in the tests depend on them.
 */
namespace Showroom.App.Tests.World;

/// <summary>One building of two apartments a floor, with no screens and no camera rig around it.</summary>
internal sealed class LoneTower : BareStage
{
    public LoneTower(int floors = 10)
    {
        Load(scene =>
        {
            // The Hebrew words are stored reversed, the order in which the labels hold them.
            scene.Add("Language").Add(new LanguageManager
            {
                defaultLanguages = Languages.English,
                EnglishLocalization = Dictionary("G", "Floor"),
                HebrewLocalization = Dictionary(Globals.Reverse("קרקע"), Globals.Reverse("קומת")),
            });

            // Disabled, it holds the shared state without reacting to view modes.
            World = scene.Add("World").Add(new WorldGlobals
            {
                Enabled = false,
                _camera = scene.Add("Camera").Add(new Camera { IsMain = true }),
                aptText = new SceneObject("Unit").Add<WorldLabel>(),
                aptTextFloor = new SceneObject("Floor").Add<WorldLabel>(),
                aptDefaulltMaterial = new() { Name = "regular" },
                aptSelectedMaterial = new() { Name = "selected" },
                aptSelectedMaterialUnav = new() { Name = "selected, unavailable" },
                aptFilterMaterialSale = new() { Name = "sale" },
                aptFilterMaterialRent = new() { Name = "rent" },
                floorAptMaterial = new() { Name = "floor" },
                floorAptUnavailableMaterial = new() { Name = "unavailable" },
                transparrentMat = new() { Name = "faded" },
            });
            World.currentBuildingManager = Building = Raise(scene, floors);
        });
    }

    public WorldGlobals World { get; private set; } = null!;
    public BuildingManager Building { get; private set; } = null!;
    public FloorsAnimator Stack => Building.floorAnimator;
    public SceneObject Roof => Building.Owner.Child("Roof")!;

    /// <summary>
    /// A floor counts as drawn when the mesh of its first child, the first apartment, is enabled;
    /// the second apartment is not looked at.
    /// </summary>
    public IEnumerable<int> FloorsDrawn =>
        Stack.FlorsObjects.Where(floor => floor.Owner.Children[0].Require<MeshView>().Enabled).Select(floor => floor.FloorNum);

    /// <summary>Unit 31 is the first on floor 3.</summary>
    public static AptEntity Record(int unit, string status = "Available") =>
        new() { propNum = $"{unit}", engineId = $"e{unit}", kavoPropID = 1000 + unit, floorNum = unit / 10, status = status };

    /// <summary>
    /// Replaces the building's whole list, so units left out of a later call lose their records
    /// there. The records must be in place before the data is attached, and two frames pass in
    /// between.
    /// </summary>
    public void Bind(params AptEntity[] records)
    {
        Globals.Props[Building.buildingID] = [.. records];
        Step(2);
        Building.attatchDataToApts();
    }

    /// <summary>
    /// The floor is the unit number without its last digit: 21 gives APT_2_21, and ground-floor
    /// unit 1 gives APT_0_1. The names must match those that Raise hands out.
    /// </summary>
    public SceneObject Unit(int unit) => Stage.FindNamed($"APT_{unit / 10}_{unit}")!;

    public string PaintOf(int unit) => Unit(unit).Require<MeshView>().Material.Name;

    /// <summary>
    /// Waits for the floors to stop, then gives two more frames to whatever follows the end of the
    /// animation.
    /// </summary>
    public void Settle()
    {
        Until(() => !Stack.AnimInProgress, limit: 2);
        Step(2);
    }

    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON and only double braces insert a
    /// value.
    /// </summary>
    private static string Dictionary(string ground, string floor) =>
        $$"""[{"KeyString":"G","ValueString":"{{ground}}"},{"KeyString":"floor","ValueString":"{{floor}}"}]""";

    /// <summary>
    /// The shell and the detailed model are separate objects joined by the manager. Floors and roof
    /// are made before the animator and the manager are added, so both find a complete tower. Each
    /// floor's first child must be an apartment with a mesh, since FloorsDrawn reads it.
    /// </summary>
    private static BuildingManager Raise(Scene scene, int floors)
    {
        var (shell, detailed) = (scene.Add("Shell"), scene.Add("Detailed"));
        shell.Add<HitBox>();
        shell.Add<CenterCounter>();
        for (var number = 0; number < floors; number++)
        {
            var floor = detailed.AddChild($"F_{number}").Add<FloorTransform>().Owner;
            for (var unit = 1; unit <= 2; unit++)
                floor.AddChild($"APT_{number}_{number * 10 + unit}").Add(new MeshView { Mesh = Shapes.Cube });
        }

        var stack = detailed.Add(new FloorsAnimator { _objToHideInFMode = [detailed.AddChild("Roof")] });
        return detailed.Add(new BuildingManager { buildingID = "tower", lowPolyBuilding = shell, floorAnimator = stack });
    }
}

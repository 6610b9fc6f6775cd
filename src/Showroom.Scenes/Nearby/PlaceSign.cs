namespace Showroom.Scenes.Nearby;

/// <summary>The sign of a point of interest: a capsule with its category's emblem and its name, on a stem.</summary>
internal static class PlaceSign
{
    /// <summary>Signs stand at screen positions; this depth keeps their shapes clear of all in the world.</summary>
    public const float Apart = -50_000;

    private const float Height = 34, Stem = 10;

    /// <summary>A sign shows its icon at a hundredth of the artwork's size.</summary>
    private const float IconSize = 1700;

    public static CategoryObj Neutral { get; } = Category(0, "Place", IconKind.MapMarker, 0x5E6E79);

    public static IReadOnlyList<CategoryObj> Categories { get; } =
    [
        Category(1, "Cafés", IconKind.Coffee, 0xC4772B),
        Category(2, "Shopping", IconKind.Basket, 0xC2488A),
        Category(3, "Education", IconKind.School, 0x7A57B0),
        Category(4, "Medicine", IconKind.MedicalBag, 0xD6455D),
        Category(5, "Culture", IconKind.BookOpenVariant, 0x8A5A3C),
        Category(6, "Parks", IconKind.Tree, 0x3E8E4E),
        Category(7, "Sport", IconKind.Tennis, 0x0B7A75),
        Category(8, "Transport", IconKind.Train, 0x2B6CB8),
        Category(9, "Beaches", IconKind.UmbrellaBeach, 0xDB9420),
        Category(10, "Boating", IconKind.SailBoat, 0x1C8FB5),
        Category(11, "Dining", IconKind.SilverwareForkKnife, 0xD2603A),
    ];

    /// <summary>The template. Its object stands on the point, and all that is seen of it flies.</summary>
    public static SceneObject Build(Widget parent)
    {
        var sign = parent.Holder("Sign");
        var flying = sign.Child("Flying", new Surface()).At(Align.Bottom).Unmirrored();
        flying.Panel("Stem", Theme.Paper).At(Align.Bottom).Sized(2, Stem + 2).PassThrough();
        flying.Panel("Foot", Theme.Paper, Theme.Round).Sized(7).PassThrough().Raised(Theme.KnobShadow);

        var capsule = flying.Button("Place", Theme.Paper, Theme.Round).At(Align.Bottom, 0, Stem).Tall(Height).AtMost(220)
            .AsRow(7, new(3, 0, 12, 0)).With(it => it.Face.Raised()).Calls<CollisionChecker>(it => it.OnpoiClick());
        var disc = capsule.Panel("Disc", Theme.Muted, Theme.Round).Sized(Height - 6).PassThrough();

        // The capsule is slimmer than a finger.
        capsule.Panel("Reach", Colour.Clear).Floating().Across().Down((Height - Theme.Target) / 2);

        var owner = sign.Owner;
        owner.Layer = Layers.IgnoreRaycast;
        owner.Add<Body>();
        var checker = owner.Add<CollisionChecker>();
        owner.Add(new Room { Capsule = capsule.Box, Shape = owner.Add(new HitBox { IsTrigger = true }), Checker = checker });
        owner.Add(new Pointer
        {
            pointerImage = disc.Icon(IconKind.MapMarker, colour: Theme.Paper),
            pointerText = capsule.Label("", Theme.SmallText, Font.SemiBold),
            backGroundIm = disc,
            CollisionChecker = checker,
            moveMarker = flying.Owner,
            Fade = owner.Add<Group>(),
        });
        return owner;
    }

    private static CategoryObj Category(int id, string name, IconKind icon, uint colour) =>
        new(name, new(icon, IconSize), id, Colour.Hex(colour));

    /// <summary>Leans the capsule away from the window's sides, and fits the shape by which signs meet to it.</summary>
    private sealed class Room : Component
    {
        /// <summary>A hidden sign wants this much more room to come back, so that two that just touch do not flicker.</summary>
        private const float Slack = 12;

        private const float SideMargin = 8;

        public required Box Capsule { get; init; }
        public required HitBox Shape { get; init; }
        public required CollisionChecker Checker { get; init; }

        protected override void OnLateFrame()
        {
            var (x, half) = (Owner.Position.X, Capsule.Width / 2);
            var wanted = MathF.Max(half + SideMargin - x, 0) + MathF.Min(Screen.Size.X - SideMargin - half - x, 0);

            // The stem has to meet the capsule's straight part.
            var most = MathF.Max(half - Height / 2, 0);
            Capsule.Offset = new(Math.Clamp(wanted, -most, most), Stem);
        }

        protected override void OnFixedStep()
        {
            Shape.Centre = new(Capsule.Offset.X, Stem + Height / 2, Apart);
            Shape.Size = new(Capsule.Area.Size + new Vector2(Checker.InCollision ? Slack : 0), 1);
            Checker.IsInTheWay = IsOverBuilding(Shape.Bounds.Centre.AsVector2());
        }

        /// <summary>There it would seem to name the building, and would take its taps.</summary>
        private static bool IsOverBuilding(Vector2 point)
        {
            if (Camera.Main?.RayThrough(point) is not { } ray || MapManager.instance is not { } site)
                return false;

            foreach (var building in site.buildings.buildings)
            {
                if (building.lowPolyBuilding.Require<HitBox>().Bounds.Entry(ray.Origin, ray.Direction) is not null)
                    return true;
            }

            return false;
        }
    }
}

using Showroom.Platform.Text;
using SkiaSharp;

namespace Showroom.Demo.Site.Towers;

/// <summary>The glazed volume of an apartment or amenity: what is tapped and highlighted.</summary>
internal static class UnitVolume
{
    /// <summary>How much of each storey the slab above it takes.</summary>
    public const float SlabDepth = 0.4f;

    private const float PaneWidth = 2;

    /// <summary>The tour badge's height for its width.</summary>
    private const float BadgeShape = 0.43f;

    private static readonly (MeshBuilder, Finish) TourBadge = CreateTourBadge();

    public static Finish Glazing { get; } = new("Glazing") { Tint = Palette.Window, Roughness = 0.2f };

    /// <summary>The height of a unit's ceiling above its floor.</summary>
    public static float Height(Unit unit) => Tower.Level(unit.Floor + unit.Plan.Storeys) - Tower.Level(unit.Floor) - SlabDepth;

    /// <summary>The part of a unit that is indoors.</summary>
    public static Plot Enclosure(Unit unit) => unit.Plan.Kind == PlanKind.Roof ? RoofTerrace.Lounge : unit.Footprint;

    public static DraftNode Build(Unit unit)
    {
        var mesh = new MeshBuilder();
        Panes(mesh, unit);
        mesh.Floor(Enclosure(unit), Height(unit), Paint.White);
        // Just under the decking, so that a tap anywhere on the terrace finds it.
        if (unit.Plan.Kind == PlanKind.Roof)
            mesh.Floor(unit.Footprint, 0, Paint.White);

        var (from, to) = Windows(unit).MaxBy(side => Vector2.Distance(side.From, side.To));
        var outward = (to - from).Rightward();
        var tour = new DraftNode("Tour")
        {
            Mesh = TourBadge,
            Position = (Vector2.Lerp(from, to, 0.22f) + outward * 0.4f).At(1.95f),
            Yaw = float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Y)),
            CastsShadow = false,
        };
        return new DraftNode(unit.NodeName, tour) { Mesh = (mesh, Glazing) };
    }

    /// <summary>Window panes, each catching the light a little differently.</summary>
    public static void Panes(MeshBuilder mesh, Unit unit)
    {
        var dice = new Random(unit.Number * 31 + unit.Floor);
        // The glass runs on behind the slab below, or a tap there would slip between two floors.
        var sill = unit.Floor == 0 ? 0 : -SlabDepth;
        foreach (var (left, right) in PaneEdges(unit))
        {
            var light = dice.Between(0.72f, 1);
            mesh.Wall(left, right, sill, Height(unit), Paint.White * light, Paint.White * (light * 0.8f));
        }
    }

    public static IEnumerable<(Vector2 Left, Vector2 Right)> PaneEdges(Unit unit) => Windows(unit).SelectMany(side =>
    {
        var joints = Landscape.Row(side.From, side.To, (int)MathF.Round(Vector2.Distance(side.From, side.To) / PaneWidth) + 1);
        return joints.Zip(joints.Skip(1));
    });

    private static IEnumerable<(Vector2 From, Vector2 To)> Windows(Unit unit) => Enclosure(unit).Corners.Edges().Where(side =>
        unit.Plan.Kind is PlanKind.Roof or PlanKind.Penthouse
        || !Tower.Footprint.Grown(-0.1f).Contains((side.From + side.To) / 2));

    /// <summary>
    /// The tour's "360°" on the accent, as the unit labels of a floor wear it. From across the site a storey is a few dozen
    /// pixels tall, so the badge takes half the height of the glass above the balustrade and its digits fill it, ringed in
    /// white to stand off the dark glass: any smaller, it read as a speck of dirt on the window.
    /// </summary>
    private static (MeshBuilder, Finish) CreateTourBadge()
    {
        const int Pixels = 256;
        const float Width = 2.8f, Height = Width * BadgeShape;
        var (wide, tall) = (Pixels, (int)(Pixels * BadgeShape));
        var picture = Finish.Draw(wide, tall, canvas =>
        {
            using var plate = new SKRoundRect(new SKRect(4, 4, wide - 4, tall - 4), (tall - 8) / 2f);
            using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF0B7A75) };
            using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = 7 };
            canvas.DrawRoundRect(plate, fill);
            canvas.DrawRoundRect(plate, ring);
            using var font = Font.Bold.At(tall * 0.72f);
            using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawText("360°", wide / 2f, (tall / 2f) + (font.Metrics.CapHeight / 2), SKTextAlign.Center, font, ink);
        });
        var quad = new MeshBuilder();
        quad.Picture(new(Width / 2, -Height / 2, 0), new(-Width, 0, 0), new(0, Height, 0), Paint.White);
        return (quad, new Finish("TourBadge") { Texture = picture, SeeThrough = true, Unlit = true });
    }
}

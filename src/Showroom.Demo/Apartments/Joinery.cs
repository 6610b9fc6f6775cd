/*
 * Turns a storey's rooms, walls and openings into geometry. Build draws slab edges and walls, then
 * fills each opening: wall above it, a sill wall under windows, and glass or a door through Glaze
 * and Hang. It reads the storey's rooms, openings and linings as they stand, so these have to be
 * complete before the call. WallHeight decides between a full storey and one cut open like a floor
 * plan, where lintels and top rails are left out. AddCeiling is a separate step for full height
 * only.
 */
namespace Showroom.Demo.Apartments;

/// <summary>Builds a storey's walls, with their doors and windows, and the slab they stand on.</summary>
internal static class Joinery
{
    /// <summary>The thickness of tiles or panelling on a wall.</summary>
    public const float Lining = 0.012f;

    private const float SlabDepth = 0.25f;
    private const float Sill = 0.85f;
    private const float Head = 2.2f;
    private const float Frame = 0.05f;
    private const float Skirting = 0.09f;
    private const int WallTiles = 0xC5DAD8, CeilingWhite = 0xEEEBE6;

    private static readonly Finish Glowing = new("Glowing") { Unlit = true };

    /// <summary>Whether its walls end below the tops of the doors, as on a floor plan.</summary>
    public static bool IsCutAway(Storey storey) => storey.WallHeight <= Head;

    public static void Build(Storey storey)
    {
        var (mesh, height) = (storey.Meshes.Matte, storey.WallHeight);
        var tiles = storey.Rooms.Where(room => room.Use.IsWet).Select(room => (Strip: room.Clear, Paint: (Paint)WallTiles));
        // Tiles are entered as the whole clear floor of a wet room; Wall later cuts this down to a
        // thin strip along each wall. The list is made once because every wall piece runs through
        // it.
        var linings = storey.Linings.Concat(tiles).ToList();

        foreach (var room in storey.Rooms.Where(room => room.Use.Flooring != Flooring.None))
            mesh.Walls(room.Plot.Corners, -SlabDepth, 0, Decor.Concrete);
        foreach (var wall in storey.Walls())
            Wall(wall, 0, height, Decor.WallCut);
        foreach (var opening in storey.Openings)
        {
            if (height > Head)
                Wall(opening.Gap, Head, height, Decor.WallCut);
            if (opening.Kind == OpeningKind.Window)
                Wall(opening.Gap, 0, Sill, Decor.White);
            if (opening.IsGlazed)
                Glaze(storey, opening);
            if (opening.IsDoor)
                Hang(storey, opening);
        }

        // Shading goes by height, not by piece, so that pieces which meet or overlap show no seam.
        void Wall(Plot plot, float bottom, float top, Paint lid)
        {
            // Brightness depends on the height above the floor over the full wall height. At 2.5
            // m, a lintel starting at 2.2 begins at 0.976, just what the wall beside it has there.
            Paint Lit(Paint paint, float y) => paint * float.Lerp(0.8f, 1, y / height);

            mesh.Walls(plot.Corners, bottom, top, Lit(Decor.Plaster, bottom), Lit(Decor.Plaster, top));
            mesh.Floor(plot, top, lid);
            if (bottom > 0)
                mesh.Ceiling(plot.Corners, bottom, Decor.Plaster);
            else
                mesh.Box(plot.Grown(Lining * 1.5f).Overlap(storey.Envelope.Grown(-Lining))!.Value, 0, Skirting, Decor.White);
            foreach (var (strip, paint) in linings)
            {
                // Growing the wall by the lining's thickness makes it reach 12 mm into the room,
                // and the overlap is the sheet that gets painted. Walls that don't touch the strip
                // yield null and stay plain.
                if (plot.Grown(Lining).Overlap(strip) is { } face)
                    mesh.Walls(face.Corners, bottom, top, Lit(paint, bottom), Lit(paint, top));
            }
        }
    }

    /// <summary>Closes a storey of full height. No daylight reaches a ceiling, so it brings its own.</summary>
    public static void AddCeiling(Storey storey)
    {
        var (glow, height) = (storey.Meshes[Glowing], storey.WallHeight);
        storey.Meshes.Matte.Box(storey.Envelope, height, Storey.Rise, Decor.Plaster);
        glow.Ceiling(storey.Envelope.Corners, height, CeilingWhite);
        foreach (var room in storey.Rooms.Where(room => !room.IsOutside))
        {
            // The corners of a plot half as wide and deep give four lamps at the quarter points:
            // in a clear width of 4 m they sit 1 m from each side. They hang 1 cm lower so that
            // the ceiling doesn't cover them.
            foreach (var place in Plot.Around(room.Clear.Centre, room.Clear.Width / 2, room.Clear.Depth / 2).Corners)
                glow.Ceiling(Outline.Circle(place, 0.06f, 12), height - 0.01f, Paint.White);
        }
    }

    private static void Glaze(Storey storey, Opening opening)
    {
        var spot = new Spot(storey, opening.Gap.Centre.At(0), (int)opening.Side.Opposite());
        var (room, width) = (opening.Room, opening.Width);
        var (bottom, top) = (opening.Kind == OpeningKind.Window ? Sill : 0, Math.Min(Head, storey.WallHeight));
        // Panes are at most 1.25 m wide: an opening of 3.8 m needs 4.
        var panes = (int)MathF.Ceiling(width / 1.25f);
        spot.Pane(width, bottom, top);
        spot.Box(width, -Frame / 2, Frame / 2, bottom, bottom + Frame, Decor.Charcoal);
        foreach (var mullion in spot.Posts(width - Frame, panes))
            mullion.Box(Frame, -Frame / 2, Frame / 2, bottom, top, Decor.Charcoal);
        if (storey.WallHeight > Head)
            spot.Box(width, -Frame / 2, Frame / 2, top - Frame, top, Decor.Charcoal);
        if (opening.Kind == OpeningKind.Glazing && room.Use.Flooring == Flooring.Oak && room.IsOuter(opening.Side))
            room.Against(opening.Side, opening.Middle).Curtains(width);
    }

    private static void Hang(Storey storey, Opening door)
    {
        var (top, isFront) = (Math.Min(Head, storey.WallHeight), door.Kind == OpeningKind.FrontDoor);
        var threshold = door.Room.Against(door.Side, door.Middle);
        // The gap's shorter side is the wall's thickness whichever way the wall runs, as long as
        // the door is wider than the wall is thick.
        var thickness = Math.Min(door.Gap.Width, door.Gap.Depth);
        foreach (var jamb in threshold.Flanks(door.Width / 2 + 0.02f))
            jamb.Box(0.07f, -thickness - 0.02f, 0.02f, 0, top - 0.01f, Decor.White, Decor.WallCut);
        // The jambs' outer edges lie 5.5 cm beyond the opening on each side, hence the extra 0.11
        // here. Change the two together.
        if (storey.WallHeight > Head)
            threshold.Box(door.Width + 0.11f, -thickness - 0.02f, 0.02f, top - 0.02f, top + 0.05f, Decor.White);

        if (isFront)
        {
            threshold.Box(door.Width, -0.12f, -0.06f, 0, top - 0.02f, Decor.Walnut);
            threshold.Moved(0.36f, 0).Box(0.03f, -0.16f, -0.02f, 0.85f, 1.25f, Decor.Brass);
            threshold.Moved(0, 0.35f).Rug(0.8f, 0.5f, Decor.Pebble);
            return;
        }

        // Inner doors stand open: the leaf keeps the threshold's heading and reaches its full
        // width into the room that owns the door. Furniture there has to leave that space free.
        var leaf = threshold with { Position = Vector2.Lerp(door.Hinge, door.Latch, 0.045f).At(0) };
        leaf.Box(0.04f, 0, door.Width, 0, top - 0.02f, Decor.Oak, Decor.Walnut);
        leaf.Box(0.13f, door.Width - 0.18f, door.Width - 0.06f, 1, 1.025f, Decor.Charcoal);
    }
}

/*
 * Builds each model from simple coloured shapes around its own origin, with x across, y up and z
 * pointing forwards. Plots and 2D points give x and z, and heights are passed separately. Cars and
 * buses stand on height 0 and are put in place by the caller, while Yacht takes its position and
 * yaw itself. Car and Bus share Wheels; Bus adds them to the body from Coach, which can also be
 * used without them.
 */
namespace Showroom.Demo.Site;

/// <summary>Cars, buses, boats and the airplane, each facing north.</summary>
internal static class Vehicles
{
    private static readonly Paint Glass = 0x33485A;

    public static void Car(MeshSet set, Paint paint, bool wheels)
    {
        var (sill, belt) = (new Plot(-0.92f, -2.2f, 0.92f, 2.2f), new Plot(-0.86f, -2.1f, 0.86f, 1.95f));
        var (cabin, roof) = (new Plot(-0.84f, -1.85f, 0.84f, 1), new Plot(-0.68f, -1.25f, 0.68f, 0.25f));
        // Without wheels the body reaches down to the ground and its lower edge is darker, 0.35 of
        // the paint in place of 0.8, so no gap shows beneath it.
        set.Matte.Band(sill.Corners, wheels ? 0.25f : 0, belt.Corners, 0.92f, paint * (wheels ? 0.8f : 0.35f), paint);
        set.Matte.Floor(belt, 0.92f, paint);
        set.Matte.Band(cabin.Corners, 0.92f, roof.Corners, 1.48f, Glass);
        set.Matte.Floor(roof, 1.48f, paint);
        if (wheels)
            Wheels(set, new Plot(-0.95f, -1.35f, 0.95f, 1.35f), 0.35f);
    }

    public static void Bus(MeshSet set, Paint paint)
    {
        Coach(set, 10, paint);
        Wheels(set, new Plot(-1.28f, -3, 1.28f, 3.2f), 0.48f);
    }

    /// <summary>The body of a bus or a railway carriage.</summary>
    public static void Coach(MeshSet set, float length, Paint paint)
    {
        var body = Outline.Rounded(Plot.Around(default, 2.5f, length), 0.5f, 1);
        set.Matte.Walls(body, 0.35f, 1.5f, paint);
        set.Matte.Walls(body, 1.5f, 2.55f, Glass);
        set.Matte.Prism(body, 2.55f, 3, Palette.White);
        set.Matte.Box(new Vector3(0, 3, -1), new(1.5f, 0.25f, 3), Palette.Pavement);
    }

    public static void Yacht(MeshSet set, Vector3 position, float yaw, bool underSail)
    {
        // The transform holds until the method returns, so the shapes below, sails included, are
        // given in the boat's own coordinates.
        using var _ = set.At(position, yaw);
        Vector2[] deck = [new(-1.2f, -4), new(1.2f, -4), new(1.5f, 0.8f), new(0, 4.8f), new(-1.5f, 0.8f)];
        set.Matte.Prism(deck, 0, 0.9f, Palette.White, Palette.Decking);
        set.Matte.Box(new Plot(-0.8f, -1.6f, 0.8f, 1.3f), 0.9f, 1.5f, Glass, Palette.White);
        var masthead = new Vector3(0, underSail ? 12 : 7.2f, 1);
        set.Matte.Rod(new(0, 1, 1), masthead, 0.09f, Palette.White, 3);
        if (!underSail)
            return;
        set.Sheet.Face(Paint.White, new(0, 2, 0.9f), new(1.2f, 2, -4), masthead);
        set.Sheet.Face(Palette.Coral, new(0, 1.2f, 4.7f), new(1, 1.6f, 1.1f), masthead - Vector3.UnitY);
    }

    public static void Airplane(MeshSet set)
    {
        set.Matte.Blob(new(0, 0, 1.5f), new(0.85f, 0.9f, 3.4f), Paint.White, 8, 6);
        set.Matte.Rod(new(0, 0.05f, 0), new(0, 0.45f, -5.6f), 0.75f, Palette.White, 8, 0.16f);
        set.Matte.Blob(new(0, 0.5f, 2.5f), new(0.62f, 0.5f, 1.1f), Glass, 8, 4);
        Vector2[] wing = [new(-6.5f, 0.6f), new(0, 0.1f), new(6.5f, 0.6f), new(6.5f, 1.7f), new(0, 2.1f), new(-6.5f, 1.7f)];
        set.Matte.Slab(wing, 0.8f, 0.98f, Palette.Coral, Palette.White, Palette.White);
        Vector2[] tail = [new(-2.2f, -5.7f), new(2.2f, -5.7f), new(2.2f, -5.1f), new(0, -4.4f), new(-2.2f, -5.1f)];
        set.Matte.Slab(tail, 0.4f, 0.5f, Palette.Coral);
        set.Sheet.Face(Palette.Coral, new(0, 0.5f, -3.9f), new(0, 2.4f, -5.3f), new(0, 2.4f, -5.9f), new(0, 0.5f, -5.6f));
    }

    private static void Wheels(MeshSet set, Plot axles, float radius)
    {
        foreach (var hub in axles.Corners)
        {
            // The disc is drawn facing up. A quarter turn about z, its sign taken from the side
            // the hub is on, makes it face away from the body: at x = 0.95 the turn is -90 degrees
            // and up becomes +x. Lifting the hub by the radius then rests the wheel on the ground.
            var outward = Matrix4x4.CreateRotationZ(-MathF.Sign(hub.X) * MathF.PI / 2);
            using var _ = set.At(outward * Matrix4x4.CreateTranslation(hub.At(radius)));
            set.Matte.Floor(Outline.Circle(default, radius, 7), 0, 0x22272B);
        }
    }
}

namespace Showroom.Demo.Estate;

/// <summary>A rectangle on the ground in metres, its sides running east and north.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Centre => new((West + East) / 2, (South + North) / 2);

    /// <summary>The corners, anticlockwise on a map from the south-west.</summary>
    public Vector2[] Corners => [new(West, South), new(East, South), new(East, North), new(West, North)];

    public static Plot Around(Vector2 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Y - depth / 2, centre.X + width / 2, centre.Y + depth / 2);

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    public bool Contains(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North;
}

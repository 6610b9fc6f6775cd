namespace Showroom.Platform.Widgets;

/// <summary>
/// A rectangle anchored in its parent's, in points with y up. Its pivot is its object's position, so world positions on a surface
/// are screen positions, and moving, turning or scaling the object does the same to the box.
/// </summary>
public sealed partial class Box : Widget
{
    private Vector2 offset;

    /// <summary>The lower-left anchor, as fractions of the parent.</summary>
    public Vector2 LowAnchor { get; set => Reshape(ref field, value); } = new(0.5f);

    public Vector2 HighAnchor { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The point it is placed, turned and scaled by, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The anchored position: from the anchors to the pivot. A stack ignores its members' offsets.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowObject();
            return offset;
        }

        set
        {
            offset = value;
            MoveObject();
        }
    }

    /// <summary>What it adds to the distance between its anchors. Where they coincide, 0 means the size of its content.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    public Vector2 MinSize { get; set => Reshape(ref field, value); }

    public Vector2 MaxSize { get; set => Reshape(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>When set, the box shrinks as needed to leave this much of its parent free on every side.</summary>
    public Vector2? Clearance { get; set => Reshape(ref field, value); }

    /// <summary>In a stack: its share of the room the other members leave. At 0 it keeps its own size.</summary>
    public float Grow { get; set => Reshape(ref field, value); }

    /// <summary>Stays on its anchors although its parent is a stack.</summary>
    public bool Floats { get; set => Reshape(ref field, value); }

    public Flow Flow { get; set => Reshape(ref field, value); }

    /// <summary>From the lower-left anchor to the lower-left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 LowCorner
    {
        get => Offset - Size * Pivot;
        set => SetCorners(value, HighCorner);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 HighCorner
    {
        get => Offset + Size * (Vector2.One - Pivot);
        set => SetCorners(LowCorner, value);
    }

    /// <summary>The width as laid out. Setting it gives the box that width under its present anchors.</summary>
    public float Width
    {
        get => Area.Size.X;
        set => Size = Size with { X = value - AnchorSpan.X };
    }

    /// <summary>The height as laid out. Setting it gives the box that height under its present anchors.</summary>
    public float Height
    {
        get => Area.Size.Y;
        set => Size = Size with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its object's own space. Reading it brings the layout up to date.</summary>
    public Area Area
    {
        get
        {
            Resolve();
            return area;
        }
    }

    /// <summary>Whether its contents run from right to left.</summary>
    public bool IsMirrored
    {
        get
        {
            Resolve();
            return mirrored;
        }
    }

    /// <summary>The rectangle on the screen.</summary>
    public Area ScreenArea
    {
        get
        {
            var toScreen = ToScreen;
            Vector2 a = Vector2.Transform(area.Min, toScreen), b = Vector2.Transform(area.Max, toScreen);
            return new(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>The nearest box above this one.</summary>
    public Box? Parent
    {
        get
        {
            for (var above = Owner.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<Box>() is { } box)
                    return box;
            }

            return null;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            Place();
            var (position, scale, turn) = (Owner.LocalPosition, Owner.LocalScale, Owner.LocalRotation);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
            if (!turn.IsIdentity && Matrix4x4.CreateFromQuaternion(turn) is var turned)
                matrix *= new Matrix3x2(turned.M11, turned.M12, turned.M21, turned.M22, 0, 0);
            matrix.Translation = new(position.X, position.Y);
            return matrix;
        }
    }

    private Matrix3x2 ToScreen => Parent is { } above ? ToParent * above.ToScreen : ToParent;

    /// <summary>A screen position in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 position) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(position, inverse) : default;

    protected override void OnWake() => Owner.ChildrenChanged += LayoutClock.Tick;

    private void SetCorners(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Offset = min + Size * Pivot;
    }
}

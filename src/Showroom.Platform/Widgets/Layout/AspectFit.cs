namespace Showroom.Platform.Widgets;

/// <summary>Keeps its box to a ratio of width to height.</summary>
public sealed class AspectFit : Widget, IContent
{
    public AspectRule Mode { get; set => Reshape(ref field, value); }

    public float Ratio { get; set => Reshape(ref field, float.IsFinite(value) && value > 0 ? value : 1); } = 1;

    int IContent.Rank => 3;

    float IContent.WidthFor(float height) => height * Ratio;

    float IContent.HeightFor(float width) => width / Ratio;

    internal Vector2? SizeIn(Vector2 parent) => Mode switch
    {
        AspectRule.InsideParent => new Vector2(Ratio, 1) * MathF.Min(parent.X / Ratio, parent.Y),
        AspectRule.CoverParent => new Vector2(Ratio, 1) * MathF.Max(parent.X / Ratio, parent.Y),
        _ => null,
    };

    /// <summary>Only a width that sets the height comes here: the other rules give their size whole.</summary>
    internal Vector2 Adjust(Vector2 size) => size with { Y = size.X / Ratio };
}

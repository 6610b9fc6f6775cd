/*
 * Measures its members to tell its box how large to be, and places them once that box has its
 * size. A member's Box.Resolve calls Arrange, which gives slots to all members at once through
 * TakeSlot. Measuring a row's height and arranging both start with Divide, which settles the terms
 * for sharing the line; Length and Breadth then apply them to one member. Nothing is kept between
 * calls except the settings.
 */
namespace Showroom.Platform.Widgets;

/// <summary>Lines up its object's active children: in a row from the start, or in a column from the top.</summary>
public sealed class Stack : Widget, IContent
{
    public LayoutAxis Axis { get; set => Reshape(ref field, value); }

    public float Spacing { get; set => Reshape(ref field, value); }

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Where the members stand when they do not fill the box.</summary>
    public Align Align { get; set => Reshape(ref field, value); } = Align.TopStart;

    /// <summary>Members with no size of their own across the line take the whole of it.</summary>
    public bool Stretch { get; set => Reshape(ref field, value); }

    int IContent.Rank => 2;

    private bool IsRow => Axis == LayoutAxis.Horizontal;

    float IContent.WidthFor(float height)
    {
        height = MathF.Max(height - Padding.Total.Y, 0);
        // Growing members are sized by the neediest share, so that each still fits its content:
        // wanted widths of 60 at Grow 1 and 80 at Grow 2 give 60 a share, 180 in all.
        float total = 0, widest = 0, perShare = 0, shares = 0;
        var count = 0;
        for (var i = 0; Next(ref i) is { } member; count++)
        {
            var width = member.WantedWidth(IsRow ? height : 0);
            widest = MathF.Max(widest, width);
            if (member.Grow > 0)
                (perShare, shares) = (MathF.Max(perShare, width / member.Grow), shares + member.Grow);
            else
                total += width;
        }

        return Padding.Total.X + (IsRow ? total + perShare * shares + Gaps(count) : widest);
    }

    float IContent.HeightFor(float width)
    {
        var inner = new Vector2(width - Padding.Total.X, 0);
        // A row's heights depend on the widths its members will really get, so the line is divided
        // first.
        var share = IsRow ? Divide(inner) : default;
        float total = 0, tallest = 0;
        var count = 0;
        for (var i = 0; Next(ref i) is { } member; count++)
        {
            var height = member.WantedHeight(IsRow ? Length(member, inner, share) : Breadth(member, inner, 0));
            (total, tallest) = (total + height, MathF.Max(tallest, height));
        }

        return Padding.Total.Y + (IsRow ? tallest : total + Gaps(count));
    }

    internal void Arrange()
    {
        var box = Box;
        var inner = Vector2.Max(box.Area.Size - Padding.Total, default);
        var share = Divide(inner);
        var used = Used(inner, share);

        // Slots are measured from the start, so in a mirrored stack it is left and right that swap.
        var align = Align.Fractions(box.IsMirrored);
        if (box.IsMirrored)
            align.X = 1 - align.X;

        // In a row this is the next member's starting edge, in a column its top edge, as y runs
        // up. With 200 inside and 80 used, a column starts at 200 for align.Y 1 and at 80 for 0.
        var along = IsRow ? (inner.X - used) * align.X : (inner.Y - used) * align.Y + used;
        for (var i = 0; Next(ref i) is { } member;)
        {
            var length = Length(member, inner, share);
            var breadth = Breadth(member, inner, length);
            var size = IsRow ? new Vector2(length, breadth) : new(breadth, length);
            var corner = (inner - size) * align;
            corner[(int)Axis] = IsRow ? along : along - length;
            // Only the start and bottom padding shift the slot; the other two have already
            // shortened the inner size.
            member.TakeSlot(box, new(corner + new Vector2(Padding.Start, Padding.Bottom), size));
            along += IsRow ? length + Spacing : -length - Spacing;
        }
    }

    /// <summary>
    /// Leaves the index just past the member it returns, so callers start at 0 and must not advance
    /// it themselves. Children without a box, inactive or floating are passed over.
    /// </summary>
    private Box? Next(ref int index)
    {
        while (index < Owner.Children.Count)
        {
            if (Owner.Children[index++].Get<Box>() is { JoinsStack: true } member)
                return member;
        }

        return null;
    }

    private float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;

    /// <summary>
    /// Spare room goes to the members that grow. A row that is too short narrows its widest content-sized members.
    /// </summary>
    private Share Divide(Vector2 inner)
    {
        var natural = new Share(0, float.PositiveInfinity);
        var spare = inner[(int)Axis] - Used(inner, natural);
        if (spare >= -0.01f || !IsRow)
        {
            // Used counted growing members at their minimum, so that is added back before sharing.
            // With 300 inside, no gaps and a fixed member of 100, Grow 1 and 3 get 50 and 150.
            var shares = 0f;
            for (var i = 0; Next(ref i) is { } member;)
                (shares, spare) = (shares + member.Grow, spare + (member.Grow > 0 ? member.Limit(0, (int)Axis) : 0));
            return natural with { Each = shares > 0 ? MathF.Max(spare, 0) / shares : 0 };
        }

        // Halves the range until the cap is known to a quarter point, and keeps the lower end so
        // as not to overrun. Wanted widths of 80 and 40 in 100 without gaps close in on a cap of
        // 60.
        float fits = 0, spills = inner.X;
        while (spills - fits > 0.25f && (fits + spills) / 2 is var middle)
            (fits, spills) = Used(inner, new(0, middle)) <= inner.X ? (middle, spills) : (fits, middle);
        return new(0, fits);
    }

    private float Used(Vector2 inner, Share share)
    {
        // Starts one gap short because the loop adds a gap after the last member too.
        var used = -Spacing;
        for (var i = 0; Next(ref i) is { } member;)
            used += Length(member, inner, share) + Spacing;
        return used;
    }

    private float Length(Box member, Vector2 inner, Share share)
    {
        if (member.Grow > 0)
            return member.Limit(member.Grow * share.Each, (int)Axis);
        if (!IsRow)
            return member.WantedHeight(Breadth(member, inner, 0));
        var width = member.WantedWidth(inner.Y);
        // A width set explicitly is not narrowed, and a narrowed one still keeps to its minimum.
        return member.Size.X > 0 ? width : member.Limit(MathF.Min(width, share.Widest), 0);
    }

    private float Breadth(Box member, Vector2 inner, float length)
    {
        var across = IsRow ? 1 : 0;
        if (Stretch && member.Size[across] <= 0)
            return member.Limit(inner[across], across);
        // A row member's height depends on its length, so Length must come first; a column member
        // ignores the length and is cut to the inner width.
        return IsRow ? member.WantedHeight(length) : MathF.Min(member.WantedWidth(), inner.X);
    }

    /// <summary>
    /// Each is the length for one unit of Grow; Widest caps the content-sized members of a row.
    /// </summary>
    private readonly record struct Share(float Each, float Widest);
}

using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>A few rectangles of whole points that do not overlap and together cover all that was added.</summary>
internal sealed class Patches
{
    private const int Most = 12;

    private readonly List<SKRect> rects = new(Most);

    public IReadOnlyList<SKRect> Rects => rects;

    public void Clear() => rects.Clear();

    public void Add(SKRect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        rect = SKRectI.Ceiling(rect, outwards: true);
        for (var i = 0; i < rects.Count; i++)
        {
            if (!rects[i].IntersectsWith(rect) && (rects.Count < Most || i < Most - 1))
                continue;
            rect = SKRect.Union(rect, rects[i]);
            rects.RemoveAt(i);
            i = -1;
        }

        rects.Add(rect);
    }
}

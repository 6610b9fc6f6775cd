using System.Runtime.InteropServices;
using SkiaSharp;

namespace Showroom.Platform.Widgets;

// The backdrops that dim the screen behind dialogs. However many dialogs are stacked, the screen is dimmed once, and
// whatever lies between two of them is dimmed with what is under it, so that no part of a lower dialog stays bright.
public sealed partial class WidgetLayer
{
    private readonly SKPaint veil = new() { BlendMode = SKBlendMode.SrcATop };
    private List<Backdrop> backdrops = [], earlierBackdrops = [];

    /// <summary>A backdrop still holds the screen at the depth of one that has gone, and must let go once it stops rising.</summary>
    private bool HoldsDimming
    {
        get
        {
            foreach (var backdrop in backdrops)
            {
                if (backdrop.Floor > backdrop.Alpha)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// The share of its own alpha that a dimming backdrop paints with, over the dimming that is already there, so that
    /// dialogs stacked on dialogs dim the screen once, as deep as the deepest of them.
    /// </summary>
    internal static float Deepen(ref float dimmed, float alpha)
    {
        var deeper = MathF.Max(dimmed, alpha);
        var share = alpha <= 0 || dimmed >= 1 ? 0 : (deeper - dimmed) / (1 - dimmed) / alpha;
        dimmed = deeper;
        return share;
    }

    /// <summary>
    /// Finds the backdrops of the new picture. One that comes as another goes, as when a message takes over from the form
    /// that called it, starts out faint: while it rises it dims as deep as the one it took over from, or the picture, and
    /// any dialog below the two, would lift between them.
    /// </summary>
    private void SurveyBackdrops()
    {
        (earlierBackdrops, backdrops) = (backdrops, earlierBackdrops);
        backdrops.Clear();
        var now = CollectionsMarshal.AsSpan(painted);
        for (var index = 0; index < now.Length; index++)
        {
            if (now[index].Widget is Picture { Dims: true } dim)
                backdrops.Add(new(dim, index, dim.Colour.A * now[index].Ambience.Alpha, 0));
        }

        var gone = 0f;
        foreach (var earlier in earlierBackdrops)
        {
            if (IndexOf(backdrops, earlier.Widget) < 0)
                gone = MathF.Max(gone, earlier.Depth);
        }

        for (var index = 0; index < backdrops.Count; index++)
        {
            var was = IndexOf(earlierBackdrops, backdrops[index].Widget);
            var backdrop = backdrops[index] with
            {
                Floor = was < 0 ? gone : backdrops[index].Alpha > earlierBackdrops[was].Alpha ? earlierBackdrops[was].Floor : 0,
            };
            backdrops[index] = backdrop;

            // Its look is unchanged when it stops rising, but what it paints is not; and while it is still transparent
            // itself, nothing else marks where it dims.
            var spread = Spread(now[backdrop.Index]);
            if (was < 0 ? backdrop.Floor > backdrop.Alpha : earlierBackdrops[was].Depth != backdrop.Depth)
                damage.Add(spread);
            if (backdrop.Floor > backdrop.Alpha)
                coverage.Add(spread);
        }
    }

    private static int IndexOf(List<Backdrop> list, Picture dim)
    {
        for (var index = 0; index < list.Count; index++)
        {
            if (list[index].Widget == dim)
                return index;
        }

        return -1;
    }

    private void DrawWidgets(SKCanvas canvas)
    {
        var (wanted, dimmed, next) = (canvas.LocalClipBounds, 0f, 0);
        var lastVisible = backdrops.FindLastIndex(backdrop => backdrop.Alpha > 0);
        var veiling = false;
        var all = CollectionsMarshal.AsSpan(painted);
        for (var index = 0; index < all.Length; index++)
        {
            ref readonly var placed = ref all[index];
            if (next < backdrops.Count && backdrops[next].Index == index)
            {
                var backdrop = backdrops[next];
                if (veiling)
                {
                    Veil(canvas, placed, backdrop, MathF.Min(backdrop.Depth, dimmed));
                    canvas.Restore();
                    veiling = false;
                }

                // Counted whether or not it is in the clip, so that a patch is dimmed as deep as the whole picture.
                var share = Deepen(ref dimmed, backdrop.Depth) * backdrop.Depth;
                if (Spread(placed).IntersectsWith(wanted))
                    PaintBackdrop(canvas, placed, backdrop, share);
                if (next++ < lastVisible)
                {
                    canvas.SaveLayer();
                    veiling = true;
                }

                continue;
            }

            if (!placed.Bounds.IsEmpty && placed.Bounds.IntersectsWith(wanted))
                placed.Paint(canvas, paint, 1);
        }

        if (veiling)
            canvas.Restore();
    }

    /// <param name="alpha">The alpha to paint with, over the whole backdrop.</param>
    private void PaintBackdrop(SKCanvas canvas, in Placed placed, Backdrop backdrop, float alpha)
    {
        if (backdrop.Alpha > 0)
        {
            placed.Paint(canvas, paint, alpha / backdrop.Alpha);
            return;
        }

        if (alpha <= 0)
            return;

        // Still transparent itself, it stands in for the backdrop that has gone.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(placed.Ambience.Clip);
        paint.Shader = null;
        paint.IsStroke = false;
        paint.ColorF = Tint(backdrop, alpha);
        canvas.DrawRect(Spread(placed), paint);
    }

    /// <summary>Dims what has been painted since the backdrop below, and only that, as the backdrop dims the screen.</summary>
    private void Veil(SKCanvas canvas, in Placed placed, Backdrop backdrop, float alpha)
    {
        if (alpha <= 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(placed.Ambience.Clip);
        veil.ColorF = Tint(backdrop, alpha);
        canvas.DrawRect(Spread(placed), veil);
    }

    /// <summary>Where a backdrop dims, which it marks even while it is transparent and paints nothing of its own.</summary>
    private static SKRect Spread(in Placed placed)
    {
        var (corner, far) = (Vector2.Transform(Vector2.Zero, placed.ToScreen), Vector2.Transform(placed.Size, placed.ToScreen));
        return SKRect.Create(MathF.Min(corner.X, far.X), MathF.Min(corner.Y, far.Y), MathF.Abs(far.X - corner.X), MathF.Abs(far.Y - corner.Y));
    }

    private static SKColorF Tint(Backdrop backdrop, float alpha) =>
        new(backdrop.Widget.Colour.R, backdrop.Widget.Colour.G, backdrop.Widget.Colour.B, alpha);

    /// <param name="Index">Its place among the widgets of the picture.</param>
    /// <param name="Alpha">How deep it dims by itself.</param>
    /// <param name="Floor">How deep it holds the screen meanwhile.</param>
    private readonly record struct Backdrop(Picture Widget, int Index, float Alpha, float Floor)
    {
        public float Depth => MathF.Max(Alpha, Floor);
    }
}

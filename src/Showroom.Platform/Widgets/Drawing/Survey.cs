using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>Walks the surfaces and lists, from back to front, every widget that paints or catches the pointer.</summary>
internal sealed class Survey
{
    public List<Placed> Widgets { get; } = [];

    public void Take(List<Surface> surfaces)
    {
        Widgets.Clear();
        var screen = Screen.Size;
        foreach (var surface in surfaces)
        {
            if (surface.Owner.Parent?.FindAbove<Surface>() is null)
                Visit(surface.Owner, new(1, 0, 0, -1, 0, screen.Y), new(SKRect.Create(screen.X, screen.Y)));
        }
    }

    private void Visit(SceneObject node, Matrix3x2 toScreen, Ambience ambience)
    {
        if (!Inherit(node, ref ambience))
            return;

        if (node.Get<Box>() is { } box)
        {
            toScreen = box.ToParent * toScreen;
            var area = box.Area;
            var fromCorner = Snapped(new Matrix3x2(1, 0, 0, -1, area.Min.X, area.Max.Y) * toScreen);
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Widget { Enabled: true } widget)
                    List(widget, fromCorner, area.Size, box.IsMirrored, ambience);
            }

            if (node.Get<Clip>() is { Enabled: true } clip)
            {
                var bounds = BoundsOf(area.Size, 0, fromCorner);
                ambience.Clip = SKRect.Intersect(ambience.Clip, bounds);
                if (clip.CornerRadius > 0)
                    (ambience.RoundedClip, ambience.CornerRadius) = (bounds, clip.CornerRadius);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Visit(node.Children[i], toScreen, ambience);
        }
    }

    /// <summary>Says whether the object is shown at all.</summary>
    private static bool Inherit(SceneObject node, ref Ambience ambience)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Surface { Enabled: false }:
                    return false;
                case Surface { Order: { } order }:
                    ambience.Order = order;
                    break;
                case Group { Enabled: true } group:
                    ambience.Alpha *= group.Alpha;
                    ambience.BlocksInput &= group.BlocksInput;
                    ambience.Interactable &= group.Interactable;
                    break;
                case Control { Interactable: false }:
                    ambience.Pale = true;
                    break;
            }
        }

        return true;
    }

    private void List(Widget widget, Matrix3x2 toScreen, Vector2 size, bool mirrored, in Ambience ambience)
    {
        var paints = ambience.Alpha > 0 && widget.Paints && size is { X: > 0, Y: > 0 };
        var bounds = paints ? SKRect.Intersect(BoundsOf(size, widget.Overhang + 1, toScreen), ambience.Clip) : default;
        if (bounds.IsEmpty && !widget.CatchesPointer)
            return;

        var index = Widgets.Count;
        while (index > 0 && Widgets[index - 1].Ambience.Order > ambience.Order)
            index--;
        Widgets.Insert(index, new(widget, widget.Look, toScreen, size, mirrored, ambience, bounds));
    }

    /// <summary>On whole pixels, edges and text stay crisp.</summary>
    private static Matrix3x2 Snapped(Matrix3x2 matrix)
    {
        if (matrix is { M11: 1, M22: 1 })
            matrix.Translation = Vector2.Round(matrix.Translation * Screen.Scale) / Screen.Scale;
        return matrix;
    }

    private static SKRect BoundsOf(Vector2 size, float margin, Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(size / 2, toScreen);
        var half = size / 2 + new Vector2(margin);
        half = half.X * Vector2.Abs(new(toScreen.M11, toScreen.M12)) + half.Y * Vector2.Abs(new(toScreen.M21, toScreen.M22));
        return new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }
}

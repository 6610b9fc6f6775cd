using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Showroom.Platform.Widgets;

/// <summary>
/// Text in the 3D world, which reads correctly to someone looking along its object's forward axis. Its sizes are in points of
/// a tenth of a metre. It shows through a <see cref="MeshView"/> that it adds to its own object, and hides it while disabled.
/// </summary>
public sealed class WorldLabel : Component, IText, IDisposable
{
    private const float MetresAPoint = 0.1f, PixelsAnEm = 64, MostPixels = 2048;

    private TextLayout? layout;
    private Texture? texture;
    private bool stale = true;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font Font { get; set => Change(ref field, value); } = Font.SemiBold;

    public float FontSize { get; set => Change(ref field, value); } = 24;

    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;

    /// <summary>Which point of the text stands at the object's position.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Centre;

    public bool RightToLeft { get; set => Change(ref field, value); }

    /// <summary>The widest the text may be, in font sizes: a longer one shrinks a little, then is cut with an ellipsis.</summary>
    public float MostWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The colour of a rounded plate behind the text; clear for none.</summary>
    public Colour Plate { get; set => Change(ref field, value); }

    /// <summary>The room between the text and the plate's edge, in font sizes.</summary>
    public Vector2 PlatePadding { get; set => Change(ref field, value); } = new(0.7f, 0.3f);

    /// <summary>In font sizes.</summary>
    public float PlateRadius { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>The colour of an outline that lifts the letters off a busy background; clear for none.</summary>
    public Colour Halo { get; set => Change(ref field, value); }

    /// <summary>
    /// Keeps an enabled label off the screen, as while a control lies over where it would stand. Unlike disabling it, this
    /// leaves alone whatever other components decided about showing it.
    /// </summary>
    public bool Obscured
    {
        get;
        set
        {
            field = value;
            if (Enabled && Owner.Get<MeshView>() is { } view)
                view.Enabled = !value;
        }
    }

    /// <summary>How much of the label shows, from 0 to 1. It fades the picture already painted, and paints no new one.</summary>
    public float Opacity
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (Owner.Get<MeshView>() is { Materials: [var material, ..] } && material.Name == nameof(WorldLabel))
                material.Colour = Colour.White.WithAlpha(field);
        }
    } = 1;

    /// <summary>Among transparent things, a higher order is drawn later.</summary>
    public int DrawOrder { get; set => Change(ref field, value); }

    /// <summary>The extent of the text and its plate in metres, before the object's scale.</summary>
    public Vector2 Size => Pixels * MetresAPixel;

    private TextLayout Layout => layout ??= new(Text, new(Font, PixelsAnEm)
    {
        Order = RightToLeft ? TextOrder.RightToLeft : TextOrder.Visual,
        TagScale = PixelsAnEm / FontSize,
        Justify = Align.Fractions().X,
    }, MostWidth * PixelsAnEm);

    private Vector2 Pixels => new Vector2(Layout.Width, Layout.Height) + (Plate.A > 0 ? 2 * PixelsAnEm * PlatePadding : default);

    private float MetresAPixel => FontSize * MetresAPoint / PixelsAnEm;

    protected override void OnCopied() => (texture, stale) = (null, true);

    // A label shown for the first time, or changed while it was hidden, paints itself as it is shown: shown from another
    // component's late callback it would wait a frame for its own, and that frame would show no label, or the picture
    // of the label it was copied from.
    protected override void OnEnabled()
    {
        if (stale)
            Redraw();
        else
            Owner.Get<MeshView>()?.Enabled = !Obscured;
    }

    protected override void OnDisabled() => Owner.Get<MeshView>()?.Enabled = false;

    /// <summary>Lets go of the picture of the text; a label shown again paints a new one.</summary>
    public void Dispose()
    {
        texture?.Dispose();
        (texture, stale) = (null, true);
    }

    protected override void OnDestroyed() => Dispose();

    // A label shown by another component's late callback would otherwise show its old text for a frame.
    protected override void OnFrame() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (stale)
            Redraw();
    }

    private void Redraw()
    {
        stale = false;

        // A clear margin keeps the edge from smearing in the smaller mip levels.
        var margin = new Vector2(PixelsAnEm / 8);
        var outer = Pixels + 2 * margin;
        var corner = (-Pixels * Align.Fractions() - margin) * MetresAPixel;
        texture?.Dispose();
        texture = new(Render(outer, margin), Text);

        var view = Owner.GetOrAdd<MeshView>();
        (view.CastsShadow, view.DrawOrder, view.Enabled) = (false, DrawOrder, !Obscured);
        view.Materials =
            [new() { Name = nameof(WorldLabel), Texture = texture, Unlit = true, Transparent = true, Colour = Colour.White.WithAlpha(Opacity) }];
        view.Mesh = new(Array.ConvertAll(Shapes.Quad.Vertices, Stretched), Shapes.Quad.Indices);

        Vertex Stretched(Vertex vertex) =>
            vertex with { Position = new(corner + new Vector2(vertex.Uv.X, 1 - vertex.Uv.Y) * outer * MetresAPixel, 0) };
    }

    private SKImage Render(Vector2 outer, Vector2 margin)
    {
        var size = Vector2.Round(Vector2.Min(outer, new(MostPixels)));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var (canvas, brush) = (surface.Canvas, new Brush(paint, Pixels, 1, false));
        canvas.Scale(size.X / outer.X, size.Y / outer.Y);
        canvas.Translate(margin.X, margin.Y);

        var radius = MathF.Min(PlateRadius * PixelsAnEm, Pixels.Y / 2);
        var inset = (Pixels - new Vector2(Layout.Width, Layout.Height)) / 2;
        if (Text.Length > 0)
            canvas.DrawRoundRect(brush.Bounds, radius, radius, brush.Fill(Plate));
        Layout.Draw(canvas, inset.X, inset.Y, brush.Stroke(Halo, PixelsAnEm / 6));
        Layout.Draw(canvas, inset.X, inset.Y, brush.Fill(Colour));
        return surface.Snapshot();
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            (field, layout, stale) = (value, null, true);
    }
}

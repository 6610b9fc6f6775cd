/*
 * Checks what widgets, world labels and tweens show, mostly by reading pixels from a bitmap. A
 * test puts widgets under Root, advances a frame with Step, calls Layer.Refresh and then draws the
 * layer; Refresh has to come before Damage or Coverage is read. OnWhite does all this for a full
 * picture, while the damage tests keep one bitmap and repaint only the changed areas, as a
 * renderer would. World labels are checked through the mesh view and texture they produce, and
 * tweens through the object's position.
 */
using SkiaSharp;

namespace Showroom.Platform.Tests.Widgets;

public sealed class DrawingTests : WidgetBench
{
    [Fact]
    public void Repainting_the_damage_alone_gives_the_whole_picture()
    {
        // The shadow, and later the text that spills out of its label, reach beyond their boxes,
        // so damage worked out from boxes alone would leave traces behind.
        var card = Put(Root, new Picture { CornerRadius = 16, Shadow = new(20, 6, 0.4f) }, 200, 100);
        var label = Put(card, new Label { Text = "Olive", Overflow = TextOverflow.Spill }, 20, 10);
        var dot = Put(Root, new Picture { Colour = Colour.Hex(0xFF0000, 0.5f) }, 30, 30);
        using SKBitmap kept = new(1280, 720), whole = new(1280, 720);
        using SKCanvas patching = new(kept), painting = new(whole);
        patching.Clear();

        // The changes build on one another, so their order matters. The empty first one stands for
        // the first frame, where everything is new and Refresh must still report a change.
        Action[] changes =
        [
            () => { },
            () => label.Text = "Far wider than its box",
            () => dot.Owner.Order = 0,
            () => card.Box.Offset = new(300, 100),
            () => card.Owner.LocalEuler = new(0, 0, 90),
            () => card.Owner.Add(new Group { Alpha = 0.5f }),
            () => card.Owner.Active = false,
        ];
        foreach (var change in changes)
        {
            change();
            Step();
            Assert.True(Layer.Refresh());
            foreach (var patch in Layer.Damage)
            {
                using var restore = new SKAutoCanvasRestore(patching);
                // Clearing and drawing are held to the patch, and the clip is undone at the end of
                // each turn. Anything the layer failed to report as damage therefore stays stale
                // in the kept bitmap and shows up in the comparison.
                patching.ClipRect(patch);
                patching.Clear();
                Layer.Draw(patching);
            }

            painting.Clear();
            Layer.Draw(painting);

            // A clip may move the odd edge pixel's coverage a little.
            Assert.InRange(kept.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 24);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.99f)] // a dialog that its fade leaves all but opaque
    [InlineData(0.5f)]
    public void A_see_through_card_is_one_colour_over_its_own_shadow(float alpha)
    {
        var card = Put(Root, new Picture { CornerRadius = 16, Shadow = new(20, 6, 0.4f) }, 400, 300);
        card.Owner.Add(new Group { Alpha = alpha });
        using var picture = OnWhite();

        // Along the card's middle, from just inside its top, where the shadow under it starts, down to its bottom.
        var area = card.Box.ScreenArea;
        var (x, top, bottom) = ((int)area.Centre.X, (int)area.Min.Y + 2, (int)area.Max.Y - 3);
        var reds = Enumerable.Range(top, bottom - top).Select(y => (int)picture.GetPixel(x, y).Red).ToList();
        // Exact equality is wanted: if the shadow showed through the card, the red value would
        // shift somewhere down this column.
        Assert.Equal(reds.Min(), reds.Max());

        // What lies outside it keeps its shadow.
        Assert.True(picture.GetPixel(x, (int)area.Max.Y + 6).Red < 250);
    }

    [Fact]
    public void Shadows_cost_the_collector_nothing_from_frame_to_frame()
    {
        // Each card has a different width, from 100 to 107, so one shadow picture can't serve them
        // all.
        for (int i = 0; i < 8; i++)
            Put(Root, new Picture { CornerRadius = 16, Shadow = new(20, 6, 0.4f) }, 100 + i, 80);
        // Draws one frame before the count starts, so whatever is made once for each shadow is not
        // charged to the ten frames measured.
        using var picture = OnWhite();
        using SKCanvas canvas = new(picture);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            Layer.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(new[] { 0.55f }, 0.55f)]
    [InlineData(new[] { 0.55f, 0.55f, 0.55f }, 0.55f)]
    [InlineData(new[] { 0.55f, 0.8f }, 0.8f)]
    [InlineData(new[] { 0.8f, 0.55f }, 0.8f)]
    [InlineData(new[] { 0.55f, 0.2f }, 0.55f)] // one fading in over another lifts nothing
    [InlineData(new[] { 0f, 0.3f }, 0.3f)]
    public void Dialogs_over_dialogs_dim_the_screen_once_as_deep_as_the_deepest(float[] alphas, float deepest)
    {
        var black = Colour.Hex(0);
        foreach (var alpha in alphas)
            Put(Root, new Picture { Colour = black.WithAlpha(alpha), Dims = true }, 1280, 720);
        using var picture = OnWhite();

        // Three backdrops of 0.55 blended in turn would leave 255 × 0.45³, about 23. Dimming once
        // leaves 255 × 0.45, about 115.
        var once = 255 * (1 - deepest);
        Assert.InRange(picture.GetPixel(100, 360).Red, once - 2, once + 2);
    }

    [Theory]
    [InlineData(0.55f, 0.55f, 0.55f, 0.55f)]
    [InlineData(0.55f, 0.2f, 0.55f, 0.2f)] // a message fading in over a form dims the form as it comes
    [InlineData(0.3f, 0.8f, 0.8f, 0.8f)]
    public void A_dialog_under_another_is_dimmed_with_the_screen_and_shows_no_bright_edge(
        float lower, float upper, float screenDepth, float dialogDepth)
    {
        var black = Colour.Hex(0);
        Put(Root, new Picture { Colour = black.WithAlpha(lower), Dims = true }, 1280, 720);
        Put(Root, new Picture { Colour = Colour.White }, 400, 300);
        Put(Root, new Picture { Colour = black.WithAlpha(upper), Dims = true }, 1280, 720);
        Put(Root, new Picture { Colour = Colour.White }, 200, 100);
        using var picture = OnWhite();

        Assert.InRange(picture.GetPixel(100, 360).Red, (255 * (1 - screenDepth)) - 2, (255 * (1 - screenDepth)) + 2);
        // The point at y 230 lies in the large card, which spans 210 to 510, but outside the small
        // one, from 310 to 410. It is dimmed only by the upper backdrop: with 0.55 below and 0.2
        // above, the card shows 204 while the screen beside it stays near 115.
        Assert.InRange(picture.GetPixel(640, 230).Red, (255 * (1 - dialogDepth)) - 2, (255 * (1 - dialogDepth)) + 2);
        Assert.Equal(255, picture.GetPixel(640, 360).Red);
    }

    /// <summary>
    /// The new backdrop holds the old depth of 0.55 while its own alpha is still lower and rising.
    /// The hold ends once alpha exceeds that depth, as at 0.6, after which even 0.2 is shown as it
    /// is, or once alpha stops rising, as with the second 0.3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.02f, 0.3f, 0.6f, 0.2f }, new[] { 0.55f, 0.55f, 0.6f, 0.2f })]
    [InlineData(new[] { 0.02f, 0.3f, 0.3f }, new[] { 0.55f, 0.55f, 0.3f })] // one that stops short lets go
    [InlineData(new[] { 0f, 0f }, new[] { 0.55f, 0f })]
    public void A_backdrop_that_takes_over_from_one_that_goes_rises_from_its_depth(float[] alphas, float[] depths)
    {
        var black = Colour.Hex(0);
        var going = Put(Root, new Picture { Colour = black.WithAlpha(0.55f), Dims = true }, 1280, 720);
        using SKBitmap kept = new(1280, 720);
        using SKCanvas patching = new(kept);
        // The old backdrop must have been drawn once before it is hidden, or there would be no
        // depth to take over.
        Show();
        going.Owner.Active = false;
        var coming = Put(Root, new Picture { Colour = black.WithAlpha(0), Dims = true }, 1280, 720);

        List<(int Red, bool Covered)> seen = [];
        foreach (var alpha in alphas)
        {
            coming.Colour = black.WithAlpha(alpha);
            Show();
            // Coverage is noted along with the pixel in the same frame, because the next Refresh
            // may change it.
            seen.Add((kept.GetPixel(100, 360).Red, Layer.Coverage.Any(rect => rect.Contains(100, 360))));
        }

        // A renderer blends the picture only where the coverage says there is something to blend.
        Assert.All(seen.Zip(depths), pair =>
        {
            Assert.InRange(pair.First.Red, (255 * (1 - pair.Second)) - 2, (255 * (1 - pair.Second)) + 2);
            // A frame that dims without being covered would be skipped by the renderer; only a
            // depth of 0 may go uncovered.
            Assert.True(pair.First.Covered || pair.Second == 0);
        });

        // Only what the layer names as changed is painted again, as a renderer does.
        void Show()
        {
            // Pixels outside the damage keep what earlier frames left, so a change of depth that
            // isn't reported as damage gives a wrong red value here.
            Step();
            Layer.Refresh();
            foreach (var patch in Layer.Damage)
            {
                using var restore = new SKAutoCanvasRestore(patching);
                patching.ClipRect(patch);
                patching.Clear(SKColors.White);
                Layer.Draw(patching);
            }
        }
    }

    [Theory]
    [InlineData(false, new[] { 0.02f, 0.3f, 0.6f }, new[] { 0.55f, 0.55f, 0.6f })] // the form closes as the message comes
    [InlineData(true, new[] { 0.02f, 0.3f, 0.6f }, new[] { 0.02f, 0.3f, 0.6f })] // over a form that stays, it fades in
    public void A_dialog_under_a_form_stays_dimmed_as_a_message_takes_the_forms_place(bool formStays, float[] alphas, float[] depths)
    {
        var black = Colour.Hex(0);
        Put(Root, new Picture { Colour = black.WithAlpha(0.55f), Dims = true }, 1280, 720);
        Put(Root, new Picture { Colour = Colour.White }, 400, 300);
        var form = Put(Root, new Picture { Colour = black.WithAlpha(0.55f), Dims = true }, 1280, 720);
        var formCard = Put(Root, new Picture { Colour = Colour.White }, 200, 100);
        // The picture is thrown away; drawing it lets the layer see the form's backdrop before the
        // form closes or stays.
        using (OnWhite())
            form.Owner.Active = formCard.Owner.Active = formStays;
        var message = Put(Root, new Picture { Colour = black.WithAlpha(0), Dims = true }, 1280, 720);

        foreach (var (alpha, depth) in alphas.Zip(depths))
        {
            message.Colour = black.WithAlpha(alpha);
            using var picture = OnWhite();
            // Looks at whatever lies directly under the message: the form's own card at the centre
            // if it stays, otherwise the larger card at a point the form's card doesn't cover. The
            // form's card was not dimmed before, so there the message starts from its own 0.02
            // instead of 0.55.
            var under = formStays ? picture.GetPixel(640, 360) : picture.GetPixel(640, 230);
            Assert.InRange(under.Red, (255 * (1 - depth)) - 2, (255 * (1 - depth)) + 2);
        }
    }

    [Fact]
    public void A_quiet_frame_changes_nothing_and_allocates_nothing()
    {
        var view = PutScrollView(1000);
        Put(view.Content.Owner.Add<Stack>(), new Label { Text = "Olive" });
        Put(Root, new Toggle(), 40, 40);
        Stage.Input.MouseMoved(Screen.Size / 2);
        // Five frames let layout and first-time allocations settle before anything is measured.
        for (var i = 0; i < 5; i++)
        {
            Step();
            Layer.Refresh();
        }

        var (before, changed) = (GC.GetAllocatedBytesForCurrentThread(), false);
        for (var i = 0; i < 20; i++)
        {
            Stage.Step(0.016f);
            // The |= operator still calls Refresh after a change has been seen, so every frame
            // does its full work.
            changed |= Layer.Refresh();
        }

        Assert.Equal((0, false), (GC.GetAllocatedBytesForCurrentThread() - before, changed));
    }

    [Fact]
    public void A_copied_world_label_has_a_picture_of_its_own_a_tenth_of_a_metre_a_point()
    {
        var template = Root.Owner.Parent!.AddChild("Label").Add(new WorldLabel { Text = "7", FontSize = 20 });
        // The template needs its mesh and texture before it is cloned; otherwise the copy would
        // have nothing it could wrongly share.
        Step();
        var copy = template.Owner.Clone(template.Owner.Parent).Require<WorldLabel>();
        copy.Text = "777";
        Step();
        MeshView original = template.Owner.Require<MeshView>(), copied = copy.Owner.Require<MeshView>();

        // Font size 20 at a tenth of a metre a point gives 2 metres, and the rest of the range
        // leaves room for line spacing.
        Assert.InRange(copy.Size.Y, 2, 3);
        Assert.Equal(3 * template.Size.X, copy.Size.X, 0.01);
        // New text on the copy must neither redraw nor dispose the texture that the template still
        // shows.
        Assert.True(copied.Material.Texture!.Width > original.Material.Texture!.Width && !original.Material.Texture.IsDisposed);
        copy.Enabled = false;
        Assert.Equal((true, false), (original.Enabled, copied.Enabled));
    }

    [Fact]
    public void A_world_label_first_shown_by_a_late_callback_is_drawn_in_that_frame_with_its_own_text()
    {
        var template = Root.Owner.Parent!.AddChild("Label").Add(new WorldLabel { Text = "7", FontSize = 20 });
        Step();
        var copy = template.Owner.Clone();
        // Switched off before it joins the scene, so the late callback is the first thing to show
        // it.
        copy.Active = false;
        copy.AttachTo(template.Owner.Parent);
        var label = copy.Require<WorldLabel>();
        label.Text = "42";
        Root.Owner.Add(new ShowsLate { Shown = copy });

        string? drawn = null;
        // Runs while the frame is being rendered and records the texture's name, which is the
        // label's text. A view that is disabled or has no mesh or texture gives null, so a label
        // that appears one frame late fails the test.
        Renderer = new Look(() => drawn = copy.Get<MeshView>() is { Enabled: true, Mesh: not null, Material.Texture: { } picture }
            ? picture.Name
            : null);
        Step();

        Assert.Equal("42", drawn);
        Assert.False(template.Owner.Require<MeshView>().Material.Texture!.IsDisposed);
    }

    [Fact]
    public void A_long_world_label_is_cut_to_its_widest_with_an_ellipsis()
    {
        var label = Root.Owner.Parent!.AddChild("Name").Add(new WorldLabel { FontSize = 10, MostWidth = 18 });
        label.Text = string.Concat(Enumerable.Repeat("Cedar ", 80));
        Step();

        // The limit is MostWidth × font size × metres a point: 18 × 10 × 0.1 = 18. The text has
        // 480 characters and would be far wider uncut.
        Assert.InRange(label.Size.X, 1, 18 * 10 * 0.1f);
        Assert.True(label.Owner.Require<MeshView>().Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_short_latin_paragraph_of_a_two_language_text_stands_at_the_left(bool rightToLeft)
    {
        var label = Put(Root, new Label
        {
            Text = "One line.",
            Overflow = TextOverflow.Wrap,
            LatinKeepsLeft = true,
            RightToLeft = rightToLeft,
            Align = Align.TopEnd,
        }, 400, 40);
        Step();
        Layer.Refresh();
        using var bitmap = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        Layer.Draw(canvas);

        var area = label.Box.ScreenArea;
        var inked = Enumerable.Range((int)area.Min.X, (int)area.Size.X)
            .Where(x => Enumerable.Range(0, 720).Any(y => bitmap.GetPixel(x, y) != SKColors.White)).ToList();
        // The first inked column must be within 4 pixels of the label's left edge, although TopEnd
        // is asked for. If nothing were drawn, the index would throw.
        Assert.InRange(inked[0] - area.Min.X, 0, 4);
    }

    [Fact]
    public void A_tween_eases_out_and_lands_and_a_newer_one_replaces_it()
    {
        var (thing, done) = (Root.Owner.Parent!.AddChild("Thing"), "");
        Tween.Slide(thing, new(-5, 0, 0), 1).Then(() => done += "old");

        Pass(0.4f);
        // At 0.4 of its time the slide has covered at least nine tenths of the way from 0 to -5.
        Assert.InRange(thing.LocalPosition.X, -5, -4.5f);
        Tween.Slide(thing, new(10, 0, 0), 1).Then(() => done += "new");
        Pass(0.4f);
        // The new slide starts where the old one had got to, near -5. Nine tenths of the 15 units
        // to 10 leads to about 8.5.
        Assert.InRange(thing.LocalPosition.X, 8, 9.5f);
        Pass(1);
        // The replaced tween's callback does not run, even after its full second has passed.
        Assert.Equal((10, "new"), (thing.LocalPosition.X, done));
    }

    /// <summary>The whole picture of the next frame, over a white screen.</summary>
    private SKBitmap OnWhite()
    {
        // Step moves the scene on and Refresh brings the layer up to date, so both must precede
        // Draw. The caller owns the returned bitmap and has to dispose it.
        Step();
        Layer.Refresh();
        SKBitmap picture = new(1280, 720);
        using SKCanvas canvas = new(picture);
        canvas.Clear(SKColors.White);
        Layer.Draw(canvas);
        return picture;
    }

    /// <summary>Shows an object from its late callback, as a component that places a label over what it labels does.</summary>
    private sealed class ShowsLate : Component
    {
        public required SceneObject Shown { get; init; }

        protected override void OnLateFrame() => Shown.Active = true;
    }

    /// <summary>
    /// Takes the renderer's place and draws nothing; it calls the delegate at the moment of
    /// rendering, after the late callbacks, so a test can look at the scene as a renderer would
    /// find it.
    /// </summary>
    private sealed class Look(Action look) : IFrameRenderer
    {
        public void Draw(Stage stage) => look();
    }
}

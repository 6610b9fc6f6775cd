/*
 * Exercises text fields through keys, clicks and the clipboard, checking the text they hold apart
 * from the lines they display. The constructor stacks two fields and clicks the first, so each
 * test starts with the focus there. Tests that write to `Stage.Input` themselves put several
 * events into one frame, or hold a key down, before they call `Step`.
 */
namespace Showroom.Platform.Tests.Widgets;

public sealed class TextFieldTests : WidgetBench
{
    private readonly TextField first, second;

    public TextFieldTests()
    {
        var column = Put(Root, new Stack { Axis = LayoutAxis.Vertical });
        (first, second) = (Field(), Field());
        Step();
        Click(Middle(first));

        TextField Field()
        {
            var frame = Put(column, new Box(), 300, 40);
            return frame.Owner.Add(new TextField { Display = Put(frame, new FieldText(), 300, 40) });
        }
    }

    [Fact]
    public void Text_is_edited_by_caret_selection_and_clipboard()
    {
        Type("olive <b>tower");
        // This selects back to the space, so the cut takes "<b>tower" and Backspace then removes
        // the space, leaving "olive".
        Strike(Key.Left, KeyModifiers.Control | KeyModifiers.Shift);
        Strike(Key.X, KeyModifiers.Control);
        Strike(Key.Backspace);
        // One unit inside the left edge puts the caret before the first letter. The paste gives
        // "<b>towerolive", and Delete takes the "o".
        Click(first.Box.ScreenArea.Min + new Vector2(1, 20));
        Strike(Key.V, KeyModifiers.Control);
        Strike(Key.Delete);
        Assert.Equal(["<b>towerlive"], first.Display.Lines);

        // A click on the empty corner ends the editing, so the next text must reach no field.
        Click(new(10, 10));
        Type("lost");
        Assert.Equal("<b>towerlive", first.Text);
    }

    [Theory]
    [InlineData("Could we visit the flat on Tuesday morning, and is parking included in the price?", false)]
    [InlineData("Could we visit the flat on Tuesday morning, and is parking included in the price?", true)]
    [InlineData("אפשר לבקר בדירה ביום שלישי בבוקר, והאם החניה והמחסן כלולים במחיר של הדירה?", false)]
    [InlineData("אפשר לבקר בדירה ביום שלישי בבוקר, והאם החניה והמחסן כלולים במחיר של הדירה?", true)]
    public void Every_line_of_a_wrapped_field_starts_at_the_same_margin(string message, bool mirrored)
    {
        var frame = Put(Root, new Box(), 240, 200);
        var display = Put(frame, new FieldText { Overflow = TextOverflow.Wrap, Align = Align.TopStart, Colour = Colour.Black }, 240, 200);
        var field = frame.Owner.Add(new TextField { Display = display, IsMultiline = true });
        frame.Flow = mirrored ? Flow.RightToLeft : Flow.LeftToRight;
        Step();
        Click(Middle(field));
        Type(message);
        Step();
        Layer.Refresh();
        using SkiaSharp.SKBitmap picture = new(1280, 720);
        using (SkiaSharp.SKCanvas canvas = new(picture))
        {
            canvas.Clear(SkiaSharp.SKColors.White);
            Layer.Draw(canvas);
        }

        // The edge that a line starts from, in the reading direction: the left one, or the right one for Hebrew.
        var area = display.Box.ScreenArea;
        // Screen areas count y from the bottom and bitmaps from the top, hence 720 less the upper
        // edge.
        var (left, right, top) = ((int)area.Min.X, (int)area.Max.X, 720 - (int)area.Max.Y);
        // The first letter decides, not `mirrored`: "C" sorts before "z" and Hebrew letters after
        // it, so a message keeps its margin in either flow.
        var fromRight = message[0] > 'z';
        List<int> edges = [];
        for (var line = 0; line < 3; line++)
        {
            // Each line is taken as 24 high, and 14 pixel rows from its middle are searched for
            // dark ink. A line without ink gives -1, far from the edges near 520 or 760, so one
            // blank among inked lines fails the test.
            var inked = Enumerable.Range(left, right - left)
                .Where(x => Enumerable.Range(top + (line * 24) + 4, 14).Any(y => picture.GetPixel(x, y).Red < 128)).ToList();
            edges.Add(inked.Count == 0 ? -1 : fromRight ? inked.Max() : inked.Min());
        }

        // Three lines are measured, so the text must first be shown to have wrapped that far.
        Assert.True(display.Lines.Count() >= 3, string.Join(" | ", display.Lines));
        Assert.InRange(edges.Max() - edges.Min(), 0, 2);
    }

    [Fact]
    public void Hebrew_is_shown_in_reading_order_and_handed_out_as_typed()
    {
        Type("דירה 63");
        Assert.Equal("דירה 63", first.Text);
        // Lines are held from left to right as seen: the letters are reversed, while the number
        // keeps its digits in order and moves to the left.
        Assert.Equal(["63 הריד"], first.Display.Lines);
    }

    [Fact]
    public void Tab_moves_on_and_enter_submits_a_password_that_never_shows()
    {
        var submitted = "";
        second.IsPassword = true;
        second.Submitted += () => submitted = second.Text;

        Strike(Key.Tab);
        Type("secret");
        Strike(Key.A, KeyModifiers.Control);
        Strike(Key.C, KeyModifiers.Control);
        Strike(Key.Enter);

        Assert.Equal(("", "secret", ""), (first.Text, submitted, Clipboard.Current.Text));
        // The whole list is compared: one dot for each of the six letters, and the password itself
        // nowhere.
        Assert.Equal(["••••••"], Layer.VisibleTexts);
    }

    [Fact]
    public void A_form_is_not_sent_again_by_a_held_enter_or_from_behind_a_cover()
    {
        var sent = 0;
        first.Submitted += () => sent++;

        for (var repeat = 0; repeat < 3; repeat++)
        {
            // Pressed again without a release, the key counts as held, so three rounds submit
            // once.
            Stage.Input.KeyPressed(Key.Enter);
            Step();
        }

        Stage.Input.KeyReleased(Key.Enter);
        // The picture fills the surface and hides the form, so a fresh Enter must not submit it.
        Put(Root, new Picture(), 1280, 720);
        Step();
        Strike(Key.Enter);

        Assert.Equal(1, sent);
    }

    [Fact]
    public void Typing_and_a_click_that_arrive_in_one_slow_frame_keep_their_order()
    {
        // No step follows, so the text is still waiting when the click arrives. It belongs to the
        // field that had the focus when it was typed.
        Stage.Input.Typed("050");
        Click(Middle(second));

        Assert.Equal(("050", "", true), (first.Text, second.Text, second.HasFocus));
    }

    [Fact]
    public void Every_key_of_one_frame_is_taken_in_that_frame_in_order()
    {
        var submitted = "";
        first.Submitted += () => submitted = first.Text;
        const string word = "quickly typed by a fast hand, forty keys";
        foreach (var letter in word)
        {
            // The letter keys are reached by counting from `Key.A`, so the word must stay in lower
            // case; the comma has no key here and arrives as text only.
            var key = char.IsLetter(letter) ? Key.A + (letter - 'a') : letter == ' ' ? Key.Space : Key.None;
            Stage.Input.KeyPressed(key);
            Stage.Input.Typed(letter.ToString());
            Stage.Input.KeyReleased(key);
        }

        foreach (var key in new[] { Key.Backspace, Key.Enter })
        {
            Stage.Input.KeyPressed(key);
            Stage.Input.KeyReleased(key);
        }

        // One step must take all the events in order: Backspace removes the last letter before
        // Enter submits.
        Step();
        Assert.Equal((word[..^1], word[..^1], true), (first.Text, submitted, Stage.Input.IsEmpty));
    }

    [Fact]
    public void Typing_and_pasting_pass_the_validator_and_the_length_limit()
    {
        (first.Validator, first.MaxLength) = ((_, _, character) => char.IsDigit(character) ? character : '\0', 5);
        Type("1a2");
        Clipboard.Current.Text = "3-4\n5678";
        // Refused characters use up no room: "12" is held, and of the digits 345678 only the first
        // three fit.
        Strike(Key.V, KeyModifiers.Control);
        Strike(Key.A, KeyModifiers.Control);
        // A refused character must not wipe out the selection it would have replaced.
        Type("x");

        Assert.Equal("12345", first.Text);
    }
}

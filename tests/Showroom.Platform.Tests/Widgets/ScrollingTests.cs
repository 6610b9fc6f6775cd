/*
 * Drives scroll views, a pager and a recycling list by drags, flings and the wheel, then lets time
 * pass and checks where they rest. `PutScrollView` gives a view 200 high in the middle of the
 * surface, so positions run from 0 to the content's height less 200. `Numbers` feeds the list a
 * thousand rows of 50, each showing its index.
 */
namespace Showroom.Platform.Tests.Widgets;

public sealed class ScrollingTests : WidgetBench
{
    private static readonly Vector2 Centre = new(640, 360);

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_what_is_clipped_takes_no_pointer()
    {
        var view = PutScrollView(1000);
        var clicks = 0;
        Put(view.Content, new Button(), 200, 1000).Clicked += () => clicks++;
        Step();

        Drag(Centre, Centre + new Vector2(0, 80));
        Pass(1);
        Assert.Equal(0, clicks);
        Assert.Equal(80, view.Position, 1.0);

        Click(Centre);
        // The button reaches this far down, but the view ends 100 below the centre, so the clipped
        // part must not count a second click.
        Click(Centre - new Vector2(0, 150));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Flings_glide_on_and_everything_comes_to_rest_within_the_content()
    {
        var view = PutScrollView(1000);
        Step();

        Drag(Centre, Centre + new Vector2(0, 80), 0.1f, fling: true);
        Pass(3);
        // The drag alone accounts for 80; the rest is the glide.
        Assert.InRange(view.Position, 200, 400);

        TurnWheel(Centre, -50);
        Pass(1);
        // The wheel is turned far past the end, and the position stops at 1000 - 200 = 800.
        Assert.Equal(800, view.Position, 0.1);

        Drag(Centre, Centre + new Vector2(0, 90), 0.1f, fling: true);
        Pass(2);
        Assert.Equal(800, view.Position, 0.1);

        view.Content.Height = 100;
        Step();
        // Content shorter than the view leaves nothing to scroll, so the position returns to 0.
        Assert.Equal(0, view.Position, 0.1);
    }

    [Fact]
    public void A_pager_snaps_to_a_panel_and_reports_the_users_choices_alone()
    {
        var pager = Put(Root, new Pager { Pitch = 40 }, 50, 200);
        var template = new SceneObject("Panel").Add<Box>().Owner;
        for (var i = 0; i < 10; i++)
            pager.Insert(i, template);
        List<int> settled = [];
        pager.Settled += () => settled.Add(pager.Current);

        // A move made by code is not reported, so 5 is missing from the list below.
        pager.GoTo(5);
        Pass(1);
        // 80 is two pitches of 40, which chooses panel 7.
        Click(Centre + new Vector2(0, 80));
        Pass(1);
        // 130 is 3.25 pitches, which leads from 7 to 3.75 and snaps to 4. The wheel then runs to
        // the last panel, 9.
        Drag(Centre, Centre + new Vector2(0, 130));
        Pass(1);
        TurnWheel(Centre, 20);
        Pass(1);

        Assert.Equal([7, 4, 9], settled);
        Assert.Equal(Centre, Middle(pager.Panels[9].Require<Box>()));

        // Hidden in the middle of a drag, it owes no choice when it is next shown.
        pager.DragStarted += () => pager.Owner.Active = false;
        Drag(Centre, Centre + new Vector2(0, 130));
        pager.Owner.Active = true;
        Pass(1);
        Assert.Equal([7, 4, 9], settled);
    }

    [Fact]
    public void A_long_list_shows_the_right_rows_with_few_objects()
    {
        var view = PutScrollView(0);
        var list = view.Owner.Add(new RecyclingList { View = view, Source = new Numbers() });
        // Steps of two and a half rows make the list reuse its cells many times on the way to 5000
        // / 50 = row 100.
        for (var position = 0; position <= 5000; position += 125)
        {
            view.Position = position;
            Step();
        }

        // Rows kept just outside the view are left out, and sorting removes any dependence on the
        // order of the reused cells.
        Assert.Equal(["100", "101", "102", "103"], Layer.VisibleLabels.Where(Inside).Select(label => label.Text).Order());
        Assert.InRange(view.Content.Owner.Children.Count, 4, 8);

        list.Clear();
        Step();
        Assert.Empty(Layer.VisibleTexts);

        bool Inside(Label label) => view.Box.ScreenArea.Contains(Middle(label));
    }

    private sealed class Numbers : IListSource
    {
        private readonly ListCell template = new SceneObject("Row").Add<Label>().Box.Owner.Add<ListCell>();

        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 50;

        public ListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            // A cell may come back from another row, so its text is set on every call.
            var cell = list.Take(template);
            cell.Owner.Require<Label>().Text = $"{dataIndex}";
            return cell;
        }
    }
}

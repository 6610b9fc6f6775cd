namespace Showroom.App.Tests.UI;

/// <summary>A click picks what is drawn under the pointer, however soon it follows a change of the window's shape.</summary>
public sealed class PickingAfterResizeTests : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(430, 860)]
    [InlineData(1280, 720)]
    public void A_click_just_after_a_turn_of_the_window_in_a_tower_selects_the_apartment_under_the_pointer(int width, int height)
    {
        visit.Resize(height, width);
        visit.ToOverview().ToTower();
        visit.Resize(width, height);

        // The farther from the middle, the more any change of the framing moves what is drawn there.
        var (aimed, point) = visit.Building.GetList().Where(apt => apt.AptVO is { IsAvailable: true, engineId.Length: > 0 } record && int.TryParse(record.propNum, out _))
            .Select(apt => (apt, point: visit.PointOn(apt.Owner)))
            .Where(it => it.point is not null)
            .MaxBy(it => Vector2.Distance(it.point!.Value, Screen.Size / 2));

        visit.Stage.Input.MouseMoved(point!.Value);
        visit.Stage.Input.MousePressed(PointerButton.Left);
        visit.Pass(0.1f);
        visit.Stage.Input.MouseReleased(PointerButton.Left);
        visit.Step(2);

        Assert.Equal(aimed.AptVO!.propNum, WorldGlobals.instance.curAptVO?.propNum);
    }
}

/*
 * Follows KavoContext's static stack of modes through changes and returns, after a reset so that
 * no earlier state leaks in; asking for the current mode again raises no event.
 */
using static Assets.src.kavo.VIEW_MODE;

namespace Showroom.App.Tests.Core;

public sealed class ViewModeTests
{
    [Fact]
    public void Modes_stack_up_and_unwind_with_one_event_for_each_real_change()
    {
        AppStatics.Reset();
        List<(VIEW_MODE, VIEW_MODE)> heard = [];
        KavoContext.onViewModeChanged += (entered, left) => heard.Add((entered, left));

        foreach (var mode in new[] { NULL, BuildingNav, BuildingNav, Floor })
            KavoContext.changeMode(mode);

        KavoContext.changeToPreviewsMode();
        KavoContext.changeToPreviewsMode();
        // Two returns have led back to NULL, so a third has nothing to go back to.
        Assert.Throws<InvalidOperationException>(KavoContext.changeToPreviewsMode);

        Assert.Equal([(BuildingNav, NULL), (Floor, BuildingNav), (BuildingNav, Floor), (NULL, BuildingNav)], heard);
        Assert.Equal(BuildingNav, KavoContext.GetPrevMode());
    }
}

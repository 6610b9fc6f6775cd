/*
 * Puts a page view on a recording browser, presses it once by mouse and once by finger, and
 * compares the kinds of input that reached the page.
 */
using Showroom.Platform.Web;

namespace Showroom.Platform.Tests.Widgets;

public sealed class PageViewTests : WidgetBench
{
    [Fact]
    public void A_page_can_tell_a_finger_from_the_mouse()
    {
        var browser = new RecordingBrowser();
        Stage.Services.Add<IBrowser>(browser);
        var view = Put(Root, new PageView(), 400, 400);
        view.Load("https://example.com/");
        Step();

        Click(Middle(view));
        Stage.Input.FingerPressed(0, Middle(view));
        Step();

        // Only kinds starting with P count, so other input cannot upset the comparison.
        Assert.Equal(["PressPointer", "PressFinger"], browser.Page!.Input.Select(it => it.Kind).Where(it => it[0] == 'P'));
    }
}

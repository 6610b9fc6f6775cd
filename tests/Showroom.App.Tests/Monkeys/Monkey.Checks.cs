using Showroom.Platform.Web;
using SkiaSharp;

namespace Showroom.App.Tests.Monkeys;

// What must hold whatever the monkey has done.
public sealed partial class Monkey
{
    private static readonly Dictionary<string, VIEW_MODE[]> ViewsOfControl = new()
    {
        ["Street names"] = [VIEW_MODE.BuildingOverview],
        ["Place"] = [VIEW_MODE.BuildingOverview],
        ["Search"] = [VIEW_MODE.BuildingNav],
        ["CloseSearch"] = [VIEW_MODE.BuildingNav],
        ["Next building"] = [VIEW_MODE.BuildingNav],
        ["Back to overview"] = [VIEW_MODE.BuildingNav],
        ["FloorPlan"] = [VIEW_MODE.BuildingNav],
        ["CloseCard"] = [VIEW_MODE.BuildingNav, VIEW_MODE.Floor],
        ["BackFloorPlan"] = [VIEW_MODE.Floor],
        ["Back to building"] = [VIEW_MODE.Floor],
        ["WholeBuilding"] = [VIEW_MODE.Floor],
        ["Location"] = [VIEW_MODE.BuildingNav, VIEW_MODE.Floor],
        ["Back from location"] = [VIEW_MODE.POI],
        ["Leave apartment"] = [VIEW_MODE.Apt],
        ["Cancel loading"] = [VIEW_MODE.Apt],
        ["Close gallery"] = [VIEW_MODE.Gallery],
    };

    private double? oddSince;

    private static bool IsOutOfFloor => KavoContext.viewsStack.Take(2).SequenceEqual([VIEW_MODE.POI, VIEW_MODE.Floor]);

    /// <summary>A thumbnail is enough to trip over a text that cannot be set, or a picture that has been disposed.</summary>
    private static void PaintWidgets()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        surface.Canvas.Scale(64f / Screen.Width, 64f / Screen.Height);
        WidgetLayer.Current.LayOut();
        WidgetLayer.Current.Refresh();
        WidgetLayer.Current.Draw(surface.Canvas);
    }

    private void CheckHealth()
    {
        PaintWidgets();
        while (visit.Logged.TryDequeue(out var entry))
            Assert.False(entry.Level == LogLevel.Fault, $"{entry.Message}\n{entry.StackTrace}");

        var eye = (visit.Model is null ? WorldGlobals.instance._camera.Owner : visit.Eye).Position;
        Assert.True(eye.Length() < 5000, $"The camera is lost at {eye}.");
    }

    /// <summary>Things may be out of place while they slide and fade, but not for long.</summary>
    /// <param name="grace">Seconds for which to overlook that: waiting every time would spare the app the monkey's haste.</param>
    private void CheckOrder(float grace = 0)
    {
        oddSince = Oddities().Any() ? oddSince ?? Clock.RealNow : null;
        if (oddSince is null || Clock.RealNow - oddSince < grace)
            return;

        oddSince = null;
        visit.Pass(3);
        Assert.False(Oddities().Any(), $"In {visit.Mode}: {string.Join("; ", Oddities())}");
    }

    private IEnumerable<string> Oddities()
    {
        foreach (var name in Controls.Select(it => it.Owner.Name))
        {
            if (ViewsOfControl.TryGetValue(name, out var views) && !views.Contains(visit.Mode))
                yield return $"'{name}' can be pressed";
        }

        // Inside an apartment a card may count as small while it waits, out of sight, for the way back.
        var card = CanvasManagerMobile.instance.unitCardWrap.UnitCardMobileCurrent;
        if (visit.Mode != VIEW_MODE.Apt && card.CurrentCardState != UnitCardMobile.CardState.Close && !card.isCardShown)
            yield return $"the card counts as {card.CurrentCardState} but is not on show";

        if (visit.Mode != VIEW_MODE.Apt && visit.Model is not null)
            yield return "an apartment's model is still there";

        // The neighbourhood shows a floor as it was left, to be found again on the way back.
        var floorsHidden = visit.Stage.FindAll<FloorTransform>().Any(it => !it.isShow);
        if (visit.Mode is not (VIEW_MODE.Floor or VIEW_MODE.Apt) && !IsOutOfFloor && floorsHidden)
            yield return "a building lacks floors";

        if (!MapManager.instance.Environment!.Active && !UIManagerMobile.Instance.webViewModule.Owner.Branch().Any(IsLivePage))
            yield return "the scenery is missing";

        if (visit.Browser.Pages.Count(page => !page.IsClosed) > visit.Stage.FindAll<PageView>().Count())
            yield return "a page is open unseen";

        static bool IsLivePage(SceneObject node) => node.Get<PageView>() is { IsLive: true };
    }
}

namespace Showroom.Scenes.Sales;

/// <summary>The ways to reach the sales team, as the contact card and the apply-now panel both offer them.</summary>
internal static class SalesChannels
{
    /// <summary>Put it at or above the list.</summary>
    public static ContactUsGroupFunc Of(ProjectFolder project) => new()
    {
        _scheduleLink = project.Links.Schedule,
        _onsiteLink = project.Links.ApplyNow,
        _whatsAppLink = project.Links.WhatsApp,
    };

    public static (Box Ways, Button Message) List(Widget parent)
    {
        var ways = parent.Column(0, (-12, 0));
        Way("Call sales", "callSales", IconKind.PhoneOutline, it => it.ClickCallUs());
        Way("Video call", "videoCall", IconKind.VideoOutline, it => it.ClickVideoCall());
        var message = Way("Leave a message", "leaveMessage", IconKind.MessageTextOutline, it => it.ClickLeaveMessage());
        Way("Schedule", "schedule", IconKind.CalendarOutline, it => it.ClickSchedule());
        return (ways, message);

        Button Way(string name, string key, IconKind icon, Action<ContactUsGroupFunc> act) =>
            ways.MenuItem(name, key, icon).Calls(act);
    }
}

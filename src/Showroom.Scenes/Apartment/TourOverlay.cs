namespace Showroom.Scenes.Apartment;

/// <summary>The frames in which an apartment's tours open, headed by a strip that names the apartment.</summary>
internal static class TourOverlay
{
    public static AptUITour Build(Widget parent)
    {
        var surface = parent.Child("Tour", new Surface { Order = Depth.Browser - 1 }).Fill();
        var (portrait, landscape) = (Frame(surface, portrait: true), Frame(surface, portrait: false));
        return surface.Owner.Add(new AptUITour { PortRect = portrait, LandRect = landscape });
    }

    private static Box Frame(Widget parent, bool portrait)
    {
        var frame = PageFrame.Build(parent, portrait, barHeight: portrait ? 80 : 64);
        frame.Back.Calls<AptUITour>(tour => tour.clickedBackButton());
        frame.Closes<AptUITour>(tour => tour.clickedExitButton());

        var strip = portrait ? frame.Title.AsColumn(0) : frame.Title.AsRow(24);
        var amenity = strip.Heading();
        var info = strip.Owner.Add(new AptInfo360UI
        {
            UnitNum = strip.Heading(),
            AptInfoLine1 = portrait ? strip.Note() : strip.Body().Coloured(Theme.Muted),
            AptInfoLine2 = portrait ? strip.Note() : strip.Body().Coloured(Theme.Muted),
            BackButton = frame.Back.Owner,
        });

        // The strip fills itself only once, and the next tour may be of another apartment.
        strip.Having(new Presence(shown =>
        {
            if (shown && WorldGlobals.instance.curAptVO is { } unit)
                Fill(unit);
        }));
        return frame.Content;

        // An amenity has a name, and neither a type nor rooms.
        void Fill(AptEntity unit)
        {
            info.SetUpAptPlan3D(unit);
            var key = AptPlanUI.AmenityKeyOf(unit);
            amenity.Text = key is null ? "" : LanguageManager.fields[key];
            amenity.Owner.Active = key is not null;
            info.UnitNum.Owner.Active = info.AptInfoLine1.Owner.Active = info.AptInfoLine2.Owner.Active = key is null;
        }
    }
}

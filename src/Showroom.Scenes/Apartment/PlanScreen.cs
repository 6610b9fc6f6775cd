namespace Showroom.Scenes.Apartment;

/// <summary>The screen inside an apartment: its name and the way back, the tools, the views, and the way to apply.</summary>
public static class PlanScreen
{
    public static AptPlanUI Build(SceneObject parent, ProjectFolder project, ApartmentRig rig)
    {
        var mask = rig.Mode.Mask = new Group { Alpha = 0, BlocksInput = false };
        parent.Surface("Way out", Depth.Markers).Having(mask).Panel("Mask", ApartmentRig.Sky.Nadir).Fill();

        var surface = parent.Surface("Plan", Depth.Plan).Hidden();
        var area = surface.Holder("Controls").Adapting((it, portrait) => it.Fill(portrait ? Theme.PortraitMargin : Theme.Margin));

        var heading = area.Card("Heading").At(Align.TopStart).AsRow(4, new(8, 10, Theme.CardPadding, 10))
            .Adapting((it, portrait) => it.AtMost(portrait ? 336 : 480));
        var back = heading.IconButton("Leave apartment", IconKind.ArrowLeft).Dismisses();
        var lines = heading.Column(0);
        var (title, facts, price) = (lines.Heading(), lines.Note(), lines.Body().Coloured(Theme.Accent));

        var tools = area.Column(Theme.Gap).At(Align.TopEnd);
        var measures = tools.RoundButton("Measurements", IconKind.Ruler);
        var angle = tools.Button("Angle", Theme.Paper, Theme.Round).Sized(Theme.Floating).Hidden().With(it => it.Face.Raised());
        var degrees = rig.Tilt.additionalText = Degrees(angle);
        var storey = tools.RoundButton("Storey", IconKind.StairsDown);
        var highlight = measures.Owner.Add(new mesuresButton { Shadow = Highlight(measures, Theme.Paper) });

        var views = area.Segments("Views").At(Align.Bottom);
        var flat = views.Segment("2D").With(it => it.Caption.Text = "2D");
        var raised = views.Segment("3D").With(it => it.Caption.Text = "3D");
        var tour = views.Segment("360", icon: IconKind.Rotate360).With(it => it.Caption.Text = "360");
        var vantage = views.Segment("Vantage", "vantage", IconKind.Binoculars);

        var apply = area.PillButton("Apply now", "applyNow", IconKind.FileSign, primary: true)
            .Adapting((it, portrait) => it.At(portrait ? Align.Bottom : Align.BottomEnd, 0, portrait ? 68 : 4));

        var plan = surface.Owner.Add(new AptPlanUI
        {
            AptInfoLine0 = title,
            AptInfoLine1 = facts,
            AptInfoLine2 = price,
            Button2D = flat.Owner,
            Button3D = raised.Owner,
            Button360 = tour.Owner,
            ButtonVantage = vantage.Owner,
            ButtonMeasures = measures.Owner,
            ButtonChangeLevel = storey.Owner,
            ButtonChangeLevelImage = storey.Symbol,
            ButtonChangeLevelSprite1 = IconKind.StairsUp,
            ButtonChangeLevelSprite2 = IconKind.StairsDown,
            shadow2D = Highlight(flat),
            shadow3D = Highlight(raised),
            shadow360 = Highlight(tour),
            tour = TourOverlay.Build(surface),
            ApplyNowBtn = apply.Owner,
        });
        if (project.PricePrefixes is { } prefixes)
            (plan.EnglishPricePrefix, plan.HebrewPricePrefix) = (prefixes.English, prefixes.Hebrew);

        // The extra angle belongs to the 3D view, which always begins at the usual one.
        plan.shadow3D.Add(new Presence(shown => angle.Owner.Active = shown));
        raised.OnClick(degrees.ResetDergeeText).OnClick(plan.clicked3DBuutton);
        flat.OnClick(plan.clicked2DBuutton);
        angle.OnClick(plan.clicked3DBuuttonAdditional);
        measures.OnClick(plan.clickedMeasurmentsBuutton).OnClick(highlight.UpdShadow);
        storey.OnClick(plan.OnChangeLevelButtonClicked);
        tour.OnClick(() => PointAt(tour)).OnClick(plan.clicked360Button);
        vantage.OnClick(() => PointAt(vantage)).OnClick(plan.clickedVantegeButton);
        back.OnClick(() => Leave(rig, plan));

        heading.Having(new HeadingTrimmer(plan));
        AmenityCards.Build(area, plan);
        apply.OnClick(ApplyNowPanel.Build(surface, project).ClickContact);
        return plan;

        void PointAt(Button tourButton)
        {
            plan.shadow360.Active = false;
            plan.shadow360.AttachTo(tourButton.Owner);
            ClickAnimationController.instance.SetTargetPosition(tourButton.Symbol.Owner);
            PageCover.Before(plan.tour.PortRect, plan.tour.LandRect);
        }
    }

    /// <summary>What the back arrow does: covers the apartment with the mask, which fades as the site comes back.</summary>
    public static void Leave(ApartmentRig rig, AptPlanUI plan)
    {
        rig.Mode.Mask.Alpha = 1;
        plan.clickedBackButton();
    }

    /// <summary>
    /// What cancelling the load does: the loading cover has hidden the apartment all along and goes at once, so the site
    /// comes straight back. The mask would hold a blank screen for a second after the cancel, as if the load went on.
    /// </summary>
    public static void Cancel(AptPlanUI plan) => plan.clickedBackButton();

    /// <summary>An object that shows the button it is under as chosen for as long as it is active.</summary>
    private static SceneObject Highlight(Button button, Colour resting = default)
    {
        var highlight = new SceneObject("Highlight", button.Owner) { Active = false };
        highlight.Add(new Presence(shown => highlight.Parent!.Require<Button>().Chosen(shown, resting)));
        return highlight;
    }

    private static AdditionalText Degrees(Button button)
    {
        var number = button.Row(0).Unmirrored();
        var text = button.Owner.Add(new AdditionalText { degreeText = number.Strong() });
        number.Strong("°");
        return text;
    }

    /// <summary>Closes the heading up around a line that is empty, or that only repeats an amenity's name.</summary>
    private sealed class HeadingTrimmer(AptPlanUI plan) : Component
    {
        protected override void OnLateFrame()
        {
            var (facts, price) = (plan.AptInfoLine1, plan.AptInfoLine2);
            facts.Owner.Active = facts.Text.Length > 0;
            price.Owner.Active = price.Text.Length > 0 && price.Text != plan.dataApt?.modelName;
        }
    }
}

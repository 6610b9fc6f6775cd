namespace Showroom.Scenes.Screens;

/// <summary>The modal message card, which rises from below the screen.</summary>
public static class PopUpCard
{
    private const float IconSize = 56;

    /// <summary>Out of sight on the tallest screen.</summary>
    private const float Drop = 1400;

    public static PopUpMessageManager Build(SceneObject parent)
    {
        var surface = parent.Surface("Pop-up", Depth.PopUp).Hidden();
        var backdrop = surface.Panel("Backdrop", Theme.Ink.WithAlpha(0)).Fill().With(it => it.Dims = true);

        var card = surface.Dialog("Message", 360);
        var icon = card.Holder("Icon place").Tall(IconSize + 8).Icon(IconKind.AlertCircleOutline, IconSize, Theme.Paper);
        var text = card.Paragraph().Centred().With(it => it.FontSize = Theme.HeadingText);
        var close = card.PrimaryButton("Close message", "ok").Dismisses();

        var popUp = surface.Owner.Add(new PopUpMessageManager
        {
            Icons =
            [
                new(IconKind.AlertCircleOutline, IconSize, Theme.Error),
                // The no-network sign without the stubs of arcs beside its slash, which read as stair-steps when it is large.
                new(IconKind.WifiStrengthOff, IconSize, Theme.Selected),
                new(IconKind.EmailCheckOutline, IconSize, Theme.Accent),
                new(IconKind.CheckCircleOutline, IconSize, Theme.Accent),
                new(IconKind.DeleteOutline, IconSize, Theme.Error),
            ],
            PopUpText = text,
            PopUpIcon = icon,
            PopUpCardRect = card.Box,
            PopUpCardRectIn = surface.Holder("Shown"),
            PopUpCardRectOut = surface.Holder("Hidden").At(Align.Centre, 0, -Drop),
            Background = backdrop,
            DimmedAlpha = Theme.Scrim.A,
        });
        close.OnClick(popUp.ClosePopUp);

        // The card drops away over two seconds; what lies under it can be pressed from the moment it is closed.
        surface.HoldsPointerWhile(() => backdrop.CatchesPointer);
        return popUp;
    }
}

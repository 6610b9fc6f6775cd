namespace Showroom.App.DevTools;

/// <summary>Switches the view mode by hand, and records each change.</summary>
public sealed class debugContextChenge : Component
{
    public VIEW_MODE curMode { get; private set; }

    public VIEW_MODE prevMode { get; private set; }

    public VIEW_MODE changeToMode { get; set; }

    public void ChangeMode() => KavoContext.changeMode(changeToMode);

    public void PrevMode() => KavoContext.changeToPreviewsMode();

    protected override void OnStart() =>
        KavoContext.onViewModeChanged += (entered, left) => (curMode, prevMode) = (entered, left);
}

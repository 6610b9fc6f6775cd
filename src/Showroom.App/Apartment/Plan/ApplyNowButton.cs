namespace Showroom.App.Apartment.Plan;

/// <summary>Fades the panel of contact buttons in and out over a tinted background. Presses during a fade are ignored.</summary>
public sealed class ApplyNowButton : OrientationListener
{
    private Group? _buttonGroup;
    private Routine? _process;

    public required Group _buttonGroupPortrail { get; init; }

    public required Group _buttonGroupLandscape { get; init; }

    public required Picture _background { get; init; }

    /// <summary>Must be more opaque than <see cref="_fadeOutColor"/>, or the panel never counts as open.</summary>
    public Colour _fadeInColor { get; set; }

    public Colour _fadeOutColor { get; set; }

    public float _fadeInTime { get; set; } = 1;

    public float _fadeOutTime { get; set; } = 1;

    public bool IsOpen { get; set => Globals.isOpenApplyNow = field = value; }

    public bool _inProgress => _process is { IsRunning: true };

    private Group Panel => _buttonGroup ?? _buttonGroupPortrail;

    public void ClickContact()
    {
        if (IsOpen)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (_inProgress)
            return;
        Panel.BlocksInput = true;
        _process = Run(LerpImageColor(_fadeInColor, fadingIn: true, _fadeInTime));
    }

    public void Hide()
    {
        if (_inProgress)
            return;

        // The panel fades over the plan, which is the user's again from the moment the panel starts to go.
        Panel.BlocksInput = false;
        _process = Run(LerpImageColor(_fadeOutColor, fadingIn: false, _fadeOutTime));
    }

    public void ChangeOrientation(ScreenOrientation obj)
    {
        var previous = Panel;
        _buttonGroup = obj.Pick(_buttonGroupPortrail, _buttonGroupLandscape) ?? previous;
        if (IsOpen)
            Settle(Panel, open: true);
        if (previous != Panel)
            Settle(previous, open: false);
    }

    protected override void OnOrientation(ScreenOrientation orientation) => ChangeOrientation(orientation);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ChangeOrientation(Screen.Orientation);

        // A fade cut short leaves the panel as it was before, ready for the next press.
        _process?.Stop();
        Settle(Panel, IsOpen);
        _background.Colour = IsOpen ? _fadeInColor : _fadeOutColor;
    }

    private static void Settle(Group panel, bool open)
    {
        panel.Alpha = open ? 1 : 0;
        panel.Owner.Active = panel.BlocksInput = panel.Interactable = open;
    }

    private IEnumerable<Wait> LerpImageColor(Colour goal, bool fadingIn, float seconds)
    {
        yield return Wait.For(Slide.Ease(seconds, share =>
        {
            // The screen may turn meanwhile, and the other panel then takes over.
            Panel.Owner.Active = true;
            Panel.Alpha = fadingIn ? share : 1 - share;
            _background.Colour = Blend.Linear(_background.Colour, goal, share);
        }));
        IsOpen = goal.A > _fadeOutColor.A;
        Settle(Panel, IsOpen);
    }
}

namespace Showroom.App.Core;

/// <summary>
/// Plays the opening clip over the site, then fades away: at its end, on a tap, or on the continue button. Faded, it hands
/// over with the screen manager's finger event, which the hub answers.
/// </summary>
public sealed class OpeningScreenController : OrientationListener
{
    private VideoView currentPlayer = null!;
    private VideoView? held;
    private double currentTime;
    private bool isInited;
    private bool isLeaving;

    /// <summary>The clip has begun. Until then the screen is only a ground for the overlay and the terms to fade over.</summary>
    public event Action? Shown;

    public required Button continueButton { get; init; }

    public required SceneObject ScreenVideoPortrait { get; init; }

    public required SceneObject ScreenVideoLandscape { get; init; }

    public float fadeTimeSec { get; set; } = 3;

    private Group cg => Owner.Require<Group>();

    private VideoView playerPortrait => ScreenVideoPortrait.Require<VideoView>();

    private VideoView playerLandscape => ScreenVideoLandscape.Require<VideoView>();

    public void ShowOpeningScreen()
    {
        Owner.Active = true;
        currentPlayer.Owner.Active = true;
        currentPlayer.Play();
        currentPlayer.Ended += Player_loopPointReached;
        isInited = true;
        Shown?.Invoke();

        cg.Alpha = 1;
        After(ScreenFade.OneStep(fadeTimeSec), () => continueButton.Interactable = true);
        KavoContext.changeMode(VIEW_MODE.BuildingOverview);
    }

    public void onContinueBtn_Clicked() => Leave();

    public void Player_loopPointReached(VideoView player)
    {
        player.Stop();
        Leave();
    }

    public void SetVideoOrientation(ScreenOrientation orientation)
    {
        if (ScreenVideoPortrait.IsGone || ScreenVideoLandscape.IsGone
            || orientation.Pick(playerPortrait, playerLandscape) is not { } next)
            return;

        var previous = currentPlayer;
        currentPlayer = next;
        ScreenVideoPortrait.Active = next == playerPortrait;
        ScreenVideoLandscape.Active = next == playerLandscape;
        if (isInited && next != previous)
        {
            MovePlayback(previous, next);
            HoldUntilShown(previous);
        }
    }

    protected override void OnWake()
    {
        continueButton.Interactable = false;
        currentPlayer = playerPortrait;
    }

    protected override void OnOrientation(ScreenOrientation orientation) => SetVideoOrientation(orientation);

    protected override void OnFrame()
    {
        if (held is not null && (currentPlayer.HasPicture || !currentPlayer.IsPlaying))
            HoldUntilShown(null);
        currentTime = currentPlayer.Time;
        if (currentPlayer is { IsPlaying: true, Owner.Active: true } && Touches.All is [{ Stage: TouchStage.Began }, ..])
            Player_loopPointReached(currentPlayer);
    }

    private void MovePlayback(VideoView from, VideoView to)
    {
        from.Ended -= Player_loopPointReached;
        foreach (var player in new[] { to, from })
        {
            Log.Info($"{player.Time}");
            Log.Info(player.Owner.Name);
        }

        to.Time = currentTime;
        to.Play();
        from.Stop();
        to.Ended += Player_loopPointReached;
    }

    /// <summary>
    /// The other clip is read and its picture decoded only once it plays: until it has one, the clip that played stays on
    /// with its last picture, where the screen would otherwise show the bare ground behind them for a few frames.
    /// </summary>
    private void HoldUntilShown(VideoView? player)
    {
        if (held is { } was && was != currentPlayer && !was.Owner.IsGone)
            was.Owner.Active = false;
        held = player is { HasPicture: true } && !currentPlayer.HasPicture ? player : null;
        held?.Owner.Active = true;
    }

    /// <summary>A click on the continue button is a tap as well, and two fades at once would flicker.</summary>
    private void Leave()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Run(FadeOut());
    }

    private IEnumerable<Wait> FadeOut()
    {
        yield return Wait.For(ScreenFade.Out(cg, fadeTimeSec));
        ScreenVideoPortrait.Destroy();
        ScreenVideoLandscape.Destroy();
        CanvasManagerMobile.instance.FingerStartButtonClicked();
    }
}

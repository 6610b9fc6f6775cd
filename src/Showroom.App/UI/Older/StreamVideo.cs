namespace Showroom.App.UI.Older;

/// <summary>Plays a clip in a loop over its box, also while the window is minimised.</summary>
public sealed class StreamVideo : Component
{
    /// <summary>The clip's file.</summary>
    public required string videoToPlay { get; init; }

    public VideoView? videoPlayer { get; private set; }

    protected override void OnStart()
    {
        Stage.Current.RunsInBackground = true;
        videoPlayer = Owner.Add(new VideoView { Path = videoToPlay, Loops = true });
        videoPlayer.Play();
    }
}

using SkiaSharp;

namespace Showroom.Platform.Media;

/// <summary>
/// Plays an animated WebP file so that it covers its box. Reading and decoding happen off the main thread, and frames that come
/// late are skipped. A clip that is missing or damaged is logged and ends at once.
/// </summary>
public sealed class VideoView : Widget
{
    private Task<WebPClip>? opening;
    private Task<SKImage>? decoding;
    private SKImage? picture;
    private int requested = -1;

    /// <summary>Playback reached the end of the clip; a looping one then goes on from its start.</summary>
    public event Action<VideoView>? Ended;

    /// <summary>The file to play; set it before the first <see cref="Play"/>.</summary>
    public string? Path { get; set; }

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The play position in seconds.</summary>
    public double Time { get; set => field = Math.Max(value, 0); }

    /// <summary>The first frame has been decoded.</summary>
    public bool HasPicture => picture is not null;

    protected internal override bool Paints => HasPicture;

    public void Play()
    {
        IsPlaying = true;
        Open();

        // A frame made ready while the view was out of sight is its first picture, with no frame drawn empty before it;
        // it stays on show while the clip is read again.
        TakeDecoded();
    }

    /// <summary>
    /// Reads the clip and makes its first frame ready in the background, so that the first <see cref="Play"/> shows a
    /// picture at once. Until then the view keeps that picture alone, not the clip.
    /// </summary>
    public void Prepare()
    {
        // A view already playing has its picture, and the clip it plays from.
        if (IsPlaying)
            return;

        Open();
        Rewind();
    }

    /// <summary>Rewinds, and leaves the last frame on show; the first is made ready for the next play, and the clip let go.</summary>
    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        Rewind();
    }

    protected internal override void Paint(SKCanvas canvas, in Brush brush) =>
        Images.Paint(canvas, picture!, brush.Bounds, PictureFit.Cover, 0, brush.Fill(Colour.White));

    protected override void OnCopied() => (opening, decoding, picture, requested) = (null, null, null, -1);

    protected override void OnFrame()
    {
        if (!IsPlaying || opening is { IsCompleted: false })
            return;

        if (opening is null || (opening.Exception ?? decoding?.Exception) is not null)
        {
            if ((opening?.Exception ?? decoding?.Exception)?.InnerException is { } fault)
                Log.Warning($"The clip '{Path}' cannot be played: {fault.Message}");
            IsPlaying = false;
            Ended?.Invoke(this);
            return;
        }

        var clip = opening.Result;
        ShowFrameOf(clip);
        Time += Clock.RealDelta;
        if (Time < clip.Duration)
            return;
        (IsPlaying, Time) = (Loops, Loops ? Time % clip.Duration : clip.Duration);
        Ended?.Invoke(this);
    }

    protected override void OnDestroyed()
    {
        var (clip, frame) = (opening, decoding);
        picture?.Dispose();
        picture = null;
        Task.WhenAll(clip ?? Task.CompletedTask, frame ?? Task.CompletedTask).ContinueWith(_ =>
        {
            if (frame is { IsCompletedSuccessfully: true })
                frame.Result.Dispose();
            if (clip is { IsCompletedSuccessfully: true })
                clip.Result.Dispose();
        });
    }

    private void ShowFrameOf(WebPClip clip)
    {
        TakeDecoded();
        if (decoding is null && clip.FrameAt(Time) != requested)
            decoding = Decode(clip, requested = clip.FrameAt(Time));
    }

    private void TakeDecoded()
    {
        if (decoding is not { IsCompletedSuccessfully: true })
            return;

        picture?.Dispose();
        (picture, decoding) = (decoding.Result, null);
        Repaint();
    }

    private static Task<SKImage> Decode(WebPClip clip, int frame) => Task.Run(() => clip.Decode(frame));

    private void Open()
    {
        if (Path is { } path)
            opening ??= Task.Run(() => new WebPClip(File.ReadAllBytes(path)));
    }

    /// <summary>
    /// Decodes the first frame after the clip opens, in place of a frame still on its way, which is let go; then lets the
    /// clip go, as the next play reads it again. A clip's file is a few megabytes, and a view out of sight needs only the
    /// one picture.
    /// </summary>
    private void Rewind()
    {
        if (opening is not { } clip)
            return;

        var before = decoding;
        opening = null;
        if (requested == 0)
        {
            // The first frame is on show, or on its way out of this clip.
            Task.WhenAll(clip, before ?? Task.CompletedTask).ContinueWith(_ =>
            {
                if (clip.IsCompletedSuccessfully)
                    clip.Result.Dispose();
            });
            return;
        }

        requested = 0;
        decoding = Task.Run(async () =>
        {
            if (before is not null)
                await before.ContinueWith(done => { if (done.IsCompletedSuccessfully) done.Result.Dispose(); });
            using var read = await clip;
            return read.Decode(0);
        });
    }
}

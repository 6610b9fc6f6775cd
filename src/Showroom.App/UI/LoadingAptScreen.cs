namespace Showroom.App.UI;

/// <summary>The overlay that covers the view, and shows the progress, while an apartment's model loads.</summary>
public sealed class LoadingAptScreen : Component
{
    private Routine? initAndShowCoroutine;
    private Routine? initAndHideCoroutine;

    public required SceneObject loadingImage { get; init; }

    public required Group group { get; init; }

    public required Label Loader { get; init; }

    /// <summary>Kept for scenes that set it: the cover now goes up at once.</summary>
    public float timeShow { get; set; }

    public float timeHide { get; set; }

    public void ShowAptLoadScreen(bool isScene)
    {
        loadingImage.Active = true;
        initAndShowCoroutine?.Stop();
        initAndShowCoroutine = Run(InitAndShow(isScene));
    }

    /// <summary>The number, and the ring round it, which draws the same share.</summary>
    public void SetLoadProgress(float percent)
    {
        Loader.Text = $"{MathF.Round(percent * 100)}%";
        loadingImage.Get<Ring>()?.Progress = Math.Clamp(percent, 0, 1);
    }

    public void Hide() => initAndHideCoroutine = Run(InitAndHide());

    public void FastHide()
    {
        initAndHideCoroutine?.Stop();
        initAndShowCoroutine?.Stop();
        group.Alpha = 0;
        Block(false);
    }

    public void StopLoadAndHide()
    {
        WorldGlobals.instance.assetBundleLoader.StopLoad();
        FastHide();
    }

    private void Block(bool blocks) => group.BlocksInput = group.Interactable = blocks;

    private IEnumerable<Wait> InitAndShow(bool isScene)
    {
        Log.Info($"InitAndShow + {isScene}");
        SetLoadProgress(0);
        Block(true);

        // The cover goes up in the frame that swaps the view beneath it for the plan screen: fading in, or stopping short
        // of whole, it would let that screen's controls show through.
        group.Alpha = 1;
        yield break;
    }

    private IEnumerable<Wait> InitAndHide()
    {
        while (group.Alpha > 0)
        {
            group.Alpha -= Blend.Progress(Clock.Delta, timeHide);
            SetLoadProgress(1 - group.Alpha);
            yield return Wait.Frame;
        }
        Block(false);
        loadingImage.Active = false;
    }
}

namespace Showroom.App.World.Older;

/// <summary>Offers to load the highlighted floor's interior, until a press lands on nothing.</summary>
public sealed class UIControllerExt : Component
{
    public const string FloorTag = "flore";

    public static UIControllerExt instance { get; private set; } = null!;

    public required FloreSelector selector { get; init; }

    /// <summary>The button.</summary>
    public required SceneObject LoadInter { get; init; }

    public required Label LoadInterTxt { get; init; }
    public bool isSelectFlore { get; private set; }

    public void ShowLoadIntBtn(int stage, bool show)
    {
        if (show)
            LoadInter.Active = true;
        LoadInterTxt.Text = $"Load interior {stage + 1} floor";
    }

    public void HideLoadIntBtn() => LoadInter.Active = false;

    protected override void OnWake() => instance = this;

    protected override void OnFrame()
    {
        // A press on the button itself usually has nothing behind it, and must not take the button away before its release.
        if (!Mouse.WentDown() || Touches.IsOverUi(Mouse.Position) || Camera.Main is not { } camera)
            return;

        if (Rays.Cast(camera.RayThrough(Mouse.Position)) is { } hit)
        {
            Log.Info(hit.Object.Name);
            isSelectFlore |= hit.Object.Tag == FloorTag;
            return;
        }

        isSelectFlore = false;
        HideLoadIntBtn();
        selector.HideSelector();
    }
}

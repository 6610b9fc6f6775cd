namespace Showroom.App.Content.Poi.Older;

/// <summary>Shows and hides the material of its object's mesh. A fade that is asked for jumps to its end.</summary>
public sealed class MyFader : Component
{
    public enum FadeState { FADINGIN, FADINGOUT, FADEDIN, FADEDOUT }

    public event Action<FadeState>? onCurrentFadeStateChanged;

    /// <summary>A scene that starts it in one of the fading states gets a gradual fade.</summary>
    public FadeState currentFadeState { get; set; }

    public Material mat => field ??= Owner.Require<MeshView>().Material;

    /// <summary>Alpha a second.</summary>
    public float fadeInSpeed { get; set; } = 1;

    /// <summary>Alpha a second.</summary>
    public float fadeOutSpeed { get; set; } = 1;

    public void fadeIn() => ChangeState(FadeState.FADINGIN);

    public void fadeOut() => ChangeState(FadeState.FADINGOUT);

    protected override void OnFrame()
    {
        if (currentFadeState == FadeState.FADINGIN && AddAlpha(fadeInSpeed * Clock.Delta) == 1)
            ChangeState(FadeState.FADEDIN);
        else if (currentFadeState == FadeState.FADINGOUT && AddAlpha(-fadeOutSpeed * Clock.Delta) == 0)
            ChangeState(FadeState.FADEDOUT);
    }

    private float AddAlpha(float change) => (mat.Colour = mat.Colour.WithAlpha(Math.Clamp(mat.Colour.A + change, 0, 1))).A;

    private void ChangeState(FadeState state)
    {
        if (state == FadeState.FADINGOUT)
        {
            mat.Colour = Colour.Clear;
            ChangeState(FadeState.FADEDOUT);
        }
        else if (state == FadeState.FADINGIN)
        {
            mat.Colour = Colour.White;
            ChangeState(FadeState.FADEDIN);
        }

        currentFadeState = state;
        onCurrentFadeStateChanged?.Invoke(state);
    }
}

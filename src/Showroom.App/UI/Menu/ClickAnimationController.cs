namespace Showroom.App.UI.Menu;

/// <summary>
/// Marks the wait between the press of a control and what it opens: its object swells from the control to the screen's
/// middle. What the object looks like is the scene's to say.
/// </summary>
public sealed class ClickAnimationController : Component
{
    private const float TweenSeconds = 1, ShownSeconds = 1.2f;

    public static ClickAnimationController instance { get; private set; } = null!;

    public required SceneObject TargetAnimObject { get; init; }

    public float minScale { get; set; }

    public float maxScale { get; set; } = 1;

    public void ShowAnimation() => Animate(minScale, maxScale);

    public void HideAnimation() => Animate(maxScale, minScale);

    public void SetTargetPosition(SceneObject pos) => TargetAnimObject.Position = pos.Position;

    protected override void OnWake()
    {
        if (instance is null)
            instance = this;
        else
            Owner.Destroy();
    }

    private void Animate(float fromScale, float toScale)
    {
        StopRoutines();
        TargetAnimObject.LocalScale = new(fromScale, fromScale, 0);
        TargetAnimObject.Active = true;
        Tween.Scale(TargetAnimObject, new(toScale, toScale, 0), TweenSeconds);
        Tween.Move(TargetAnimObject, new(Screen.Size / 2, 0), TweenSeconds);
        After(Wait.Seconds(ShownSeconds), () => TargetAnimObject.Active = false);
    }
}

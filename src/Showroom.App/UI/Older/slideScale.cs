/*
 * Gives the target the slider's value as its scale when SetScale is called; without a slider
 * nothing changes.
 */
namespace Showroom.App.UI.Older;

/// <summary>Scales an object by a slider.</summary>
public sealed class slideScale : Component
{
    public Slider? slide { get; set; }

    public SceneObject? target { get; set; }

    public void SetScale()
    {
        if (slide is not null)
            target?.LocalScale = new((float)slide.Value);
    }

    public void RestScale()
    {
        slide?.Value = slide.Min;
        SetScale();
    }

    /// <summary>
    /// A slider assigned before waking wins over the owner's own.
    /// </summary>
    protected override void OnWake() => slide ??= Owner.Get<Slider>();
}

namespace Showroom.App.UI.Menu;

/// <summary>Slides a panel between its open and its closed place.</summary>
public sealed class LerpRectInOut : Component
{
    private const float TravelSeconds = 1;

    public required Box BarRectTransform { get; init; }
    public required Box BarOpenTrandform { get; init; }
    public required Box BarClosedTrandform { get; init; }

    /// <summary>Keeps taps beside the open panel from reaching what is behind.</summary>
    public SceneObject? SideRaycastBlockerImage { get; init; }

    /// <summary>Changes when a slide ends, except through <see cref="OpenClose"/>.</summary>
    public bool isOpen { get; set; }

    public bool IsOpen { get => isOpen; set => isOpen = value; }

    /// <summary>Changes when a slide begins.</summary>
    public bool IsMeantToBeOpen { get; private set; }

    public void StartBarLerpOpen() => SlideTo(open: true);

    public void StartBarLerpClose() => SlideTo(open: false);

    public void OpenClose()
    {
        var open = !isOpen;
        SlideTo(open);
        isOpen = open;
    }

    /// <summary>Jumps to the closed place, leaving the state and the blocker as they are.</summary>
    public void Close() => BarRectTransform.Offset = BarClosedTrandform.Offset;

    public void StopCoroutines() => StopRoutines();

    protected override void OnStart()
    {
        Close();
        SideRaycastBlockerImage?.Active = false;
    }

    private void SlideTo(bool open)
    {
        StopRoutines();
        IsMeantToBeOpen = open;
        SideRaycastBlockerImage?.Active = open;
        Run(Travel());

        IEnumerable<Wait> Travel()
        {
            yield return Wait.For(Slide.To(BarRectTransform, open ? BarOpenTrandform : BarClosedTrandform, TravelSeconds));
            isOpen = open;
        }
    }
}

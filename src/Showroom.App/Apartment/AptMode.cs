namespace Showroom.App.Apartment;

/// <summary>Switches the apartment camera, and on leaving brings the site back from behind a fading mask.</summary>
public sealed class AptMode : Component
{
    public required Camera Cam { get; init; }

    public required folowforTarget folower { get; init; }

    public Group Mask { get; set; } = null!;

    /// <summary>Shown only while the mask fades.</summary>
    public SceneObject? FaderCam { get; set; }

    public float fadeSpeed { get; set; } = 0.8f;

    public void SetActiveAptMode(bool active)
    {
        Cam.Owner.Active = active;
        if (!active)
            UnFadeStart();
    }

    public void UnFadeStart() => Run(UnFade());

    /// <summary>Does nothing: the loading overlay covers the way in.</summary>
    public void FadeStart()
    {
    }

    private IEnumerable<Wait> UnFade()
    {
        MapManager.instance.MainBuildings.FirstOrDefault()?.Active = true;
        folower.translate = false;
        FaderCam?.Active = true;
        while (Mask.Alpha > 0)
        {
            Mask.Alpha -= Clock.Delta / (fadeSpeed + 0.2f);
            yield return Wait.Frame;
        }
        FaderCam?.Active = false;
    }
}

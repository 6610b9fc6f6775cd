namespace Showroom.App.Apartment;

/// <summary>Governs the model of the entered apartment: flat or raised, with or without measurements, and the way out.</summary>
public sealed class AptsController : Component
{
    private const float FlattenRate = 2;
    private const float RaiseRate = 4;
    private const float SitePanSensitivity = 0.2f;

    private Routine? scaling;

    public delegate void aptModelEvent();

    public enum DSTATE
    {
        twoD,
        threeD,
        to2D,
        to3D,
        Fps,
    }

    public static event aptModelEvent? onAptModelFPS;

    /// <summary>Stands for "no controller".</summary>
    public static AptsController? Empty => null;

    public required SceneObject scalableObject { get; init; }

    public required ChangeLookMode lookMode { get; init; }

    public Vector3 _defaultScaleApts { get; set; } = Vector3.One;

    public Vector3 _minDefaultScaleApts { get; set; }

    public DSTATE mDimensionState { get; set; }

    /// <summary>The measurement overlay of the storey on show. It is forgotten when its model is removed.</summary>
    public SceneObject? Measures { get => field is { IsGone: false } ? field : null; set; }

    /// <summary>Whether the measurement overlay is on.</summary>
    public bool measures { get; private set; }

    /// <summary>The toggle behind <see cref="measures"/>: setting it and then toggling forces the overlay off.</summary>
    public bool isfirstclick { get; set; }

    public bool isFirstTime { get; private set; }

    public void onEnter()
    {
        LogAction("ViewProp");
        isFirstTime = true;
    }

    public void changeState(DSTATE newState)
    {
        mDimensionState = newState;
        if (newState == DSTATE.Fps)
            onAptModelFPS?.Invoke();
        else if (ActionOf(newState) is { } action && WorldGlobals.instance is not null)
            LogAction(action);
    }

    public void changeModeTo2D()
    {
        lookMode.Rotate2D();
        Rescale(_minDefaultScaleApts, -FlattenRate);
        HideMeasures();
    }

    public void changeModeTo3D()
    {
        lookMode.Rotate3D_default();
        lookMode.Rotate3D();
        Rescale(_defaultScaleApts, RaiseRate);
        HideMeasures();
    }

    public void ChangeModeToAdditional3D() => lookMode.RotateToAdditionalAngle();

    /// <summary>Does nothing: tours open in the browser and leave the model as it is.</summary>
    public void changeModeTo360()
    {
    }

    public void DefaultRotation()
    {
        if (mDimensionState == DSTATE.threeD)
            lookMode.Rotate3D_default();
        else if (mDimensionState == DSTATE.twoD)
            lookMode.Rotate2D_default();
    }

    /// <summary>Toggles the measurement overlay, and tells whether it is now on.</summary>
    public bool onShowMeasures()
    {
        if (KavoContext.getCurrentMode() is var mode and not VIEW_MODE.Apt)
        {
            Log.Warning($"trying to show log measures on illegal mode: {mode}");
            return false;
        }
        measures = isfirstclick = !isfirstclick;
        Measures?.Active = measures;
        return measures;
    }

    public void onExit()
    {
        scaling?.Stop();
        scalableObject.LocalScale = _defaultScaleApts;
        Stage.Current.Find<AptMode>()?.SetActiveAptMode(false);
        LogAction("ExitPropPlan");
        LogAction("ExitProp");
        KavoContext.changeToPreviewsMode();
        WorldGlobals.instance.cameraControl?.Get<InputDispatcher>()?.touchSense.panSensitivty = SitePanSensitivity;
        isFirstTime = false;
    }

    protected override void OnEnabled() => WorldGlobals.instance.CurrentApts = this;

    private static string? ActionOf(DSTATE state) => state switch
    {
        DSTATE.twoD => "ViewPropPlan",
        DSTATE.threeD => "ViewPropPlan3D",
        DSTATE.to2D => "ExitPropPlan3D",
        DSTATE.to3D => "ExitPropPlan",
        _ => null,
    };

    private static void LogAction(string action) =>
        RESTModule.Instance.AddToLog(action, new() { propId = AptBehavior.currentApt?.aptVO?.kavoPropID ?? 0 });

    private void HideMeasures()
    {
        isfirstclick = true;
        ToFloorLevelMover.Instance?.OnShowMeasures();
    }

    private void Rescale(Vector3 goal, float rate)
    {
        scaling?.Stop();
        if (IsShortOfGoal())
            scaling = Run(Steps());

        bool IsShortOfGoal() => (goal.Y - scalableObject.LocalScale.Y) * rate > 0;

        IEnumerable<Wait> Steps()
        {
            while (IsShortOfGoal())
            {
                // A long frame must not carry the height past its goal: below zero the model is inside out.
                var scale = scalableObject.LocalScale;
                scalableObject.LocalScale = scale with { Y = Blend.Step(scale.Y, goal.Y, MathF.Abs(rate) * Clock.Delta) };
                yield return Wait.Frame;
            }
            scalableObject.LocalScale = goal;
        }
    }
}

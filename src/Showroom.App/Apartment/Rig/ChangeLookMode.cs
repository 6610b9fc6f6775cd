/*
 * Rotates targetRotate about its X axis, either gradually over many frames (Tilt) or in one step
 * (Snap). The public methods choose the angle and the kind of view, and every new request first
 * stops a running tilt, so two tilts never pull at the same object. While isWork is true,
 * CameraMovement ignores touches; MoveCameraToApt is called along with the rotation.
 */
using System.Globalization;

namespace Showroom.App.Apartment.Rig;

/// <summary>Tilts the apartment's rig between the top-down plan, the 3D view and an extra 3D angle.</summary>
public sealed class ChangeLookMode : Component
{
    private const float ExtraAngleSlack = 1.5f;

    private Routine? tilt;
    private Routine? snap;

    public required SceneObject targetRotate { get; init; }

    public required MoveCameraToApt MoveCameraToApt { get; init; }

    public AdditionalText? additionalText { get; set; }

    public float speedDefRotation3D { get; set; } = 12;

    public float speedDefRotation2D { get; set; } = 12;

    public float minAngle3D { get; set; } = 0.1f;

    public float minAngle2D { get; set; } = 0.1f;

    public float angle3DRotate { get; set; }

    public float Angle3DRotateAdditional { get; set; } = 30;

    public float angle2DRotate { get; set; }

    /// <summary>A tilt is running, and gestures must hold still.</summary>
    public bool isWork { get; private set; }

    public bool isTwoD { get; set; }

    public void Rotate2D()
    {
        Log.Info("Rotate2d");
        StartTilt(angle2DRotate, flat: true);
    }

    public void Rotate3D()
    {
        Log.Info("Rotate3d");
        StartTilt(angle3DRotate, flat: false);
    }

    public void Rotate2D_default()
    {
        Log.Info("Rotate2d default");
        StartSnap(angle2DRotate, flat: true);
    }

    public void Rotate3D_default()
    {
        Log.Info("Rotate3d default");
        StartSnap(angle3DRotate, flat: false);
    }

    /// <summary>Goes to the extra angle, or from there back to the 3D view.</summary>
    public void RotateToAdditionalAngle()
    {
        Log.Info("RotateToAdditionalAngle");
        // Within 1.5 degrees counts as being there. With the extra angle at 30, a tilt of 31.2
        // leads back to the 3D view, while 28 leads on to 30. The label gets the angle being
        // headed for.
        var isThere = MathF.Abs(Owner.Euler.X - Angle3DRotateAdditional) <= ExtraAngleSlack;
        additionalText?.SetDegreeText((isThere ? angle3DRotate : Angle3DRotateAdditional).ToString(CultureInfo.CurrentCulture));
        if (isThere)
            Rotate3D();
        else
            StartTilt(Angle3DRotateAdditional, flat: false);
    }

    private void StartTilt(float angle, bool flat)
    {
        tilt?.Stop();
        tilt = Run(Tilt(Turn.FromEuler(angle, 0, 0), flat));
    }

    private void StartSnap(float angle, bool flat)
    {
        tilt?.Stop();
        snap?.Stop();
        snap = Run(Snap(Turn.FromEuler(angle, 0, 0), flat));
    }

    private IEnumerable<Wait> Tilt(Quaternion goal, bool flat)
    {
        var (tolerance, rate) = flat ? (minAngle2D, speedDefRotation2D) : (minAngle3D, speedDefRotation3D);
        while (true)
        {
            // The tilt ends once within tolerance, not exactly on the goal, because each step
            // covers only a share of what is left.
            isWork = targetRotate.LocalRotation.DegreesTo(goal) > tolerance;
            // Comes after isWork is updated and also runs on the last pass, when isWork is already
            // false.
            MoveCameraToApt.RotateAndTransform();
            if (!isWork)
                yield break;
            // At rate 12 and a frame of 1/60 second the share is 0.2, so the turn starts fast and
            // slows towards the goal.
            targetRotate.LocalRotation = Blend.Linear(targetRotate.LocalRotation, goal, Clock.Delta * rate);
            yield return Wait.Frame;
            isTwoD = flat;
        }
    }

    private IEnumerable<Wait> Snap(Quaternion goal, bool flat)
    {
        isWork = true;
        MoveCameraToApt.RotateAndTransform();
        targetRotate.LocalRotation = goal;
        // Keeps isWork true for one frame, so gestures hold still while the jump takes effect.
        yield return Wait.Frame;
        (isTwoD, isWork) = (flat, false);
    }
}

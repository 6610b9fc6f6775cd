namespace Showroom.App.Apartment.Rig;

/// <summary>Sits on the ground plane and moves the plan camera over it: pan with inertia, pinch and twist.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>A pinch ratio above this in one frame is a jump of the touches, not a gesture.</summary>
    private const float LargestPinch = 10;

    private Vector3 movement;
    private float distFromCamToPlane;

    public Camera _camera { get; set; } = null!;

    public ChangeLookMode changeLook { get; set; } = null!;

    public bool Rotate { get; set; } = true;

    /// <summary>The nearest and the farthest the camera may zoom from the surface ahead.</summary>
    public Vector2 ClampY { get; set; } = new(5, 19);

    /// <summary>How far from this object the point looked at may wander.</summary>
    public float maxRadius { get; set; } = 10;

    public float Damping { get; set; } = 25;

    private SceneObject Eye => _camera.Owner;

    /// <summary>The point of the plane under a screen point, or zero when there is none.</summary>
    public Vector3 PlanePosition(Vector2 screenPos) => PointUnder(screenPos) ?? Vector3.Zero;

    /// <summary>How far the camera must move for the plane to stay under a moving finger.</summary>
    public Vector3 PlanePositionDelta(Finger touch) => touch.Stage == TouchStage.Moved
        ? PointUnder(touch.Position - touch.Delta) - PointUnder(touch.Position) ?? Vector3.Zero
        : Vector3.Zero;

    public Vector3 MoveToZero(Vector3 movement) => Blend.Linear(movement, Vector3.Zero, Clock.Delta * Damping);

    public bool CanZoomIn() => ClampY.X < distFromCamToPlane;

    public bool CanZoomOut() => distFromCamToPlane < ClampY.Y;

    protected override void OnWake()
    {
        _camera ??= Camera.Main!.Owner.Children[0].Children[1].Require<Camera>();
        changeLook ??= Owner.Parent!.Children[0].Require<ChangeLookMode>();
    }

    protected override void OnFrame()
    {
        if (changeLook.isWork || Globals.isOpenApplyNow || !_camera.IsLive)
            return;

        var ahead = Rays.Cast(new(Eye.Position, Eye.Forward));
        distFromCamToPlane = ahead?.Distance ?? 0;
        var inReach = Vector3.Distance(ahead?.Point ?? Vector3.Zero, Owner.Position) < maxRadius;

        if (Touches.All is [{ Stage: TouchStage.Moved } leading, ..] && inReach)
        {
            movement = PlanePositionDelta(leading);
            Eye.Position += movement;
        }
        if (Touches.All is [var first, var second, ..] && !PinchAndTwist(first, second, inReach))
            return;
        if (Touches.Count == 0 && movement != Vector3.Zero)
        {
            movement = inReach ? MoveToZero(movement) : Vector3.Zero;
            Eye.Position += movement;
        }
        if (!inReach)
            Eye.Position = Blend.Linear(Eye.Position, Owner.Position with { Y = Eye.Position.Y }, Clock.Delta);
    }

    private Vector3? PointUnder(Vector2 screenPoint) =>
        _camera.RayThrough(screenPoint) is var ray && ray.MeetsPlane(Owner.Position, Owner.Up, out var distance)
            ? ray.At(distance)
            : null;

    /// <returns>False when the touches jumped.</returns>
    private bool PinchAndTwist(Finger first, Finger second, bool inReach)
    {
        Vector3 pivot = PlanePosition(first.Position), other = PlanePosition(second.Position);
        var otherBefore = PlanePosition(second.Position - second.Delta);
        Vector3 span = other - pivot, spanBefore = otherBefore - PlanePosition(first.Position - first.Delta);
        var zoom = span.Length() / spanBefore.Length();
        if (zoom is not (> 0 and <= LargestPinch))
            return false;

        if (inReach && (zoom > 1 ? CanZoomIn() : zoom < 1 && CanZoomOut()))
            Eye.Position = pivot + (Eye.Position - pivot) / zoom;
        if (Rotate && otherBefore != other)
        {
            var side = Vector3.Dot(Vector3.Cross(span, spanBefore), Owner.Up);
            Eye.Orbit(pivot, Owner.Up, MathF.CopySign(span.DegreesTo(spanBefore), side));
        }
        return true;
    }
}

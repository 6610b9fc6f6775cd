namespace Showroom.App.Cameras;

// What each gesture does to the rig.
public sealed partial class OrbitTransformController
{
    private const float xMaxDegreePerUpdate = 100;
    private const float minY = -15, maxY = 50;

    /// <summary>
    /// The frame time that the gains are tuned for. A gesture's movement already grows with the length of its frame, so scaling
    /// it by the real frame time as well would make the same drag go five times as far at 30 frames a second as at 144.
    /// </summary>
    private const float TunedFrame = 1 / 60f;

    private bool _orthoInput;

    public float xSpeed { get; set; } = 10;
    public float ySpeed { get; set; } = 10;
    public float zoomRate { get; set; } = 10;
    public Vector2 panLimitsX { get; set; } = new(-5, 5);
    public Vector2 panLimitsY { get; set; } = new(-5, 5);

    /// <summary>Whether the camera holds its view until the next tap or drag.</summary>
    public bool orbitingTarget { get; private set; }

    /// <summary>Off, the rig answers zoom and move; on, zoom, rotate and pan.</summary>
    public bool orthoInput
    {
        get => _orthoInput;
        set
        {
            if (_orthoInput != value)
                SetInputState(_orthoInput = value);
        }
    }

    private static bool IsSuspended => KavoContext.isCurrentMode(VIEW_MODE.Apt);

    public void SetInputState(bool ortho)
    {
        StopListening();
        dispatcher.ClearZoomListeners();
        dispatcher.OnZoom += OnZoom;
        if (ortho)
        {
            dispatcher.OnRotate += OnRotate;
            dispatcher.OnPan += OnPan;
        }
        else
        {
            dispatcher.OnMove += OnMove;
        }
    }

    public void OnZoom(float deltaMagDiff)
    {
        if (!IsSuspended)
            desiredDistance += TunedFrame * deltaMagDiff * zoomRate * MathF.Abs(desiredDistance);
    }

    public void OnMove(Vector3 touchposition)
    {
        if (IsSuspended)
            return;

        xDeg += ClampValueAbs(xSpeed * touchposition.X, xMaxDegreePerUpdate);
        yDeg -= ySpeed * touchposition.Y;

        var navigating = KavoContext.isCurrentMode(VIEW_MODE.BuildingNav);
        rotationAngle = navigating && Clock.Delta > 0 ? Math.Clamp(touchposition.X * TunedFrame / Clock.Delta, -1, 1) : 0;
        yPosition = Math.Clamp(yPosition - touchposition.Y * (navigating ? YmoveSens * TunedFrame : 1), minY, maxY);
    }

    public void OnRotate(float deltaRotation)
    {
        if (!IsSuspended)
            xDeg -= deltaRotation;
    }

    public void OnPan(Vector2 deltaPosition)
    {
        if (IsSuspended || Camera.Main is not { } camera)
            return;

        var shift = Vector3.TransformNormal(new(deltaPosition, 0), camera.Owner.WorldMatrix);
        var offset = target.Position - shift - _initalTargetPosition;
        target.Position = _initalTargetPosition + offset with
        {
            X = Blend.Within(offset.X, panLimitsX.X, panLimitsX.Y),
            Z = Blend.Within(offset.Z, panLimitsY.X, panLimitsY.Y),
        };
    }

    public void StartOrbitAll()
    {
        ResetController();
        setCameraOrbitAroundTarget();
    }

    public void setCameraOrbitAroundTarget()
    {
        Log.Info("orbiting target was started");
        if (orbitingTarget)
            return;

        orbitingTarget = true;
        dispatcher.OnTap += stopOrbitingTarget;
        dispatcher.OnMove += stopOrbitingTarget;
    }

    public void stopOrbitingTarget(Vector3 move) => stopOrbitingTarget();

    public void stopOrbitingTarget()
    {
        if (!orbitingTarget)
            return;

        orbitingTarget = false;
        if (WorldGlobals.instance.oneBuildingProject && KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            KavoContext.changeMode(VIEW_MODE.BuildingNav);

        var buildings = MapManager.instance.buildings;
        if (KavoContext.isCurrentMode(VIEW_MODE.BuildingOverview))
            buildings.cycleToBuilding(buildings.getCurrentBuilding().lowPolyBuilding);

        Log.Info("orbiting target was stopped");
        dispatcher.OnTap -= stopOrbitingTarget;
        dispatcher.OnMove -= stopOrbitingTarget;
    }

    private void StopListening()
    {
        dispatcher.OnZoom -= OnZoom;
        dispatcher.OnMove -= OnMove;
        dispatcher.OnRotate -= OnRotate;
        dispatcher.OnPan -= OnPan;
    }
}

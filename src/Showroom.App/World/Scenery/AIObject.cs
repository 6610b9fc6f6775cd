/*
 * Moves body towards the current waypoint on each fixed step and turns it to face the way it goes.
 * SetPath collects the waypoints and chooses where to join the loop; OnStart calls it once, so a
 * path assigned later needs another call. A separate timer switches the car lights off.
 */
namespace Showroom.App.World.Scenery;

/// <summary>A vehicle that drives round a loop of waypoints.</summary>
public sealed class AIObject : Component
{
    private const float JoinWithin = 100;

    private List<SceneObject> nodes = [];

    public required Body body { get; init; }

    /// <summary>The parent of the waypoints.</summary>
    public SceneObject? path { get; set; }

    public float maxSpeed { get; set; } = 80;
    public float speedRotate { get; set; } = 20;

    /// <summary>How near to a waypoint counts as having reached it.</summary>
    public float distance { get; set; } = 12;

    public Light[] CarLights { get; init; } = [];
    public float[] CarLightsIntens { get; private set; } = [];
    public int currectNode { get; private set; }

    /// <summary>While set, the vehicle stands still.</summary>
    public bool isStarted { get; set; }

    public void SetPath()
    {
        // A missing path keeps the waypoints and target already held.
        if (path is null)
        {
            Log.Info("Path is null");
            return;
        }

        nodes = [.. path.Branch().Skip(1)];
        // Joins at the nearest waypoint closer than 100, or at the first one when none is that
        // close.
        var nearest = nodes.Where(node => DistanceTo(node) < JoinWithin).MinBy(DistanceTo);
        currectNode = nearest is null ? 0 : nodes.IndexOf(nearest);
    }

    public void LightUpdater()
    {
        foreach (var light in CarLights)
            light.Intensity = 0;
    }

    protected override void OnStart()
    {
        SetPath();
        // The intensities are copied before the timer is set up, because LightUpdater overwrites
        // them with 0.
        CarLightsIntens = Array.ConvertAll(CarLights, light => light.Intensity);
        if (CarLights.Length > 0)
            Every(0.5f, LightUpdater);
    }

    protected override void OnFixedStep()
    {
        if (isStarted || nodes.Count == 0)
            return;

        // After the last waypoint the remainder leads back to the first: of 4, index 3 is followed
        // by 0.
        if (DistanceTo(nodes[currectNode]) <= distance)
            currectNode = (currectNode + 1) % nodes.Count;

        var (car, goal) = (body.Owner, nodes[currectNode].Position);
        var heading = Turn.Facing((goal - car.Position).Level);
        // Scaled by the step's time, so speed does not depend on the step rate: 80 over 0.02 s is
        // 1.6.
        car.Position = Blend.Step(car.Position, goal, maxSpeed * Clock.Delta);
        car.Rotation = Blend.Linear(car.Rotation, heading, speedRotate * Clock.Delta);
    }

    private float DistanceTo(SceneObject node) => Vector3.Distance(body.Owner.Position, node.Position);
}

namespace Showroom.App.Content.Poi.Older;

/// <summary>
/// Follows a target as far as the edge of a flat main camera's view, and colours its mesh while the target is beyond.
/// </summary>
public sealed class IndicatorPosition : Component
{
    private const float TurnRate = -10;

    /// <summary>The right edge: here the minima are the positive limits.</summary>
    public float xMin { get; private set; }

    public float xMax { get; private set; }
    public float yMin { get; private set; }
    public float yMax { get; private set; }
    public Colour On { get; set; }
    public Colour Off { get; set; }
    public required SceneObject target { get; init; }

    protected override void OnStart()
    {
        yMin = Camera.Main?.FlatHalfHeight ?? 0;
        xMin = yMin * Screen.Width / Screen.Height;
        (xMax, yMax) = (-xMin, -yMin);
    }

    protected override void OnFrame()
    {
        var wanted = target.Position.AsVector2();
        var reached = Vector2.Clamp(wanted, new(xMax, yMax), new(xMin, yMin));
        Owner.Require<MeshView>().Material.Colour = reached == wanted ? Off : On;
        Owner.Position = new(reached, 0);

        var towards = new Vector3((wanted - reached).Unit, 0);
        Owner.LocalRotation *= Turn.Around(Axis.Forward, TurnRate * Vector3.Cross(towards, Owner.Right).Y);
    }
}

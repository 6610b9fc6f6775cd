namespace Showroom.App.World.Scenery;

/// <summary>A volume beside a street: while a probe is inside it, the street's name takes the volume's rotation.</summary>
public sealed class TriggerScript : Component, IOverlapListener
{
    private Quaternion streetNameStartRotation;

    public required SceneObject canvasStreetName { get; init; }
    public string streetName { get; set; } = "";

    /// <summary>The probe. It is known by its name, so that other streets' probes are ignored.</summary>
    public SceneObject? streetTriggerGO { get; init; }

    public void SetTreegerName()
    {
        if (streetName.Length == 0)
            streetName = "Street";

        if (streetTriggerGO is null)
            Log.Error("Street Trigger Is Null");
        else
            streetTriggerGO.Name = streetName;
    }

    public void OnOverlapBegan(HitShape other)
    {
        if (other.Owner.Name == streetName)
            canvasStreetName.Rotation = Owner.Rotation;
    }

    public void OnOverlapEnded(HitShape other)
    {
        if (other.Owner.Name == streetName)
            canvasStreetName.Rotation = streetNameStartRotation;
    }

    protected override void OnStart()
    {
        streetNameStartRotation = canvasStreetName.Rotation;
        SetTreegerName();
    }
}

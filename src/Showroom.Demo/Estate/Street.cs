namespace Showroom.Demo.Estate;

/// <summary>A named street: where its name is shown, and the compass heading in degrees that it runs along.</summary>
public sealed record Street(LocalName Name, Vector2 Position, float Heading)
{
    /// <summary>The name of its node in the site file.</summary>
    public string NodeName => $"Street_{Name.English.Replace(" ", "")}";
}

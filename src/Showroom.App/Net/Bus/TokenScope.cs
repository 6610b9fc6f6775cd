namespace Showroom.App.Net.Bus;

/// <summary>How much of the service bus a token opens.</summary>
public enum TokenScope
{
    Namespace,
    Entity,
}

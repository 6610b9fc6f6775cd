using System.Text.Json.Nodes;

namespace Showroom.Platform.Graphics;

/// <summary>The "extras" that a model file gave this object's node.</summary>
public sealed class NodeExtras(JsonObject values) : Component
{
    public JsonObject Values { get; } = values;
}

namespace Showroom.App.World.Older;

/// <summary>A room in the scene, and its record.</summary>
public sealed class RoomObj : Component
{
    public bool isAvaliabe { get; private set; }
    public roomObj? dataRoom { get; private set; }

    public void SetData(roomObj record) => (dataRoom, isAvaliabe) = (record, record.status > 0);
}

/// <summary>One record of the room document. It shares this file, as many file systems ignore case.</summary>
public sealed class roomObj
{
    public string? roomId { get; set; }

    /// <summary>Above 0 means available.</summary>
    public int status { get; set; }

    public int index { get; set; }
}

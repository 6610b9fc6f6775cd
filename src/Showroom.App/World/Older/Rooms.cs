namespace Showroom.App.World.Older;

/// <summary>Deals the records of a room document out to the rooms among its children, in order.</summary>
public sealed class Rooms : Component
{
    /// <summary>A JSON array of <see cref="roomObj"/>.</summary>
    public required string jsData { get; init; }

    public List<SceneObject> rooms { get; } = [];
    public List<roomObj?> dataFormJson { get; private set; } = [];
    public roomObj?[] dataTemp { get; private set; } = [];

    protected override void OnStart()
    {
        dataTemp = JsonHelper.getJson<roomObj?>(jsData) ?? [];
        dataFormJson = [.. dataTemp];
        rooms.AddRange(Owner.Children.Where(child => child.Get<RoomObj>() is not null));
        foreach (var (room, record) in rooms.Zip(dataFormJson))
        {
            if (record is not null)
                room.Require<RoomObj>().SetData(record);
        }
    }
}

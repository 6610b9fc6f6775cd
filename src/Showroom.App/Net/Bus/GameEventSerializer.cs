namespace Showroom.App.Net.Bus;

/// <summary>An event in hexadecimal: the number of its properties, then each key and value with its length.</summary>
public static class GameEventSerializer
{
    public static string Serialize(GameEvent item)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(item.Properties.Count);
        foreach (var (key, value) in item.Properties)
        {
            writer.Write(key);
            writer.Write(value);
        }

        return Convert.ToHexString(bytes.ToArray());
    }

    public static GameEvent Deserialize(string content)
    {
        using var reader = new BinaryReader(new MemoryStream(Convert.FromHexString(content)));
        var item = new GameEvent();
        for (var left = reader.ReadInt32(); left > 0; left--)
            item.Properties.Add(reader.ReadString(), reader.ReadString());

        return item;
    }
}

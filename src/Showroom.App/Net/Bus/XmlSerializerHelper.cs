using System.Xml;
using System.Xml.Serialization;

namespace Showroom.App.Net.Bus;

/// <summary>Plain XML of a record's public members.</summary>
public static class XmlSerializerHelper
{
    public static string Serialize<T>(T obj)
    {
        using var text = new StringWriter();
        new XmlSerializer(typeof(T)).Serialize(text, obj);
        return text.ToString();
    }

    public static T? Deserialize<T>(string serialized)
    {
        using var reader = OpenUntrusted(serialized);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>Refuses DTDs, whose entities could read this machine's files or fill its memory.</summary>
    internal static XmlReader OpenUntrusted(string xml) =>
        XmlReader.Create(new StringReader(xml.TrimStart('\uFEFF')), new() { DtdProcessing = DtdProcessing.Prohibit });
}

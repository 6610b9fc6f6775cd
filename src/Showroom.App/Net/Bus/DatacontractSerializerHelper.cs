using System.Runtime.Serialization;
using System.Text;
using System.Xml.Linq;

namespace Showroom.App.Net.Bus;

/// <summary>Data-contract XML, with packets in the namespace that the channel is configured for.</summary>
public static class DatacontractSerializerHelper
{
    public static string? Serialize<T>(T? item, IEnumerable<Type>? knownTypes = null)
    {
        if (item is null)
            return null;

        var document = new XDocument();
        using (var writer = document.CreateWriter())
            new DataContractSerializer(typeof(T), knownTypes).WriteObject(writer, item);

        return Move(document, GamePacket.DeclaredNamespace, GamePacket.Namespace).ToString(SaveOptions.DisableFormatting);
    }

    public static T? Deserialize<T>(string? item)
        where T : class
    {
        if (string.IsNullOrEmpty(item))
            return null;

        using var text = XmlSerializerHelper.OpenUntrusted(item);
        var document = Move(XDocument.Load(text), GamePacket.Namespace, GamePacket.DeclaredNamespace);

        // Through text again, as a document's own reader passes indentation off as content.
        using var contract = XmlSerializerHelper.OpenUntrusted(document.ToString(SaveOptions.DisableFormatting));
        return (T?)new DataContractSerializer(typeof(T)).ReadObject(contract);
    }

    public static T? Deserialize<T>(byte[] bytes)
        where T : class => Deserialize<T>(Encoding.UTF8.GetString(bytes));

    private static XDocument Move(XDocument document, XNamespace from, XNamespace to)
    {
        foreach (var element in document.Descendants().Where(element => element.Name.Namespace == from))
        {
            element.Attributes().Where(it => it.IsNamespaceDeclaration && it.Value == from.NamespaceName).Remove();
            element.Name = to + element.Name.LocalName;
        }

        return document;
    }
}

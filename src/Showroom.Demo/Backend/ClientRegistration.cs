using System.Security.Cryptography;
using System.Text;

namespace Showroom.Demo.Backend;

/// <summary>
/// Remembers which clients the token store was last given, and how it then held them, in the same file as the store. A
/// start with the same clients, held the same way, need not register them again: checking a stored secret is slow by
/// design, and took half a second of every start.
/// </summary>
internal sealed class ClientRegistration(Database database)
{
    /// <summary>Whether the store holds these very clients, as this class last registered them.</summary>
    public bool IsCurrent(OAuthClients clients) => database.Query(
        "SELECT count(*) FROM registered_clients WHERE clients = $1 AND stored = $2",
        row => row.GetInt32(0),
        Digest(Described(clients)),
        Digest(Stored())) is [1];

    public void Remember(OAuthClients clients) => database.Execute(
        "BEGIN IMMEDIATE; DELETE FROM registered_clients; INSERT INTO registered_clients VALUES ($1, $2); COMMIT;",
        Digest(Described(clients)),
        Digest(Stored()));

    private static IEnumerable<string?> Described(OAuthClients clients) => clients.Descriptors().SelectMany(client =>
        (string?[])[client.ClientId, client.ClientSecret, client.ClientType, .. client.Permissions.Order(StringComparer.Ordinal)]);

    /// <summary>The store's own rows, whose secrets are salted hashes, so that a change made to them by hand shows too.</summary>
    private IEnumerable<string> Stored() => database.Query(
        "SELECT ClientId, ClientSecret, ClientType, Permissions FROM OpenIddictApplications ORDER BY ClientId",
        row => string.Join('\n', Enumerable.Range(0, row.FieldCount).Select(i => row.IsDBNull(i) ? "" : row.GetString(i))));

    /// <summary>The secrets are random and 256 bits long, so their digest gives nothing away.</summary>
    private static string Digest(IEnumerable<string?> lines) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
}

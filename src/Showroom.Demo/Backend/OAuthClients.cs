using System.Security.Cryptography;
using System.Text;

namespace Showroom.Demo.Backend;

/// <summary>The two clients the token server knows: the app acting for itself, and the app acting for a user.</summary>
internal sealed record OAuthClients(string AppSecret, string UserSecret)
{
    public const string AppId = "showroom-app";
    public const string UserId = "showroom-user";

    /// <summary>The secrets are made at a folder's first start and kept encrypted.</summary>
    public static OAuthClients Of(DataFolder folder)
    {
        using var exclusive = folder.Lock("clients");
        var store = new SecretStore(folder);
        return new(SecretOf(AppId), SecretOf(UserId));

        string SecretOf(string client)
        {
            if (store.Get(client) is not { } secret)
                store.Set(client, secret = Tokens.NewSecret());

            return secret;
        }
    }

    public bool Knows(string id, string secret) =>
        id switch { AppId => AppSecret, UserId => UserSecret, _ => null } is { } expected
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(secret));
}

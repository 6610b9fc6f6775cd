using System.Security.Cryptography;
using System.Text;

namespace Showroom.Demo.Backend;

/// <summary>The two clients the token server knows: the app acting for itself, and the app acting for a user.</summary>
internal sealed record OAuthClients(string AppSecret, string UserSecret)
{
    public const string AppId = "showroom-app";
    public const string UserId = "showroom-user";

    public static OAuthClients Generate() => new(Tokens.NewSecret(), Tokens.NewSecret());

    public bool Knows(string id, string secret) =>
        id switch { AppId => AppSecret, UserId => UserSecret, _ => null } is { } expected
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(secret));
}

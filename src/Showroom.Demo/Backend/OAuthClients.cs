using System.Buffers.Text;
using System.Security.Cryptography;
using Microsoft.IdentityModel.Tokens;
using OpenIddict.Abstractions;
using static OpenIddict.Abstractions.OpenIddictConstants;

namespace Showroom.Demo.Backend;

/// <summary>
/// The two clients the token server knows, the app acting for itself and the app acting for a user, and the keys that
/// seal its tokens. All are made at a folder's first start and kept encrypted.
/// </summary>
internal sealed record OAuthClients(string AppSecret, string UserSecret, SecurityKey SigningKey, SecurityKey EncryptionKey)
{
    public const string AppId = "showroom-app";
    public const string UserId = "showroom-user";

    public const string AppScope = "quoltAPI.orvane.write";
    public const string UserScope = "quoltAPI.kavohood.write";

    private const string SecretsFolder = "secrets";
    private const string SigningKeyName = "token-signing-key";
    private const string EncryptionKeyName = "token-encryption-key";

    private static readonly string[] Names = [AppId, UserId, SigningKeyName, EncryptionKeyName];

    /// <summary>Reads the secrets, making those that are missing; what had to be replaced is told to <paramref name="notify"/>.</summary>
    public static OAuthClients Of(DataFolder folder, Action<string> notify)
    {
        using var exclusive = folder.Lock("clients");
        var kept = folder.Subfolder(SecretsFolder);
        var store = new SecretStore(folder);
        var secrets = Names.ToDictionary(name => name, store.Get);
        var missing = secrets.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList();
        var unreadable = missing.Where(kept.Exists).ToList();
        foreach (var name in missing)
            store.Set(name, secrets[name] = NewSecret(name));

        // A store whose own keys are damaged cannot keep anything either: it is set aside whole, to start afresh.
        var aside = "";
        if (missing.Any(name => store.Get(name) is null))
        {
            aside = $"{SecretsFolder}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            Directory.Move(kept.Root, folder.PathOf(aside));
            store = new SecretStore(folder);
            foreach (var name in Names)
                store.Set(name, secrets[name]!);

            aside = $"; the folder was set aside as {aside}";
        }

        if (unreadable.Count > 0)
        {
            notify($"The demo's secrets {string.Join(", ", unreadable)} in {kept.Root} could not be decrypted and were replaced "
                + $"with new ones{aside}; sign-ins made before now must be made again.");
        }

        return new(
            secrets[AppId]!,
            secrets[UserId]!,
            SigningKeyOf(secrets[SigningKeyName]!),
            new SymmetricSecurityKey(Convert.FromBase64String(secrets[EncryptionKeyName]!)));
    }

    /// <summary>The clients as the token server stores them: each with its own grants and scope.</summary>
    public IEnumerable<OpenIddictApplicationDescriptor> Descriptors()
    {
        yield return Describe(AppId, AppSecret, AppScope, GrantTypes.ClientCredentials);
        yield return Describe(UserId, UserSecret, UserScope, GrantTypes.Password, GrantTypes.RefreshToken);
    }

    /// <summary>The scope that a client is given when it asks for none.</summary>
    public static string ScopeOf(string? client) => client == AppId ? AppScope : UserScope;

    private static OpenIddictApplicationDescriptor Describe(string id, string secret, string scope, params string[] grants)
    {
        var client = new OpenIddictApplicationDescriptor
        {
            ClientId = id,
            ClientSecret = secret,
            ClientType = ClientTypes.Confidential,
            Permissions = { Permissions.Endpoints.Token, Permissions.Prefixes.Scope + scope },
        };
        foreach (var grant in grants)
            client.Permissions.Add(Permissions.Prefixes.GrantType + grant);

        return client;
    }

    private static string NewSecret(string name) => name switch
    {
        SigningKeyName => Convert.ToBase64String(RSA.Create(2048).ExportPkcs8PrivateKey()),
        EncryptionKeyName => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
        _ => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32)),
    };

    private static RsaSecurityKey SigningKeyOf(string pkcs8)
    {
        var rsa = RSA.Create();
        rsa.ImportPkcs8PrivateKey(Convert.FromBase64String(pkcs8), out _);
        return new(rsa);
    }
}

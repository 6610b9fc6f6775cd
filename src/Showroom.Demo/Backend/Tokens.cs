using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Showroom.Demo.Backend;

/// <summary>Issues and checks tokens. Access tokens live in memory; refresh tokens are stored, but only as hashes.</summary>
internal sealed class Tokens(Database database, TimeProvider time)
{
    public static readonly TimeSpan AccessLifetime = TimeSpan.FromHours(1);

    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);

    private readonly ConcurrentDictionary<string, Caller> callers = new();

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    private long RefreshExpiry => Now + (long)RefreshLifetime.TotalSeconds;

    public static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public string IssueAccess(long? userId)
    {
        foreach (var expired in callers.Where(entry => entry.Value.Expires <= time.GetUtcNow()))
            callers.TryRemove(expired);

        var token = NewSecret();
        callers[token] = new(userId, time.GetUtcNow() + AccessLifetime);
        return token;
    }

    public Caller? CallerOf(string accessToken) =>
        callers.TryGetValue(accessToken, out var caller) && caller.Expires > time.GetUtcNow() ? caller : null;

    public string IssueRefresh(long userId)
    {
        var token = NewSecret();
        database.Execute(
            "DELETE FROM refresh_tokens WHERE expires <= $4; INSERT INTO refresh_tokens VALUES ($1, $2, $3)",
            Hash(token), userId, RefreshExpiry, Now);
        return token;
    }

    /// <summary>
    /// The user a refresh token belongs to. Using it prolongs it rather than replacing it: the app may renew twice at once.
    /// </summary>
    public long? Redeem(string refreshToken) => database.Query(
        "UPDATE refresh_tokens SET expires = $2 WHERE token_hash = $1 AND expires > $3 RETURNING user_id",
        row => (long?)row.GetInt64(0), Hash(refreshToken), RefreshExpiry, Now).SingleOrDefault();

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}

using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Showroom.App.Net.Bus;

/// <summary>Signs a fresh token with a policy's key each time, or hands out one that was signed elsewhere.</summary>
public sealed class SharedAccessSignatureTokenProvider : TokenProvider
{
    private const string Scheme = "SharedAccessSignature ";
    private const int MaxLength = 256;

    private readonly string keyName = "";
    private readonly byte[] key = [];
    private readonly TimeSpan timeToLive;
    private readonly SecurityToken? ready;

    public SharedAccessSignatureTokenProvider(string? keyName, string? sharedAccessKey, TimeSpan tokenTimeToLive)
        : base(TokenScope.Entity)
    {
        this.keyName = Checked(keyName, nameof(keyName));
        key = Encoding.UTF8.GetBytes(Checked(sharedAccessKey, nameof(sharedAccessKey)));
        timeToLive = tokenTimeToLive;
    }

    public SharedAccessSignatureTokenProvider(string readyToken)
        : base(TokenScope.Entity)
    {
        var fields = HttpUtility.ParseQueryString(readyToken.StartsWith(Scheme) ? readyToken[Scheme.Length..] : "");
        if (fields["sr"] is not { } audience || fields["sig"] is null || fields["skn"] is null
            || !long.TryParse(fields["se"], out var expiry))
            throw new ArgumentException("The text is not a shared access signature.", nameof(readyToken));

        ready = new(readyToken, DateTime.UnixEpoch.AddSeconds(expiry), audience);
    }

    protected override SecurityToken TokenFor(string audience) => ready ?? Sign(audience);

    private static string Checked(string? value, string name) => value is { Length: > 0 and <= MaxLength }
        ? value
        : throw new ArgumentException($"Must be 1 to {MaxLength} characters.", name);

    private SecurityToken Sign(string audience)
    {
        var expiry = Convert.ToInt64((DateTime.UtcNow + timeToLive - DateTime.UnixEpoch).TotalSeconds);
        var resource = WebUtility.UrlEncode(audience);
        var signature = Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{resource}\n{expiry}")));
        var fields = $"sr={resource}&sig={WebUtility.UrlEncode(signature)}&se={expiry}&skn={WebUtility.UrlEncode(keyName)}";
        return new(Scheme + fields, DateTime.UnixEpoch.AddSeconds(expiry), audience);
    }
}

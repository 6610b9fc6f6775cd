/*
 * Reduces an address to an audience as wide as the scope allows and leaves making the token to a
 * subclass through TokenFor; the factory methods choose that subclass.
 */
namespace Showroom.App.Net.Bus;

/// <summary>A source of tokens for the service bus.</summary>
public abstract class TokenProvider(TokenScope scope)
{
    public TokenScope Scope { get; } = scope;

    public static TokenProvider CreateSharedAccessSignatureTokenProvider(string keyName, string key, TimeSpan timeToLive) =>
        new SharedAccessSignatureTokenProvider(keyName, key, timeToLive);

    public static TokenProvider CreateSharedAccessSignatureTokenProvider(string readyToken) =>
        new SharedAccessSignatureTokenProvider(readyToken);

    /// <summary>A token for an address. One token serves every action.</summary>
    public SecurityToken GetToken(string appliesTo, string action, TimeSpan timeout)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(timeout, TimeSpan.Zero);
        var address = new Uri(appliesTo);
        // Trailing slashes go because the next line adds one: under Entity both "/orders" and
        // "/orders/" end as "/orders/", while Namespace drops the path.
        var path = Scope == TokenScope.Entity ? address.AbsolutePath.TrimEnd('/') : "";
        return TokenFor($"http://{address.Host}{path}/");
    }

    protected abstract SecurityToken TokenFor(string audience);
}

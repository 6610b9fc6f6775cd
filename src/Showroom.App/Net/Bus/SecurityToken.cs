namespace Showroom.App.Net.Bus;

/// <summary>The value of an Authorization header, whom it is for and when it ends.</summary>
public sealed class SecurityToken(string token, DateTime expiresAtUtc, string audience)
{
    public string Token { get; } = token;

    public DateTime ExpiresAtUtc { get; } = expiresAtUtc;

    public string Audience { get; } = audience;
}

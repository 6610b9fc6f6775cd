namespace Showroom.Demo.Backend;

/// <summary>Whom an access token stands for: a user, or with no user id the app itself.</summary>
internal sealed record Caller(long? UserId);

namespace Showroom.App.Content.Account;

/// <summary>Marks the account panel, whose one layout serves both orientations.</summary>
public sealed class LoginOrientation : Component;

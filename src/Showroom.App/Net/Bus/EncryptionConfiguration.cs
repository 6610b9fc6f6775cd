namespace Showroom.App.Net.Bus;

/// <summary>Whether a packet's content is enciphered, and the salt shared with its sender.</summary>
public sealed class EncryptionConfiguration
{
    public bool IsEncryptionEnabled { get; set; }

    /// <summary>At least eight ASCII characters.</summary>
    public string Salt { get; set; } = "";
}

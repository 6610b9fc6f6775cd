namespace Showroom.App.Core.Records;

/// <summary>The back end's address and the two OAuth clients: one for anonymous use, one for users.</summary>
public sealed class ConfigData
{
    public string CREDENTIALS_CLIENT_ID { get; set; } = "";
    public string CREDENTIALS_CLIENT_SECRET { get; set; } = "";
    public string RESOURCE_CLIENT_ID { get; set; } = "";
    public string RESOURCE_CLIENT_SECRET { get; set; } = "";
    public string SERVER_END_POINT { get; set; } = "";
}

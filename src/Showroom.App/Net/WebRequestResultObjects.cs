namespace Showroom.App.Net;

/// <summary>The answers of the back end and of its token server.</summary>
public static class WebRequestResultObjects
{
    /// <summary>An OAuth token answer; <see cref="expires_in"/> is in seconds.</summary>
    public sealed class TokenEntity
    {
        public string? access_token { get; set; }
        public int expires_in { get; set; }
        public string? token_type { get; set; }
        public string? refresh_token { get; set; }
        public string? id_token { get; set; }
    }

    /// <summary>The answer to registering the app.</summary>
    public sealed class RegistrationResultEntity
    {
        public List<housesDetailsVS>? houses { get; set; }
        public List<string>? firebaseTopics { get; set; }
    }

    /// <summary>A building the back end knows.</summary>
    public sealed class housesDetailsVS
    {
        public string? houseID { get; set; }
        public string? houseName { get; set; }
    }

    /// <summary>How a request ended: an empty <see cref="error"/> is a success.</summary>
    public class RequestErrorEntity
    {
        public string error { get; set; } = "";
        public string error_description { get; set; } = "";

        public bool IsFailure => !string.IsNullOrEmpty(error);

        public override string ToString() => IsFailure ? $"{error}\n{error_description}" : "";
    }

    /// <summary>A failure for want of a login.</summary>
    public sealed class NotLoggedInErrorVO : RequestErrorEntity
    {
        public bool notLoggedIn { get; set; }
    }
}

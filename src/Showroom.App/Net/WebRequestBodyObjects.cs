namespace Showroom.App.Net;

/// <summary>The bodies of the back end's requests. The members' names and order are the wire format.</summary>
public static class WebRequestBodyObjects
{
    /// <summary>Any request body.</summary>
    public class RequestBodyWrapperEntity;

    /// <summary>A new user's details.</summary>
    public sealed class SignUpEntity(string password, string email, string phone, string firstname, string lastname)
        : RequestBodyWrapperEntity
    {
        public string password { get; set; } = password;
        public string email { get; set; } = email;
        public string phone { get; set; } = phone;
        public string firstname { get; set; } = firstname;
        public string lastname { get; set; } = lastname;
    }

    /// <summary>An entry of the usage log.</summary>
    public sealed class LogEntity : RequestBodyWrapperEntity
    {
        public string? action { get; set; }
        public LogEntityContent? actionData { get; set; }
    }

    /// <summary>The details of a logged action; the caller fills what applies.</summary>
    public sealed class LogEntityContent
    {
        public int propId { get; set; }
        public int floor { get; set; }
        public string? contactType { get; set; }
        public int minPrice { get; set; }
        public int maxPrice { get; set; }
        public int minBedrooms { get; set; }
        public int maxBedrooms { get; set; }
        public bool sale { get; set; }
        public bool rent { get; set; }
    }

    /// <summary>Introduces this installation.</summary>
    public sealed class RegisterAppEntity : RequestBodyWrapperEntity
    {
        public string? deviceId { get; set; }
        public string? deviceType { get; set; }
        public string? firebaseNotificationToken { get; set; }
    }

    /// <summary>Asks for a password reset.</summary>
    public sealed class ForgotPasswordEntity : RequestBodyWrapperEntity
    {
        public string? email { get; set; }
    }

    /// <summary>Ties the logged-in user to this installation.</summary>
    public sealed class RegUserEntity : RequestBodyWrapperEntity
    {
        public string? deviceId { get; set; }
    }

    /// <summary>Adds a favourite. The server knows the client from the token.</summary>
    public sealed class WishListEntity : RequestBodyWrapperEntity
    {
        public int kavoClientId { get; set; }
        public int kavoPropId { get; set; }
    }

    /// <summary>Adds a favourite with a note for the sales team.</summary>
    public sealed class WishListMessageEntity : RequestBodyWrapperEntity
    {
        public int kavoClientId { get; set; }
        public int kavoPropId { get; set; }
        public string? message { get; set; }
    }
}

namespace Showroom.App.Content.Contact;

/// <summary>Hands phone numbers to the operating system.</summary>
public static class Dialler
{
    public static void Call(string? number) => OutsideLinks.Open($"tel:{LinkText.PhoneNumber(number)}");
}

using System.Globalization;

namespace Showroom.App.Core;

/// <summary>What stands where an apartment's price is shown, in the current language.</summary>
public static class PriceLine
{
    /// <param name="apt">The apartment.</param>
    /// <param name="hebrewUnavailable">The Hebrew for "unavailable", which agrees in gender with the apartment's type.</param>
    public static string Of(AptEntity apt, string hebrewUnavailable) => apt switch
    {
        { IsAvailable: false } => LanguageManager.IsHebrew ? hebrewUnavailable : "Unavailable",
        { salePrice: 0 } => LanguageManager.fields["no price"],
        _ => string.Format(CultureInfo.InvariantCulture, LanguageManager.IsHebrew ? "₪ {0:0,0}" : "{0:0,0} ILS", apt.salePrice),
    };
}

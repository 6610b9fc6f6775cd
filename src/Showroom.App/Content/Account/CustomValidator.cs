namespace Showroom.App.Content.Account;

/// <summary>A filter for the characters typed into a field.</summary>
public sealed class CustomValidator
{
    public enum TypeValidation
    {
        /// <summary>Latin and Hebrew letters.</summary>
        Name,

        /// <summary>Digits.</summary>
        Password,
    }

    public TypeValidation typeValidation { get; set; }

    /// <summary>Inserts an acceptable character and returns it; for any other it returns the null character.</summary>
    public char Validate(ref string text, ref int pos, char ch)
    {
        if (!(typeValidation == TypeValidation.Name ? char.IsAsciiLetter(ch) || ch is >= 'א' and <= 'ת' : char.IsAsciiDigit(ch)))
            return '\0';
        text = text.Insert(pos++, $"{ch}");
        return ch;
    }
}

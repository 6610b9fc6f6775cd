using System.Text.RegularExpressions;

namespace Showroom.Scenes.Kit;

/// <summary>Makes widgets follow the language.</summary>
public static partial class Language
{
    /// <summary>The dictionary keys whose Hebrew is in logical order, although they are not pop-up texts.</summary>
    private static readonly string[] LogicalKeys = ["email", "password", "first name", "last name"];

    /// <summary>
    /// In Hebrew, everything within it stands and runs the other way. Every surface of the kit has this already.
    /// </summary>
    public static T Mirrored<T>(this T widget)
        where T : Widget => widget.Having(new Mirror());

    /// <summary>Fills the label from the dictionary. The empty key leaves it to a component.</summary>
    /// <param name="logical">The key's Hebrew is in logical order, as pop-up texts are.</param>
    public static Label Translated(this Label label, string key, bool logical = false) => key.Length == 0
        ? label
        : label.Following(new LanguageTranslateObjMobile
        {
            keyFormDictionary = key,
            useLtrRtl = logical || LogicalKeys.Contains(key),
        });

    /// <summary>Fills the label with one of two texts, the Hebrew written in logical order.</summary>
    public static Label InBothLanguages(this Label label, string english, string hebrew)
    {
        label.RightToLeft = true;
        return label.Following(new LanguageTextSwitchObj { ltrString = english, rtlString = DigitsReversed(hebrew) });
    }

    /// <summary>Prepares Hebrew in logical order for a right-to-left label, which lays numbers out from the right too.</summary>
    public static string DigitsReversed(string hebrew) => Number().Replace(hebrew, number => Globals.Reverse(number.Value));

    private static Label Following(this Label label, LanguageAllignObj filler)
    {
        filler.overrideAlign = label.Align.Fractions().X == 0.5f;
        return label.Having(filler);
    }

    [GeneratedRegex(@"\d+([.,:]\d+)*")]
    private static partial Regex Number();

    private sealed class Mirror : LanguageListener
    {
        protected override void Apply() => Owner.Require<Box>().Flow = ByDirection(Flow.LeftToRight, Flow.RightToLeft);
    }
}

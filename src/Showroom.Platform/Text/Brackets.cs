namespace Showroom.Platform.Text;

/// <summary>The brackets that face the other way in a run read from the right, as "(" in Hebrew shows as ")".</summary>
public static class Brackets
{
    private const string Pairs = "()[]{}<>";

    /// <summary>The bracket's partner, or the character itself if it is none.</summary>
    public static char Mirrored(char character) =>
        Pairs.IndexOf(character) is var index and >= 0 ? Pairs[index ^ 1] : character;
}

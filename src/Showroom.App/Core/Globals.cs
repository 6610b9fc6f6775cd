using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Showroom.App.Core;

/// <summary>Everything loaded from the back end and from the project's documents.</summary>
public static partial class Globals
{
    public static AboutEntity? About { get; set; }

    /// <summary>Each building's apartments, by the building's id.</summary>
    public static Dictionary<string, AptEntityList> Props { get; set; } = [];

    /// <summary>The matches of the last search.</summary>
    public static AptEntityList PropsFiltered { get; set; } = [];

    public static bool isOpenApplyNow { get; set; }

    public static List<ContactsEntity> Contacts { get; set; } = [];

    public static ContactsAdditionalEntity? ContactsAdditional { get; set; }

    public static List<EntityPOI> PointOfInterest { get; set; } = [];

    public static List<Vector3> PointOfInterestOffset { get; set; } = [];

    public static RegistrationResultEntity? AppReguistrationResult { get; set; }

    public static checkVerisonResults? checkVerisonResults { get; set; }

    public static SettingEntity? SettingEntity { get; set; }

    /// <summary>
    /// Turns a text from logical into visual order, for labels that draw from left to right: the words swap places and
    /// Hebrew is mirrored, while Latin words, codes and numbers stay as written.
    /// </summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? ReverseOnlyHebrew(string? str) =>
        str is null ? null : string.Concat(BlankOrHebrewRun().Split(str).Reverse().Select(InVisualOrder));

    public static string Reverse(string str) => string.Concat(str.EnumerateRunes().Reverse());

    private static string InVisualOrder(string piece) => ReadsLeftToRight().IsMatch(piece) ? piece : Reverse(piece);

    [GeneratedRegex("( |[א-ת]+)")]
    private static partial Regex BlankOrHebrewRun();

    [GeneratedRegex(@"^\s*([A-Za-z]|[+-]?[0-9]|$)")]
    private static partial Regex ReadsLeftToRight();
}

using System.Diagnostics.CodeAnalysis;
using Showroom.Platform.Text;

namespace Showroom.App.Core;

/// <summary>Everything loaded from the back end and from the project's documents.</summary>
public static class Globals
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
    /// Hebrew is mirrored, while Latin words, codes and numbers stay as written. This is the app's own form, which its
    /// stored and received texts are shown in; it differs from the text layout's visual order in mirroring no bracket.
    /// </summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? ReverseOnlyHebrew(string? str) => str is null ? null : LabelOrder.VisualWithoutMirroring(str);

    public static string Reverse(string str) => string.Concat(str.EnumerateRunes().Reverse());
}

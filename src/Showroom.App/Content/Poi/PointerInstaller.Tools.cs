/*
 * Converts older point records to the current form, and lets offsets be loaded, zeroed, applied or
 * measured from the placed markers. Input and output pass through the string properties, while the
 * offsets and anchors are those that placing uses. DebugOffsetFillZero counts the converted
 * points, so the conversion has to run before it; DebugCalcOffset needs markers already placed.
 */
namespace Showroom.App.Content.Poi;

// Tools for preparing a project's points and offsets documents by hand.
public sealed partial class PointerInstaller
{
    public string jsonPoi { get; set; } = "[]";
    public string oldJson { get; set; } = "[]";
    public string offsetJson { get; set; } = "[]";

    public List<EntityPOI> newEntityes { get; private set; } = [];
    public List<PoiEntity> oldEntityes { get; private set; } = [];
    public string convertedString { get; private set; } = "";
    public string offsetConvertedString { get; private set; } = "";

    public void DebugInstall() => Init(Records<EntityPOI>(jsonPoi));

    public void DebugClear() => RemoveMarkers();

    /// <summary>Converts a document of the older point records.</summary>
    public void DebugRewriteJSON()
    {
        oldEntityes = Records<PoiEntity>(oldJson);
        // The same text is read a second time for keys that PoiEntity is not used for here. The
        // two lists are paired by index, so both must drop the same entries.
        var parsed = Records<LeftAsParsed>(oldJson);
        newEntityes = [.. oldEntityes.Select((old, i) => Convert(old, parsed[i], i))];
        convertedString = Json.Write(newEntityes);
    }

    /// <summary>
    /// Markers already standing do not move until DebugUpdatePosition runs or they are placed
    /// again.
    /// </summary>
    public void DebugOffsetLoad() => _offsetPointData = [.. JsonHelper.getJson<Vector3>(offsetJson) ?? []];

    public void DebugOffsetFillZero() => _offsetPointData = [.. newEntityes.Select(_ => Vector3.Zero)];

    public void DebugOffsetToConverted() => Log.Info(offsetConvertedString = Json.Write(_offsetPointData ?? []));

    public void DebugUpdatePosition()
    {
        Log.Info("DebugUpdatePosition");
        foreach (var (i, anchor) in _poisAnchors.Index())
            anchor.LocalPosition = PlaceOf(i);
    }

    /// <summary>Takes the offsets from where the markers now stand, so that those moved by hand keep their place.</summary>
    public void DebugCalcOffset()
    {
        Log.Info("DebugCalcOffset");
        // A converted place of (10, 0, 5) with its marker dragged to (12, 0, 5) gives the offset
        // (2, 0, 0), which PlaceOf adds back later.
        _offsetPointData = [.. _poisAnchors.Zip(_convertPointsOfInterest, (anchor, place) => anchor.LocalPosition - place)];
    }

    /// <summary>
    /// OfType drops null entries, so callers can read each record without a check.
    /// </summary>
    private static List<T> Records<T>(string json) => [.. Json.ReadLenient<List<T>>(json).OfType<T>()];

    private static EntityPOI Convert(PoiEntity old, LeftAsParsed parsed, int index)
    {
        // The older dest is read as whole minutes of driving, and text that is no integer counts
        // as 0.
        var drive = int.TryParse(old.dest, out var minutes) ? minutes : 0;
        // Categories match exactly, leading spaces included; one not listed keeps the categoryId
        // that the document itself carried.
        return new()
        {
            Name = InBothLanguages(old.name),
            Description = InBothLanguages(old.desc),
            Address = InBothLanguages(old.desc),
            latitude = old.latitude,
            longitude = old.longitude,
            categoryId = old.category switch
            {
                "Caffe" => 1,
                "Transport" => 8,
                " Culture" => 5,
                " Medicine" => 4,
                _ => parsed.categoryId,
            },
            picture = parsed.picture,
            phone = "+12345678901",
            promotion = [],
            googleMapsID = $"{index}",
            url = old.url,
            DistanceToPoint = ByMeans(),
            TimeToPoint = ByMeans(),
        };

        static Dictionary<string, string> InBothLanguages(string? text) => new() { ["en"] = text ?? "", ["he"] = text ?? "" };

        // A drive of 7 gives walk "17", bike "12" and drive "7". The same figures serve as both
        // distance and time.
        Dictionary<string, string> ByMeans() =>
            new() { ["walk"] = $"{drive + 10}", ["bike"] = $"{drive + 5}", ["drive"] = $"{drive}" };
    }

    /// <summary>The keys of the current record that an older document may carry too.</summary>
    private sealed record LeftAsParsed(int categoryId, string? picture);
}

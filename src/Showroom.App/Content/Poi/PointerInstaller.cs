/*
 * Turns latitudes and longitudes into local positions, clones a marker template at each, and hands
 * every marker its point and distance target. Both Init overloads go through Place, which first
 * removes the earlier markers; the longer one then sets thresholds and ranks before initialising.
 * Converted places, anchors and points are parallel lists, joined by index with the optional
 * offsets, so a change to one must keep the order of the others.
 */
namespace Showroom.App.Content.Poi;

/// <summary>Places a marker for each point of interest, and ranks them by their distance from the centre of the map.</summary>
public sealed partial class PointerInstaller : Component
{
    private readonly List<Vector3> _convertPointsOfInterest = [];

    /// <summary>The latitude and longitude at which this object stands.</summary>
    public required Vector2 _originPos { get; init; }

    public required SceneObject _poiAnchorsTemplate { get; init; }
    public required SceneObject _distanceTarget { get; init; }

    /// <summary>The markers, in the order of their points.</summary>
    public List<SceneObject> _poisAnchors { get; } = [];

    public List<EntityPOI> _poisData { get; private set; } = [];
    public List<Vector3>? _offsetPointData { get; private set; }

    public static Vector3 ConvertLatLon(double latitude, double longitude) =>
        GPSEncoder.GPSToSCS((float)latitude, (float)longitude);

    public void Init(List<EntityPOI> entityes, float minDist, float maxDist)
    {
        var markers = Place(entityes);
        // Every distance has to be counted before the sort below, which ranks by it.
        foreach (var marker in markers)
        {
            (marker.MinShowDistance, marker.MaxShowDistance) = (minDist, maxDist);
            marker.CountDistanceToCenter();
        }

        foreach (var (rank, marker) in markers.OrderBy(marker => marker.DistToMapCenter).Index())
        {
            // The nearest marker gets 0. The rank is set before InitMarker, so it is already in
            // place when the marker initialises.
            marker.MarkerPriority = rank;
            marker.InitMarker();
        }
    }

    /// <summary>Places the markers without ranks or thresholds.</summary>
    public void Init(List<EntityPOI> entityes) => Place(entityes).ForEach(marker => marker.InitMarker());

    /// <summary>
    /// Only stores the offsets; they take effect the next time places are computed, so set them
    /// before Init.
    /// </summary>
    public void SetOffsetData(List<Vector3>? offsets) => _offsetPointData = offsets;

    public void EnableMarkers(float distance)
    {
        foreach (var anchor in _poisAnchors)
            anchor.Require<MarkerPoi2D>().Show(distance);
    }

    public void DisableMarkers()
    {
        foreach (var anchor in _poisAnchors)
            anchor.Require<MarkerPoi2D>().Hide();
    }

    /// <summary>The signs go with the overview, each fading where it stands.</summary>
    public void FadeOutMarkers()
    {
        foreach (var anchor in _poisAnchors)
            anchor.Require<MarkerPoi2D>().FadeOut();
    }

    private List<MarkerPoi2D> Place(List<EntityPOI> entityes)
    {
        RemoveMarkers();
        // The origin must be set before the first conversion, since the positions are worked out
        // relative to it.
        GPSEncoder.SetLocalOrigin(_originPos);
        // A copy, so that the Clear in RemoveMarkers does not empty the caller's list.
        _poisData = [.. entityes];
        foreach (var (i, point) in entityes.Index())
        {
            // Added before PlaceOf(i) is called, because that reads this entry back by index.
            _convertPointsOfInterest.Add(ConvertLatLon(point.latitude, point.longitude));
            var anchor = _poiAnchorsTemplate.Clone(Owner);
            (anchor.Name, anchor.LocalPosition) = ($"point_{i}", PlaceOf(i));
            anchor.Require<MarkerPoi>().Entity = point;
            anchor.Require<MarkerPoi>().distanceTarget = _distanceTarget;
            _poisAnchors.Add(anchor);
        }

        return _poisAnchors.ConvertAll(anchor => anchor.Require<MarkerPoi2D>());
    }

    /// <summary>
    /// A missing offset list, or one shorter than the points, counts as zero offset for the points
    /// it does not cover.
    /// </summary>
    private Vector3 PlaceOf(int index) =>
        _convertPointsOfInterest[index] + (_offsetPointData?.ElementAtOrDefault(index) ?? default);

    private void RemoveMarkers()
    {
        // Anchors are destroyed before the list is cleared, since the list is what leads to them
        // here.
        _poisAnchors.ForEach(anchor => anchor.DestroyNow());
        _poisAnchors.Clear();
        _convertPointsOfInterest.Clear();
        _poisData.Clear();
    }
}

namespace Showroom.App.Cameras.Older;

/// <summary>A ring of view points for a camera to visit, and which of them is current.</summary>
public sealed class CameraTrackController : Component
{
    public static List<ViewPairEntity> ViewPoints { get; private set; } = [];
    public static int currentPair { get; private set; }

    /// <summary>The current pair was chosen as the closest, and <see cref="GetNext"/> has yet to hand it out.</summary>
    public static bool isClosestSeted { get; private set; }

    /// <summary>Its children are the places to stand.</summary>
    public required SceneObject Positions { get; init; }

    /// <summary>Its children are the points to look at, in the same order.</summary>
    public required SceneObject LookAt { get; init; }

    /// <returns>The pair's id, or −1 when none stands there.</returns>
    public static int SetCurrentPoint(SceneObject Point) =>
        ViewPoints.Find(pair => pair.Position == Point) is { } found ? currentPair = found.ID : -1;

    public static ViewPairEntity? GetViewPairByIndex(int Index)
    {
        currentPair = Index;
        return ViewPoints.Find(pair => pair.ID == Index);
    }

    public static int GetViewPointsLength() => ViewPoints.Count;

    public static int SetClosest(SceneObject target)
    {
        isClosestSeted = true;
        var best = float.PositiveInfinity;
        foreach (var (index, pair) in ViewPoints.Index())
        {
            var distance = Vector3.Distance(pair.Position.Position, target.Position);
            if (distance < best)
            {
                (best, currentPair) = (distance, index);
                Log.Info($">>>Closest = {distance}");
            }

            Log.Info($"CHOSEN ID = {currentPair} DISTANCE = {best}");
        }

        return currentPair;
    }

    public static ViewPairEntity? GetNext()
    {
        if (!isClosestSeted)
            currentPair = currentPair + 1 < ViewPoints.Count ? currentPair + 1 : 0;
        isClosestSeted = false;
        return ViewPoints.ElementAtOrDefault(currentPair);
    }

    protected override void OnStart()
    {
        ViewPoints = [];
        foreach (var (position, sight) in Positions.Children.Zip(LookAt.Children))
        {
            position.Face(sight.Position);
            ViewPoints.Add(new() { ID = ViewPoints.Count, Position = position, LookAtTarget = sight });
        }
    }
}

/*
 * Compares the touching pairs of this fixed step with those of the step before, and tells the
 * listeners on both objects what ended, went on or began. The search starts from the shapes of
 * objects with a Body, so two shapes without one are not paired. Detect must run once per fixed
 * step, since its two lists are the only memory of what overlapped.
 */
namespace Showroom.Platform.Physics;

/// <summary>Finds, on each fixed step, which triggers overlap which shapes, and reports the changes.</summary>
sealed class Overlaps
{
    List<(HitShape A, HitShape B)> previous = [];
    List<(HitShape A, HitShape B)> current = [];

    public void Detect()
    {
        (previous, current) = (current, previous);
        // After the swap this list holds the pairs from two steps ago, which are no longer needed.
        current.Clear();
        foreach (var body in Stage.Current.Roster<Body>())
        {
            if (body.Owner.Get<HitShape>() is { IsLive: true } moving)
                Collect(moving);
        }

        foreach (var pair in previous)
        {
            if (!Holds(current, pair))
                Tell(pair, static (listener, other) => listener.OnOverlapEnded(other));
        }

        foreach (var pair in current)
        {
            if (Holds(previous, pair))
                Tell(pair, static (listener, other) => listener.OnOverlapHeld(other));
            else
                Tell(pair, static (listener, other) => listener.OnOverlapBegan(other));
        }
    }

    /// <summary>
    /// Two moving shapes find each other, so (A, B) and (B, A) count as one pair.
    /// </summary>
    static bool Holds(List<(HitShape, HitShape)> pairs, (HitShape A, HitShape B) pair) =>
        pairs.Contains(pair) || pairs.Contains((pair.B, pair.A));

    static void Tell((HitShape A, HitShape B) pair, Action<IOverlapListener, HitShape> callback)
    {
        pair.A.Owner.Notify(pair.B, callback);
        pair.B.Owner.Notify(pair.A, callback);
    }

    /// <summary>Seen from each shape's own axes in turn, neither lies clear of the other.</summary>
    static bool Touch(HitShape a, HitShape b) => Reaches(a, b) && Reaches(b, a);

    /// <summary>
    /// A matrix that cannot be inverted, such as one with a zero scale, counts as no overlap.
    /// </summary>
    static bool Reaches(HitShape a, HitShape b) =>
        Matrix4x4.Invert(b.Owner.WorldMatrix, out var toB) &&
        a.LocalBounds.Transformed(a.Owner.WorldMatrix * toB).Overlaps(b.LocalBounds);

    void Collect(HitShape moving)
    {
        var bounds = moving.Bounds;
        foreach (var other in Stage.Current.Roster<HitShape>())
        {
            var watched = other.Owner != moving.Owner && (moving.IsTrigger || other.IsTrigger);
            // The cheap test of world bounds comes first, to spare most pairs the matrix work in
            // Touch.
            if (watched && bounds.Overlaps(other.Bounds) && Touch(moving, other) && !Holds(current, (moving, other)))
                current.Add((moving, other));
        }
    }
}

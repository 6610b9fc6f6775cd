/*
 * Works out how large a box is and where it lies, and keeps its object's position in step. Resolve
 * brings the parent up to date first, then either has the parent's stack hand out slots, which
 * arrive through TakeSlot, or sizes the box from its anchors. Both ways run Enter before Settle,
 * because Settle reads the mirroring that Enter takes from the parent. Place turns the result into
 * a local position.
 */
namespace Showroom.Platform.Widgets;

// Sizes are worked out when asked for, parents first, and kept until the layout clock ticks.
public sealed partial class Box
{
    /// <summary>
    /// The clock starts at 1, so a resolvedAt of 0 means not yet measured.
    /// </summary>
    private long resolvedAt, widthAt, heightAt;
    private Box? resolvedUnder;
    private Area area, room;
    private bool mirrored, roomMirrored;
    private Vector2? slot;
    private (float Given, float Answer) wantedWidth, wantedHeight;
    private Vector2? objectLeftAt;

    /// <summary>Whether a stack on the parent object would place it.</summary>
    internal bool JoinsStack => Owner.Active && !Floats;

    /// <summary>
    /// In a stack the anchors span nothing, so setting Width to 120 makes Size.X 120; with anchors
    /// 200 apart it makes it -80.
    /// </summary>
    private Vector2 AnchorSpan
    {
        get
        {
            Resolve();
            return slot is null ? (HighAnchor - LowAnchor) * room.Size : default;
        }
    }

    private IContent? Content
    {
        get
        {
            IContent? best = null;
            var components = Owner.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // The comparison is strict, so of equal ranks the first component wins.
                if (components[i] is IContent content and Component { Enabled: true } && content.Rank > (best?.Rank ?? -1))
                    best = content;
            }

            return best;
        }
    }

    /// <summary>The width it takes when nothing stretches it.</summary>
    internal float WantedWidth(float height = 0)
    {
        if (widthAt != LayoutClock.Now || wantedWidth.Given != height)
        {
            var width = Size.X > 0 ? Size.X : Content?.WidthFor(Size.Y > 0 ? Size.Y : height) ?? 0;
            (widthAt, wantedWidth) = (LayoutClock.Now, (height, Limit(width, 0)));
        }

        return wantedWidth.Answer;
    }

    internal float WantedHeight(float width)
    {
        if (heightAt != LayoutClock.Now || wantedHeight.Given != width)
        {
            var height = Size.Y > 0 ? Size.Y : Content?.HeightFor(width) ?? 0;
            (heightAt, wantedHeight) = (LayoutClock.Now, (width, Limit(height, 1)));
        }

        return wantedHeight.Answer;
    }

    /// <summary>
    /// The minimum is applied last and wins: 50 with a maximum of 40 and a minimum of 60 gives 60.
    /// </summary>
    internal float Limit(float length, int axis) => MathF.Max(MathF.Min(length, MaxSize[axis]), MinSize[axis]);

    /// <summary>Takes the place a stack gives it, measured from the stack's lower starting corner.</summary>
    internal void TakeSlot(Box parent, Area place)
    {
        Enter(parent);
        slot = place.Min + place.Size * Pivot;
        Settle(place.Size);
    }

    private void Resolve()
    {
        var parent = Parent;
        if (parent != resolvedUnder && resolvedAt != 0)
        {
            // In a new parent it keeps its anchors and offset, not its old place on the screen.
            (resolvedUnder, objectLeftAt) = (parent, null);
            // Stacks and content-sized boxes may have counted this one, so their measurements must
            // go stale too.
            LayoutClock.Tick();
        }

        if (resolvedAt == LayoutClock.Now)
            return;

        parent?.Resolve();
        if (parent?.Owner == Owner.Parent && JoinsStack && parent?.Owner.Get<Stack>() is { Enabled: true } stack)
        {
            // Arrange gives each member its slot, this one included, so the box is settled on
            // return.
            stack.Arrange();
            return;
        }

        Enter(parent);
        slot = null;
        Settle(parent is null && Owner.Get<Surface>() is not null ? room.Size : AnchoredSize());
    }

    private void Enter(Box? parent)
    {
        resolvedUnder = parent;
        room = parent?.area ?? new(default, Screen.Size);
        roomMirrored = parent is { mirrored: true };
        mirrored = Flow == Flow.Inherit ? roomMirrored : Flow == Flow.RightToLeft;
    }

    private void Settle(Vector2 size)
    {
        // The pivot is the origin: 100 wide with Pivot.X at 0.25 runs from -25 to 75, or from -75
        // to 25 in a mirrored parent.
        area = new(-size * (roomMirrored ? Pivot with { X = 1 - Pivot.X } : Pivot), size);
        resolvedAt = LayoutClock.Now;
    }

    private Vector2 AnchoredSize()
    {
        var fit = Owner.Get<AspectFit>() is { Enabled: true } found ? found : null;
        // A size fitted to the parent returns here, past the limits and the clearance.
        if (fit?.SizeIn(room.Size) is { } fitted)
            return fitted;

        var stretched = (HighAnchor - LowAnchor) * room.Size + Size;
        var most = Clearance is { } clearance ? room.Size - 2 * clearance : new(float.PositiveInfinity);
        var tall = HighAnchor.Y != LowAnchor.Y;
        // Width comes first because the height of content depends on it. Clearance is applied
        // after the limits, so it can cut below MinSize.
        var width = MathF.Min(HighAnchor.X != LowAnchor.X ? Limit(stretched.X, 0) : WantedWidth(tall ? stretched.Y : 0), most.X);
        var height = MathF.Min(tall ? Limit(stretched.Y, 1) : WantedHeight(width), most.Y);
        var size = Vector2.Max(new(width, height), default);
        return fit?.Adjust(size) ?? size;
    }

    /// <summary>Where in the parent the pivot stands at an offset.</summary>
    private Vector2 PivotAt(Vector2 shift)
    {
        // The sum binds tighter than the ?? operator, so a slot replaces the shift along with the
        // anchors.
        var point = slot ?? room.Size * (LowAnchor + (HighAnchor - LowAnchor) * Pivot) + shift;
        return room.Min + (roomMirrored ? point with { X = room.Size.X - point.X } : point);
    }

    private void Place()
    {
        // Following comes first, or MoveObject would overwrite an outside move with the old
        // offset.
        FollowObject();
        MoveObject();
    }

    private void MoveObject()
    {
        Resolve();
        var point = PivotAt(offset);
        var position = new Vector3(point, Owner.LocalPosition.Z);
        if (Owner.LocalPosition != position)
            Owner.LocalPosition = position;
        objectLeftAt = point;
    }

    /// <summary>If someone moved the object since the box last placed it, the offset follows.</summary>
    private void FollowObject()
    {
        Resolve();
        var position = new Vector2(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        if (slot is not null || objectLeftAt is not { } left || left == position)
            return;

        // Undoes PivotAt: in a mirrored parent, moving the object 10 to the right takes 10 off the
        // offset's X.
        offset = (position - PivotAt(default)) * new Vector2(roomMirrored ? -1 : 1, 1);
        objectLeftAt = position;
    }
}

/*
 * Holds a point's data and place, and turns a tap on its sign into the static isClick event. The
 * tap comes from the CollisionChecker; a derived marker overrides OnLabelClick and calls
 * AnnounceClick to pass it on.
 */
namespace Showroom.App.Content.Poi.Markers;

/// <summary>Stands in the world where a point of interest is.</summary>
public class MarkerPoi : Component
{
    public static event Action<MarkerPoi>? isClick;

    public EntityPOI Entity { get; set; } = new();
    public SceneObject? distanceTarget { get; set; }
    public float MinShowDistance { get; set; }
    public float MaxShowDistance { get; set; }
    public CheckVisible? _visibleChecker { get; set; }
    public CollisionChecker? _collisionChecker { get; set; }

    public virtual void InitMarker() { }

    public virtual void OnLabelClick() { }

    protected void AnnounceClick() => isClick?.Invoke(this);

    /// <summary>
    /// A derived class must assign _collisionChecker before calling this, as a null one is skipped
    /// and its taps go unheard.
    /// </summary>
    protected override void OnEnabled() => _collisionChecker?.IsLabelClick += OnLabelClick;

    protected override void OnDisabled() => _collisionChecker?.IsLabelClick -= OnLabelClick;
}

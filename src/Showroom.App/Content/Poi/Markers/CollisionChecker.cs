namespace Showroom.App.Content.Poi.Markers;

/// <summary>Knows whether a more important sign overlaps this one, and passes on taps.</summary>
public sealed class CollisionChecker : Component, IOverlapListener, IPressListener
{
    private readonly List<CollisionChecker> overlapping = [];

    public event Action? IsLabelClick;

    /// <summary>Lower is more important.</summary>
    public int priority { get; set; }

    /// <summary>Off while the sign is out of sight, when it must not crowd out others.</summary>
    public bool TakesRoom { get; set; } = true;

    /// <summary>Set while the sign stands over something other than a sign that it must not hide.</summary>
    public bool IsInTheWay { get; set; }

    public bool InCollision
    {
        get
        {
            foreach (var other in overlapping)
            {
                if (other.TakesRoom && other.priority < priority)
                    return true;
            }

            return IsInTheWay;
        }
    }

    public void OnpoiClick() => IsLabelClick?.Invoke();

    void IPressListener.OnTapped() => OnpoiClick();

    void IOverlapListener.OnOverlapBegan(HitShape other)
    {
        if (other.Owner.Get<CollisionChecker>() is { } sign)
            overlapping.Add(sign);
    }

    void IOverlapListener.OnOverlapEnded(HitShape other) => overlapping.RemoveAll(sign => sign.Owner == other.Owner);

    protected override void OnDisabled() => overlapping.Clear();
}

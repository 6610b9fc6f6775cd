namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Has some siblings exchange places in mirror order when the direction changes.</summary>
public sealed class LanguageLayoutSorter : LanguageListener
{
    public List<SceneObject> _toSort { get; set; } = [];

    /// <summary>The direction that the objects now stand in.</summary>
    public LanguageDirections _currentDirection { get; set; } = LanguageDirections.LTR;

    public void SortObjects(LanguageDirections direction)
    {
        if (direction == _currentDirection)
            return;

        _currentDirection = direction;
        for (var i = 0; i < _toSort.Count / 2; i++)
            Exchange(_toSort[i], _toSort[^(i + 1)]);

        _toSort.Reverse();
    }

    protected override void Apply() => SortObjects(LanguageManager.CurrentLanguageDirection);

    /// <summary>Each move shifts the siblings in between by one, and the second shifts them back.</summary>
    private static void Exchange(SceneObject one, SceneObject other) => (one.Order, other.Order) = (other.Order, one.Order);
}

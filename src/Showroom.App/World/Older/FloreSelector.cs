/*
 * Places one shared highlight on a chosen floor and has UIControllerExt name that floor on its
 * load button. A tapped FloreObject calls SelectFlore through the static instance, passing the
 * index that OnStart gave it.
 */
namespace Showroom.App.World.Older;

/// <summary>Moves a highlight to the floor that was tapped.</summary>
public sealed class FloreSelector : Component
{
    private SceneObject SelTransform = null!;

    public static FloreSelector instance { get; private set; } = null!;

    /// <summary>The highlight.</summary>
    public required SceneObject Selector { get; init; }

    /// <summary>The floors, in order, each with a <see cref="FloreObject"/>.</summary>
    public required List<SceneObject> floresTransform { get; init; }

    public bool isFloreSelected { get; private set; }
    public int curSelectedFlore { get; private set; }

    /// <summary>
    /// An index outside the list is ignored, and the earlier selection stays.
    /// </summary>
    public void SelectFlore(int index, bool showButton)
    {
        if (index < 0 || index >= floresTransform.Count)
            return;

        curSelectedFlore = index;
        SelTransform.Position = floresTransform[index].Position;
        Highlight(true);
        UIControllerExt.instance.ShowLoadIntBtn(index, showButton);
    }

    /// <summary>
    /// Leaves curSelectedFlore and the highlight's position as they were.
    /// </summary>
    public void HideSelector() => Highlight(false);

    protected override void OnStart()
    {
        (instance, SelTransform) = (this, Selector);
        // Puts the highlight and the button's text on the first floor without showing the button;
        // the highlight is hidden again straight after.
        SelectFlore(0, showButton: false);
        HideSelector();
        foreach (var (number, floor) in floresTransform.Index())
            floor.Require<FloreObject>().floreNumber = number;
    }

    protected override void OnFrame()
    {
        if (Mouse.WentDown())
            Log.Info("Down");
    }

    private void Highlight(bool shown) => Selector.Require<MeshView>().Enabled = isFloreSelected = shown;
}

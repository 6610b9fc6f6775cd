/*
 * Takes its label's text from its object's name on waking, and on a press moves the shared camera
 * controller to look at the point. Only the map mode reacts to presses; foucsOut hands the view
 * back to the map manager.
 */
namespace Showroom.App.Content.Poi.Older;

/// <summary>A point in the 3D map, named like "poi_Cafe", that shows its label and draws the camera when pressed.</summary>
public sealed class POIBehavior : Component, IPressListener
{
    public const string TEXT_LABEL = "text";
    public const int CAMERA_DISTANCE = 150;
    public const char NAME_PREFIX = '_';

    private const float TargetHeight = 30;

    public static Vector3 CAMERA_ROT => new(30, 0, 0);

    public WorldLabel? mMeshText { get; private set; }

    public void focusIn()
    {
        var camera = MouseCameraController.instance;
        camera.setCameraTarget(Owner.Position + Axis.Up * TargetHeight);
        camera.setCameraDistance(CAMERA_DISTANCE);
        camera.setRotationTarget(CAMERA_ROT);
    }

    public void foucsOut() => MapManager.instance.backToMap();

    void IPressListener.OnPressed()
    {
        Log.Info("poi clicked");
        if (KavoContext.isCurrentMode(VIEW_MODE.Map))
            focusIn();
    }

    protected override void OnWake()
    {
        mMeshText = Owner.Child(TEXT_LABEL)?.Get<WorldLabel>();
        // The second part of the name is used: "poi_Cafe" and "poi_Cafe_2" both give "Cafe", while
        // "Cafe" has no second part and is shown whole.
        mMeshText?.Text = Owner.Name.Split(NAME_PREFIX) is [_, var label, ..] ? label : Owner.Name;
    }
}

/*
 * Keeps the catalogue of developer scenes, in which an entry joins a command-line name to a line
 * of help and to the method that builds the scene. Find and Listing both read All, so a new entry
 * there can be opened and is listed without further changes. Builders that need less than the
 * scene and the project are wrapped in a lambda to fit the common signature.
 */
namespace Showroom.Scenes.Developer;

/// <summary>A scene that <c>--scene NAME</c> opens in place of the app.</summary>
public sealed record DeveloperScene(string Name, string Purpose, Action<Scene, ProjectFolder> Build)
{
    /// <summary>
    /// The list stores delegates, so creating it builds no scene; that happens when Build is
    /// invoked on an entry. Names must be unique, as Find stops at the first match. Listing pads
    /// them to 16 characters, which the longest, building-labels with 15, just fits; a name over 16
    /// would push its purpose out of line.
    /// </summary>
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
        new("debug", "the app with a view-mode switch, a sensitivity slider, a ray log and the start-up cover", DebugPanelsScene.Build),
        new("remote-events", "times service-bus round trips", (scene, it) => RemoteEventsScene.Build(scene, it.ServiceBus)),
        new("building-labels", "the app with numbered labels that lead into the buildings", BuildingLabelsScene.Build),
        new("floors", "the older floor highlight, room document and interiors", (scene, _) => FloorsScene.Build(scene)),
        new("finishes", "a sign that steps objects through their materials", (scene, _) => FinishesScene.Build(scene)),
        new("scenery", "the switches that follow the camera or the view mode", (scene, _) => SceneryScene.Build(scene)),
        new("cameras", "the site through the mouse, orbit, walking and track cameras", CamerasScene.Build),
        new("shell-parts", "the slim bar, the older side bar and apartment list, and small widget helpers", ShellPartsScene.Build),
        new("scene-tools", "colliders, floor renumbering, distances and paths", (scene, _) => SceneToolsScene.Build(scene)),
        new("point-tools", "the app with the tools that prepare points of interest and their offsets", PointToolsScene.Build),
        new("older-search", "the widgets of the older search panel", OlderSearchScene.Build),
        new("layout", "the components that follow the language or the orientation", LayoutScene.Build),
        new("points", "the older points of interest, on the site", PointsScene.Build),
        new("world-markers", "points of interest with labels in the world", (scene, _) => WorldMarkersScene.Build(scene)),
        new("edge-indicator", "an indicator of a target that is out of view", (scene, _) => EdgeIndicatorScene.Build(scene)),
        new("albums", "the gallery as a slideshow, and two pictures to a row", AlbumsScene.Build),
        new("snap-strip", "the gallery as a strip that snaps to a picture", SnapStripScene.Build),
        new("pictures", "downloads, the picture cache, a picture saver and a contact card", PicturesScene.Build),
        new("links", "the app with a single favourite, link buttons, an address bar and the model cache", LinksScene.Build),
        new("turntable", "a camera turned by dragging, which scrubs an animation", (scene, _) => TurntableScene.Build(scene)),
        new("motion", "falling apartments, a rewind, an orbit and a material switch", (scene, _) => MotionScene.Build(scene)),
    ];

    /// <summary>Every scene with its purpose, one to a line.</summary>
    public static string Listing => string.Join('\n', All.Select(scene => $"  {scene.Name,-16} {scene.Purpose}"));

    /// <summary>
    /// The match is exact and case-sensitive: "cameras" finds its entry, while "Cameras" gives
    /// null, which the caller has to handle.
    /// </summary>
    public static DeveloperScene? Find(string name) => All.FirstOrDefault(scene => scene.Name == name);
}

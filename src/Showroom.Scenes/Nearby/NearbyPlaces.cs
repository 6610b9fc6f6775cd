/*
 * Joins a hidden template of marker and sign, invisible blockers that make signs give way, and the
 * module that holds these together with the place card. Building names, overview buttons and the
 * orbiting target are read once, during Build, so they must be built before it. The finished
 * module goes back to the caller.
 */
namespace Showroom.Scenes.Nearby;

/// <summary>The points of interest around the site: markers in the world, signs on the screen, and a card.</summary>
public static class NearbyPlaces
{
    public static InterestPointModule Build(SceneObject root, SceneObject ui, ProjectFolder project, WorldGlobals world)
    {
        var surface = ui.Surface("Place signs", Depth.Markers);
        var templates = surface.Holder("Templates").Hidden();
        var marker = templates.Owner.AddChild("Marker");
        marker.Add(new MarkerPoi2D
        {
            _categoriesList = PlaceSign.Categories,
            NeutralCategory = PlaceSign.Neutral,
            _marker2dTemplate = PlaceSign.Build(templates),
        });

        var places = root.AddChild("Places");
        // Names that are hidden now are included too: a blocker checks at each fixed step whether
        // its name is live, and takes up room only then.
        foreach (var name in root.FindAllBelow<NameSign>(includeInactive: true))
            NoSigns.Over(places, name.Label);
        foreach (var control in OverviewFurniture(world.CanvasManagerMobile))
            NoSigns.Under(places, control.Require<Box>());
        NoSigns.AcrossTheEdges(places);

        var module = places.Add(new InterestPointModule
        {
            _ipUI = PlaceCard.Build(ui, project),
            _ipInstaller = places.Add(new PointerInstaller
            {
                _originPos = project.Origin,
                _poiAnchorsTemplate = marker,
                _distanceTarget = world.orbitingTargetGo,
            }),

            // The names on the signs are English in either language.
            TargetFo2dMarker = surface.Holder("Signs").Fill().Unmirrored().Owner,
            PointsLink = project.EndPoints.Points,
            OffsetsLink = project.EndPoints.PointOffsets,
        });

        // With an empty points link no starter is added, but the module is still built and
        // returned.
        if (project.EndPoints.Points.Length > 0)
            places.Add(new InterestPointsStarter { Module = module, PicturesLink = project.EndPoints.Pictures });
        return module;
    }

    /// <summary>
    /// The info button's children count one by one, so three children give five blockers. Each
    /// object listed needs a Box of its own.
    /// </summary>
    private static IEnumerable<SceneObject> OverviewFurniture(CanvasManagerMobile screens) =>
        [.. screens.infoButton!.Children, screens.menuButtonsManager.Owner, screens.CompassArrow];
}

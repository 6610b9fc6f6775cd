namespace Showroom.Scenes.Screens;

/// <summary>The pin that hangs over the entrance of the building the user is in.</summary>
public static class EntrancePin
{
    private const float OffScreen = -100, PointSize = 24;
    private const string FootName = "Entrance";

    // The downward point is drawn between 10 and 15 24ths of its glyph's height.
    private const float BelowThePoint = PointSize * 9 / 24;

    /// <returns>What shows and hides the pin, and what keeps it over the entrance.</returns>
    public static (SceneObject Shown, EntranceArrow Pointer) Build(Widget parent)
    {
        var shown = parent.Holder("Entrance").Fill().Hidden();
        var pin = shown.Column(-9, align: Align.Top).Named("Pin").At(Align.Bottom, 0, OffScreen);
        pin.Emblem(IconKind.DoorOpen, 32, Theme.Paper, Theme.Ink);
        pin.Icon(IconKind.MenuDown, PointSize);

        pin.Owner.Add(new Group { BlocksInput = false });
        var arrow = pin.Owner.Add(new EntranceArrow { BareBelow = BelowThePoint });
        MapManager.OnBuildingEnterIndex += _ => PointAtLobby(arrow);
        return (shown.Owner, arrow);
    }

    /// <summary>A building with no lobby has no pin.</summary>
    private static void PointAtLobby(EntranceArrow arrow)
    {
        var building = WorldGlobals.instance.currentBuildingManager.Owner;
        arrow.target = building.Get<InitRoofAndLobby>()?.Lobby is { } lobby ? FootOf(lobby.Owner) : null;
        arrow.Owner.Active = arrow.target is not null;

        // The lobby lies on the side its door opens to.
        var middle = WorldGlobals.instance.currentBuildingManager.lowPolyBuilding.Get<HitBox>()?.Bounds.Centre;
        var outward = arrow.target?.Position - middle;
        arrow.Facing = outward is { X: var east, Z: var north } && new Vector2(east, north) is { } level && level != Vector2.Zero
            ? Vector2.Normalize(level)
            : null;
    }

    /// <summary>
    /// A point at the middle of the lobby's floor. The lobby's own object stands where the building's does, at its middle,
    /// which lies behind the entrance only from the side the tower is first seen from: turned, the pin stayed put.
    /// </summary>
    private static SceneObject FootOf(SceneObject lobby)
    {
        var foot = lobby.Child(FootName) ?? new SceneObject(FootName, lobby);
        if (lobby.Get<HitShape>() is { Bounds: var bounds })
            foot.Position = bounds.Centre with { Y = bounds.Min.Y };
        return foot;
    }
}

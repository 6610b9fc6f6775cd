namespace Showroom.App.Tests.Fixtures;

// The steps that many journeys share, each made with the real controls.
public sealed partial class Visit
{
    public VIEW_MODE Mode => KavoContext.getCurrentMode();
    public BuildingManager Building => WorldGlobals.instance.currentBuildingManager;

    /// <summary>Through the terms, if they show, and the opening screen.</summary>
    public Visit ToOverview()
    {
        Until(() => CanPress("Accept") || CanPress("Continue"));
        if (CanPress("Accept"))
            Press("Accept");
        Press("Continue");
        Until(() => UIManagerMobile.Instance.appIsActivate);
        Settle();
        return this;
    }

    /// <summary>Clicks a tower of the overview, by its place in the project's list.</summary>
    public Visit ToTower(int index = 1)
    {
        // A page or card that is still fading out may cover the tower for a moment.
        var shell = MapManager.instance.buildings.buildings[index].lowPolyBuilding;
        Vector2? point = null;
        Until(() => (point = PointOn(shell)) is not null, what: $"tower {index} in sight");
        Click(point!.Value);
        Until(() => Mode == VIEW_MODE.BuildingNav);
        Settle();
        return this;
    }

    /// <summary>Clicks an apartment of the current building, circling the building until a wanted one is in sight.</summary>
    public AptEntity Select(Func<AptEntity, bool>? wanted = null)
    {
        wanted ??= apt => apt.IsAvailable && !string.IsNullOrEmpty(apt.android3D) && int.TryParse(apt.propNum, out _);
        for (var turn = 0; turn < 24; turn++)
        {
            foreach (var apt in Building.GetList().Where(apt => apt.AptVO is { } record && wanted(record)))
            {
                if (PointOn(apt.Owner) is not { } point)
                    continue;

                Click(point);
                Pass(1.1f);
                return apt.AptVO!;
            }

            Drag(Screen.Size * new Vector2(0.45f, 0.6f), Screen.Size * new Vector2(0.6f, 0.6f));
            Settle();
        }

        throw new InvalidOperationException("No such apartment came into sight.");
    }

    /// <summary>Waits until the site's camera has come to rest.</summary>
    public void Settle()
    {
        var (camera, last) = (WorldGlobals.instance._camera.Owner, Vector3.NaN);
        Pass(0.2f);
        Until(() => Vector3.Distance(last, last = camera.Position) < 0.002f && !WorldGlobals.instance.disableInput);
    }

    /// <summary>A screen position, clear of the widgets, at which a click lands on an object of the site.</summary>
    public Vector2? PointOn(SceneObject target)
    {
        var (camera, bounds) = (WorldGlobals.instance._camera, target.Require<HitShape>().Bounds);
        float[] shares = [0.5f, 0.85f, 0.15f];
        var points = from x in shares
                     from y in shares
                     from z in shares
                     select camera.ToScreen(bounds.Min + bounds.Size * new Vector3(x, y, z)).AsVector2();
        return points.Where(point => new Area(Vector2.Zero, Screen.Size).Contains(point) && !Touches.IsOverUi(point))
            .Cast<Vector2?>().FirstOrDefault(point => Rays.Cast(camera.RayThrough(point!.Value))?.Object == target);
    }
}

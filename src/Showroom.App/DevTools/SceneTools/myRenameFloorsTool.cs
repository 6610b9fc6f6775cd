using Showroom.Platform.Scenes;

namespace Showroom.App.DevTools.SceneTools;

/// <summary>Renumbers the floors of a building that has no thirteenth: F_13 becomes F_14, and its APT_13_2 APT_14_2.</summary>
public sealed class myRenameFloorsTool : Component
{
    public void renameFloors13up()
    {
        foreach (var floor in Owner.Children)
        {
            if (SiteNames.NumberIn(floor.Name) is not { } number || number < 13)
                continue;

            Log.Info($"myRenameFloorsTool, changing childName of: {floor.Name}");
            floor.Name = SiteNames.Renumbered(floor.Name, number + 1, keepUnit: false);
            foreach (var child in floor.Children)
                child.Name = SiteNames.Renumbered(child.Name, number + 1, keepUnit: true);
        }
    }
}

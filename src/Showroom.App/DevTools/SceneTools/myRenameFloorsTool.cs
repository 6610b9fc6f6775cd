using System.Globalization;

namespace Showroom.App.DevTools.SceneTools;

/// <summary>Renumbers the floors of a building that has no thirteenth: F_13 becomes F_14, and its APT_13_2 APT_14_2.</summary>
public sealed class myRenameFloorsTool : Component
{
    public void renameFloors13up()
    {
        foreach (var floor in Owner.Children)
        {
            if (floor.Name.Split('_') is not [var kind, var digits, ..]
                || !int.TryParse(digits, CultureInfo.InvariantCulture, out var number) || number < 13)
            {
                continue;
            }

            Log.Info($"myRenameFloorsTool, changing childName of: {floor.Name}");
            floor.Name = $"{kind}_{number + 1}";
            foreach (var child in floor.Children)
            {
                var parts = child.Name.Split('_');
                child.Name = parts.Length < 3 ? $"{parts[0]}_{number + 1}" : $"{parts[0]}_{number + 1}_{parts[2]}";
            }
        }
    }
}

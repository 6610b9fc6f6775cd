namespace Showroom.App.Tests.World;

public sealed class SiteLabelTests : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_buildings_name_gives_way_to_the_title_as_the_overview_closes_in(int width, int height)
    {
        visit.Resize(width, height);
        visit.ToOverview();
        var names = visit.Stage.FindAll<WorldLabel>().Where(label => label.Owner.Name == "Name").ToList();
        Assert.Equal(3, names.Count(label => label.Enabled && !label.Obscured));

        for (var notches = 0; notches < 8 && !names.Any(label => label.Obscured); notches++)
        {
            visit.TurnWheel(Screen.Size / 2, 1);
            visit.Settle();
        }

        var hidden = Assert.Single(names, label => label.Obscured);
        Assert.True(hidden.Enabled && !hidden.Owner.Require<MeshView>().Enabled);

        visit.TurnWheel(Screen.Size / 2, -3);
        visit.Settle();
        Assert.Equal(3, names.Count(label => label.Enabled && !label.Obscured && label.Owner.Require<MeshView>().Enabled));
    }
}

/*
 * Runs the app three times on one data folder: the disk fills during the first run, is still full
 * when the second starts, and is freed before the third. The folder outlives each visit, so the
 * last run shows that its data can still be used.
 */
namespace Showroom.App.Tests.Core;

/// <summary>The whole app on a small disk of its own, filled to the last byte while it runs and before it starts.</summary>
public sealed class FullDiskTests
{
    [RootFact]
    public void A_full_disk_is_named_as_the_cause_and_costs_nothing_once_freed()
    {
        using var disk = new SmallDisk(megabytes: 256);
        var data = Path.Combine(disk.Path, "data");
        AptEntity apartment;
        using (var visit = new Visit(data).ToOverview())
        {
            apartment = visit.SignUp().ToTower().Select();
            disk.Fill();
            visit.Press("Heart");
            Assert.Equal(DiskFullNotice.Text, visit.ReadMessage());
            Assert.False(apartment.isInFavorites);
        }

        using (var visit = new Visit(data))
        {
            Assert.Equal(DiskFullNotice.Text, visit.ReadMessage());
            Assert.False(visit.Shows(LanguageManager.fields["serverError"]));
        }

        disk.Free();
        using (var visit = new Visit(data).ToOverview().ToTower())
        {
            // The first run's objects belong to a visit that has ended, so the apartment is found
            // again by its id.
            var again = visit.Select(candidate => candidate.kavoPropID == apartment.kavoPropID);
            visit.Press("Heart");
            visit.Until(() => again.isInFavorites);
        }
    }
}

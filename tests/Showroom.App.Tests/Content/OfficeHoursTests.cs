/*
 * Checks whether a time falls within office hours: 22 to 6 runs over midnight and includes 06:00
 * itself, while equal ends count 03:00 as open.
 */
namespace Showroom.App.Tests.Content;

public sealed class OfficeHoursTests
{
    [Theory]
    [InlineData(22, 6, "23:30", true)]
    [InlineData(22, 6, "06:00", true)]
    [InlineData(22, 6, "12:00", false)]
    [InlineData(9, 9, "03:00", true)]
    public void Office_hours_may_run_over_midnight(int from, int to, string time, bool open) => Assert.Equal(
        open, ContactUsGroupFunc.IsBetween(TimeSpan.Parse(time), TimeSpan.FromHours(from), TimeSpan.FromHours(to)));
}

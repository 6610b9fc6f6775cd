/*
 * Checks which links are handed to the operating system, how an opener's exit status is judged,
 * and how a device keeps its identifier. The link tests put a recorder or a fake desktop in place
 * of the real opener. The identifier tests build DeviceInfo twice over one temporary folder, so
 * that the second can agree with the first only through what was stored.
 */
using Showroom.Platform.Device;
using Showroom.Platform.Storage;

namespace Showroom.Platform.Tests.Device;

public sealed class DeviceTests
{
    /// <summary>
    /// A scheme in capitals and a space in the path pass, and the link arrives unchanged. A leading
    /// option or a line break is refused even though a good link stands beside it, and so is a
    /// scheme with nothing after it.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", true)]
    [InlineData("TEL:+97235550100", true)]
    [InlineData("mailto:sales@example.com?subject=x", true)]
    [InlineData("viber://chat?number=1", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help https://example.com", false)]
    [InlineData("https://example.com\nfile:///x", false)]
    [InlineData("tel:", false)]
    [InlineData(null, false)]
    public void Only_harmless_links_reach_the_operating_system(string? link, bool opens)
    {
        var system = new RecordingLinkOpener();

        new Links(system).Open(link);

        Assert.Equal(opens ? [link!] : [], system.Opened);
    }

    /// <summary>
    /// Exit status 0 is not enough: with an empty handler the outcome is still Unopened.
    /// </summary>
    [UnixTheory]
    [InlineData(1, "browser.desktop", Links.Outcome.Unopened)]
    [InlineData(4, "browser.desktop", Links.Outcome.Unopened)]
    [InlineData(0, "browser.desktop", Links.Outcome.Opened)]
    [InlineData(0, "", Links.Outcome.Unopened)]
    [InlineData(null, "browser.desktop", Links.Outcome.Unopened)]
    public async Task The_desktop_openers_exit_status_tells_whether_the_link_opened(int? status, string handler, Links.Outcome outcome)
    {
        using var desktop = new FakeDesktop(status, handler);
        const string link = "https://example.com/a b?x=1&y='2'";

        var opened = await new Links(desktop.Opener).Open(link).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(outcome, opened);
        // The link holds a space, an ampersand and quotes, and must be heard whole, followed by a
        // single bar. With a null status nothing is heard.
        Assert.Equal(status is null ? null : link + "|", desktop.Heard);
    }

    [Fact]
    public void The_identifier_lasts_and_loopback_needs_no_network()
    {
        using var folder = new TemporaryFolder();
        var device = new Offline(new(folder.Path));

        Assert.Equal(device.Identifier, new DeviceInfo(new(folder.Path)).Identifier);
        Assert.True(device.HasRouteTo("http://127.0.0.1:8080"));
        Assert.False(device.HasRouteTo("https://example.com"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(16)]
    [InlineData(1 << 20)]
    public void An_identifier_file_that_holds_none_is_replaced_and_said_so(int size)
    {
        using var folder = new TemporaryFolder();
        var data = new DataFolder(folder.Path);
        // The sizes give an empty file, the 16 bytes 0, 7, 14 up to 105, and a megabyte in which
        // the cast wraps round at 256.
        data.Write("device-id", [.. Enumerable.Range(0, size).Select(i => (byte)(i * 7))]);
        var logged = new List<string>();
        void Hear(LogEntry entry)
        {
            // Log.Written is static, so entries from other tests can arrive here; the folder's own
            // path picks out this test's.
            if (entry.Message.Contains(folder.Path, StringComparison.Ordinal))
                logged.Add(entry.Message);
        }

        Log.Written += Hear;
        string first, second;
        try
        {
            (first, second) = (new DeviceInfo(data).Identifier, new DeviceInfo(data).Identifier);
        }
        finally
        {
            Log.Written -= Hear;
        }

        // The second device must read back what the first one stored. The single log entry then
        // shows that the replacement happened once, not on both reads.
        Assert.Equal((32, first), (first.Length, second));
        Assert.Equal($"{data.PathOf("device-id")} held no identifier of this device, and a new one was made", Assert.Single(logged));
    }

    /// <summary>
    /// Fixes HasNetwork to false, so the route checks do not depend on the network of the machine
    /// that runs the tests.
    /// </summary>
    private sealed class Offline(DataFolder data) : DeviceInfo(data)
    {
        public override bool HasNetwork => false;
    }
}

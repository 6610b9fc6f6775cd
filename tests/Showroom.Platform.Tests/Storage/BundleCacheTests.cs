/*
 * Runs the bundle cache against a scripted server and a temporary folder, and judges it by the
 * bundle's root name, the files left on disk and the number of downloads. Tests change the served
 * bytes and then load through RootOf, which builds a new cache over the same folder each time, so
 * a bundle that comes back without a download must have come from disk. The version names the
 * stored file, and the checksum decides whether bytes are accepted.
 */
using System.IO.Hashing;
using System.Text;
using Showroom.Platform.Net;
using Showroom.Platform.Storage;

namespace Showroom.Platform.Tests.Storage;

public sealed class BundleCacheTests : IDisposable
{
    private static readonly string First = new('a', 32), Second = new('b', 32);

    private readonly TemporaryFolder folder = new();
    private readonly HttpTransport transport = new(HttpTransport.CreateHandler());
    private readonly ScriptedServer server;
    /// <summary>
    /// Read when a request arrives, so assigning it changes the next download, and also the
    /// checksum that RootOf expects by default.
    /// </summary>
    private byte[] served = Bundle("OLD");
    private int downloads;

    public BundleCacheTests() => server = new(context =>
    {
        downloads++;
        return context.Response.Body.WriteAsync(served).AsTask();
    });

    private string[] Files => Directory.GetFiles(folder.Path);

    public void Dispose()
    {
        server.Dispose();
        transport.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task A_version_is_downloaded_once_and_replaces_the_one_before()
    {
        Assert.Equal(("OLD", "OLD"), (await RootOf(First), await RootOf(First)));
        Assert.Equal(1, downloads);

        served = Bundle("NEW");
        Assert.Equal("NEW", await RootOf(Second));
        Assert.Single(Files);

        await Restarted().Clear();
        Assert.Empty(Files);
    }

    [Fact]
    public async Task The_old_version_stays_if_the_new_one_cannot_be_written()
    {
        await RootOf(First);
        var old = Files.Single();
        // A directory already holding the new file's name makes the write fail. The download is
        // still usable, so the load succeeds while the old file stays.
        Directory.CreateDirectory(old.Replace(First, Second));

        served = Bundle("NEW");
        Assert.Equal("NEW", await RootOf(Second));
        Assert.Equal([old], Files);
    }

    [Fact]
    public async Task A_new_version_that_lacks_its_root_is_an_error_and_the_good_copy_stays()
    {
        await RootOf(First);
        // Taken before the served bytes change, because RootOf would otherwise expect the checksum
        // of the new bundle for the old version.
        var (old, oldChecksum) = (Files.Single(), Crc32.HashToUInt32(served));

        served = Bundle("NEW");
        using (var load = Restarted().Load(server.Url + "/flat.glb", Second, Crc32.HashToUInt32(served), root: "OLD"))
        {
            await load.Task;
            Assert.Equal(("The bundle holds no 'OLD'", null), (load.Error, load.Content));
        }

        Assert.Equal([old], Files);
        Assert.Equal("OLD", await RootOf(First, oldChecksum));
        // One download for the first version and one for the rejected second; the last load of the
        // first came from disk.
        Assert.Equal(2, downloads);
    }

    [Fact]
    public async Task A_stored_copy_that_has_rotted_is_downloaded_again()
    {
        await RootOf(First);
        // "ODD" is as long as "OLD" and still a readable model, so only the checksum can tell the
        // copies apart.
        File.WriteAllBytes(Files.Single(), Bundle("ODD"));

        Assert.Equal("OLD", await RootOf(First));
        Assert.Equal(served, File.ReadAllBytes(Files.Single()));
    }

    [Fact]
    public async Task A_wrong_checksum_or_an_unreadable_model_is_an_error_and_is_not_kept()
    {
        Assert.Null(await RootOf(First, checksum: Crc32.HashToUInt32(served) + 1));
        served = "not a model"u8.ToArray();
        Assert.Null(await RootOf(First));
        Assert.Empty(Files);
    }

    [Theory]
    [InlineData("../../../../../../../../aaaaaaaa")]
    [InlineData("abc")]
    public void Only_a_hash_can_name_a_file(string version) =>
        Assert.Throws<ArgumentException>(() => Restarted().Load(server.Url, version, 1));

    private static byte[] Bundle(string root)
    {
        // Padding keeps the JSON chunk at a multiple of four bytes, as binary glTF demands. With
        // 128 characters the chunk is 4 + 4 + 128 = 136 bytes and the file 12 + 136 = 148.
        // Character and byte counts agree only while the root name is ASCII.
        var json = $$"""{"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"nodes":[{"name":"{{root}}"}]}"""
            .PadRight(128);
        byte[] chunk = [.. BitConverter.GetBytes(json.Length), .. "JSON"u8, .. Encoding.UTF8.GetBytes(json)];
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(12 + chunk.Length), .. chunk];
    }

    private BundleCache Restarted() => new(new(folder.Path), transport);

    private async Task<string?> RootOf(string version, uint? checksum = null)
    {
        using var load = Restarted().Load(server.Url + "/flat.glb", version, checksum ?? Crc32.HashToUInt32(served));
        await load.Task;
        // A finished load has either content or an error, not both and not neither.
        Assert.Equal(load.Content is null, load.Error is not null);
        return load.Content?.Roots[0].Name;
    }
}

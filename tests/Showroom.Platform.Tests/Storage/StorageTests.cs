/*
 * Exercises the data folder and what is stored in it: plain files, preferences, secrets and the
 * log. Each test works in its own temporary folder and usually opens a second instance over it, so
 * that what is checked has been through the disk. Several tests damage a file on purpose and then
 * check what is salvaged, set aside or dropped. Log is static and shared by the process, so the
 * tests that listen to it must detach again, by disposing the LogFile or removing the handler.
 */
using System.Text;
using Showroom.Platform.Diagnostics;
using Showroom.Platform.Storage;

namespace Showroom.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly DataFolder data;

    public StorageTests() => data = new(temporary.Path);

    public void Dispose() => temporary.Dispose();

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData(@"..\outside")]
    [InlineData("C:outside")]
    [InlineData("")]
    public void A_name_cannot_leave_the_folder(string name) => Assert.Throws<ArgumentException>(() => data.Write(name, [1]));

    [Fact]
    public void A_file_where_the_folder_should_be_is_named_as_such()
    {
        var file = Path.Combine(temporary.Path, "data");
        File.WriteAllText(file, "mine");
        // The blocking file is tried as the folder itself and as its parent; either way the
        // message names the file that is in the way, not just the path asked for.
        foreach (var path in (string[])[file, Path.Combine(file, "below")])
        {
            var refusal = Assert.Throws<IOException>(() => new DataFolder(path));
            Assert.Equal($"{file} is a file, so the data folder {path} cannot be made.", refusal.Message);
        }

        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public async Task A_reader_sees_one_whole_write_while_two_writers_compete()
    {
        const int size = 200_000;
        data.Write("file", new byte[size]);
        // Each writer fills the file with its own number, 1 or 2, and opens its own DataFolder for
        // every write, so the guarantee can't rest on a lock held by one instance.
        var writers = Task.WhenAll(Enumerable.Range(1, 2).Select(writer => Task.Run(() =>
        {
            for (var i = 0; i < 20; i++)
                new DataFolder(temporary.Path).Write("file", [.. Enumerable.Repeat((byte)writer, size)]);
        })));

        while (!writers.IsCompleted)
        {
            var seen = data.Read("file")!;
            // If all 200,000 bytes equal the first one, the read came from a single write. A
            // mixture or a short file gives a different count.
            Assert.Equal(size, seen.AsSpan().Count(seen[0]));
        }

        // Awaiting brings out an exception from either writer; the loop above ends on failure as
        // well as on success.
        await writers;
        Assert.Single(Directory.GetFiles(data.Root));
    }

    [Fact]
    public void Two_copies_of_the_app_keep_each_others_settings()
    {
        // Both instances are open at once and take turns, even keys in one and odd keys in the
        // other. An instance that saved only what it knew itself would wipe out the other's keys.
        using (Preferences one = new(data), other = new(data))
        {
            for (var i = 0; i < 20; i++)
                (i % 2 == 0 ? one : other).Set($"key{i}", i);

            one.Set("name", "זית");
            other.Remove("key1");
        }

        using var next = new Preferences(data);
        Assert.All(Enumerable.Range(2, 18), i => Assert.Equal(i, next.GetNumber($"key{i}")));
        // The removed key and the text that is no number both give the fallback of -1.
        Assert.Equal(("זית", -1, -1), (next.GetText("name"), next.GetNumber("key1", -1), next.GetNumber("name", -1)));
    }

    [Fact]
    public void Unreadable_settings_are_set_aside()
    {
        // The JSON stops inside a string. The later Set must not destroy these bytes, which have
        // to turn up unchanged in the file set aside.
        data.Write("preferences.json", "{\"EULA\": \"1"u8);

        using (var preferences = new Preferences(data))
            preferences.Set("fresh", 1);

        Assert.Equal("{\"EULA\": \"1", File.ReadAllText(Assert.Single(Directory.GetFiles(data.Root, "*unreadable*"))));
    }

    /// <summary>
    /// When the JSON parses, only the entries that are neither text nor number are set aside,
    /// written afresh: {"EULA":[1]} has lost its space. When it doesn't parse, or isn't an object,
    /// the whole file is set aside as it was, though entries before the break are still kept, such
    /// as EULA=1.
    /// </summary>
    [Theory]
    [InlineData("""{"EULA": [1], "openAppCounter": "3", "SBE7": "{\"a\":1}"}""", "openAppCounter=3 SBE7={\"a\":1}", """{"EULA":[1]}""")]
    [InlineData("""{"EULA": 1, "gone": null, "flag": true, "more": {"x": 2}, "name": "זית"}""", "EULA=1 name=זית", """{"gone":null,"flag":true,"more":{"x":2}}""")]
    [InlineData("""{"EULA": "1", "SBE7": "{\"a""", "EULA=1", """{"EULA": "1", "SBE7": "{\"a""")]
    [InlineData("""{"EULA": "1"} tail""", "EULA=1", """{"EULA": "1"} tail""")]
    [InlineData("""[1, 2]""", "", "[1, 2]")]
    public void Settings_that_can_be_read_are_kept_and_only_the_rest_is_set_aside(string file, string kept, string aside)
    {
        string[] keys = ["EULA", "openAppCounter", "SBE7", "name", "gone", "flag", "more"];
        data.Write("preferences.json", Encoding.UTF8.GetBytes(file));
        var logged = new List<string>();
        void Hear(LogEntry entry)
        {
            // The event carries entries from the whole process, so only those that mention this
            // test's folder count.
            if (entry.Message.Contains(data.Root, StringComparison.Ordinal))
                logged.Add(entry.Message);
        }

        Log.Written += Hear;
        try
        {
            // The second start reads what the first left behind. One file set aside and one log
            // line in total show that the first start also repaired the settings.
            foreach (var restart in new[] { 1, 2 })
            {
                using var preferences = new Preferences(data);
                // The fallback "-" marks a key as absent, so the joined text lists just the keys
                // that were kept, in the order of the array.
                var read = string.Join(' ', keys.Where(key => preferences.GetText(key, "-") != "-").Select(key => $"{key}={preferences.GetText(key)}"));
                Assert.Equal(kept, read);
            }
        }
        finally
        {
            Log.Written -= Hear;
        }

        Assert.Equal(aside, File.ReadAllText(Assert.Single(Directory.GetFiles(data.Root, "preferences.json.unreadable-*"))));
        var line = Assert.Single(logged);
        if (file.StartsWith("""{"EULA": [""", StringComparison.Ordinal))
            Assert.Contains("cannot be read, EULA;", line);
    }

    [Fact]
    public void A_secret_survives_a_restart_unreadable_to_others_and_a_damaged_one_is_gone()
    {
        new SecretStore(data).Set("token", "open sesame");
        var secrets = data.Subfolder("secrets");

        Assert.Equal("open sesame", new SecretStore(data).Get("token"));
        Assert.DoesNotContain("sesame", Encoding.UTF8.GetString(secrets.Read("token")!));
        if (!OperatingSystem.IsWindows())
        {
            // Modes are compared in octal: 600 lets only the owner read and write, and 700 adds
            // the owner's execute bit. Windows has no such modes, hence the check around it.
            Assert.Equal("600", Convert.ToString((int)File.GetUnixFileMode(secrets.PathOf("token")), 8));
            Assert.Equal("700", Convert.ToString((int)File.GetUnixFileMode(secrets.PathOf("keys")), 8));
        }

        secrets.Write("token", "damaged"u8);
        // Damage reads as a missing secret, so callers need to handle null but no exception.
        Assert.Null(new SecretStore(data).Get("token"));
    }

    [Fact]
    public void The_log_file_stays_within_its_size_and_ends_with_the_latest_entry()
    {
        using (new LogFile(data, sizeLimit: 2000))
        {
            // The messages alone come to 72 + 810 + 4010 = 4892 bytes with their line ends, more
            // than two files of about 2000 can hold, so old entries have to be dropped.
            for (var i = 1; i <= 500; i++)
                Log.Info($"entry {i}");
        }

        // The previous file goes first so that the joined text runs from old to new; it may not
        // exist, hence the empty fallback.
        var files = new[] { LogFile.PreviousName, LogFile.Name }.Select(name => data.Read(name) ?? []).ToList();
        Assert.All(files, file => Assert.InRange(file.Length, 0, 2100));
        Assert.EndsWith("entry 500\n", string.Concat(files.Select(Encoding.UTF8.GetString)));
    }

    [RootFact]
    public void A_log_on_a_full_disk_says_so_once_on_the_terminal_and_never_ends_in_half_a_line()
    {
        using var disk = new SmallDisk();
        var folder = new DataFolder(disk.Path);
        var terminal = new StringWriter();
        var padding = new string('x', 300);
        using (var log = new LogFile(folder, terminal: terminal))
        {
            Log.Info($"before {padding}");
            disk.Fill();
            for (var i = 0; i < 200; i++)
                Log.Info($"entry {i} {padding}");
            // Waits until the failure has been reported, so that the next 200 entries meet a disk
            // already known to be full and would expose a second report. If the time runs out, the
            // check for a single line fails.
            SpinWait.SpinUntil(() => terminal.ToString().Length > 0, TimeSpan.FromSeconds(10));
            for (var i = 0; i < 200; i++)
                Log.Info($"more {i} {padding}");

            disk.Free();
            Thread.Sleep(200);
            Log.Info($"after {padding}");
        }

        var lines = terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal($"The log {folder.PathOf(LogFile.Name)} cannot be written: the disk is full", Assert.Single(lines).TrimEnd());
        var written = File.ReadAllText(folder.PathOf(LogFile.Name));
        Assert.EndsWith($"after {padding}\n", written);
        // Each message ends in 300 x's, so a line cut off by the full disk would end in fewer and
        // be caught here.
        Assert.All(written.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.EndsWith(padding, line));
    }
}

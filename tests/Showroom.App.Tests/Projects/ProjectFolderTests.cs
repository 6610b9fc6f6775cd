/*
 * Checks that opening a project folder fills in variables and reports what is wrong by file and
 * place. Each test gets its own demo deployment in a temporary folder, changes a file there by
 * replacing text or bytes, and opens the folder with ProjectFolder.Open. Errors are compared as
 * whole messages, beginning with the file's path; unknown settings arrive as a warning through the
 * log instead. Where several faults are tried in a row, the sound bytes are put back after each,
 * so that one fault is seen at a time.
 */
using Showroom.App.Projects;
using Showroom.Demo;
using Showroom.Demo.Estate;

namespace Showroom.App.Tests.Projects;

/// <summary>Starts from the demo's own folder and spoils it one way at a time.</summary>
public sealed class ProjectFolderTests : IDisposable
{
    private const string Outside = "buildings[0].apartments must name a file inside the project folder";
    /// <summary>
    /// Marks the place in `project.json` before which other members are inserted, so it has to
    /// occur there in just this spelling.
    /// </summary>
    private const string Streets = "\"streets\"";

    private readonly string data = Directory.CreateTempSubdirectory("showroom-").FullName;
    private readonly DemoDeployment demo;

    /// <summary>
    /// A single tower keeps the expected paths simple: whatever is wrong with a building is wrong
    /// with `buildings[0]`.
    /// </summary>
    public ProjectFolderTests() =>
        demo = DemoDeployment.Start(data, estate: new([new Tower("oak", new("Oak", "אלון"), default, 2, TowerStyle.Timber)]));

    public void Dispose()
    {
        // The deployment works in this folder, so it is stopped before the folder is deleted.
        demo.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void Variables_are_filled_in_everywhere_and_a_missing_one_is_named()
    {
        var project = ProjectFolder.Open(demo.ProjectPath, demo.Variables);

        // Three depths are looked at: a plain field, the client's configuration and a link inside
        // an apartment's record.
        Assert.Equal(demo.Address, project.EndPoints.TokenServer);
        Assert.Contains(demo.Variables["SHOWROOM_DEMO_APP_SECRET"], project.ClientConfiguration);
        Assert.Contains($"{demo.Address}/bundles/lobby.glb", project.Buildings[0].Amenities[0].Record);
        // Opened without the demo's variables. The message must lead to the exact field and name
        // the variable, which therefore must not be set where the tests run.
        Assert.Equal(
            $"{Path.Combine(demo.ProjectPath, "project.json")}: buildings[0].amenities[0].record.android3D needs the environment variable SHOWROOM_DEMO_HOST",
            Assert.Throws<ProjectFolderException>(() => ProjectFolder.Open(demo.ProjectPath)).Message);
    }

    /// <summary>
    /// The replacements leave valid JSON unless the syntax is the point: `"was": ` takes over the
    /// old value when a new one is put in front of it. Limits are passed by the least amount, as
    /// with 257 characters where 256 are allowed. The nested case has 100,000 brackets inside the
    /// file's outer object, which makes 100,001 levels.
    /// </summary>
    [Fact]
    public void A_wrong_folder_is_reported_by_file_and_field()
    {
        (string File, string Old, string New, string Complaint)[] cases =
        [
            ("project.json", "\"en\",", "\"fr\",", "defaultLanguage must be \"en\" or \"he\""),
            ("project.json", "\"latitude\": ", "\"latitude\": 1", "origin.latitude must lie between -90 and 90"),
            ("project.json", "\"id\": \"oak\"", "\"id\": 3", "buildings[0].id must be text"),
            ("project.json", "Building_oak", "Tower", "buildings[0].node names no node of site.glb"),
            ("project.json", "\"buildings\"", "\"houses\"", "buildings must list at least one building"),
            ("project.json", "https://wa.me", "file://wa.me", "links.whatsApp must be an http or https link"),
            ("client.json", "RESOURCE_CLIENT_ID", "ID", "RESOURCE_CLIENT_ID is missing"),
            ("links.json", "\"MapURL\":", "\"MapURL\"", "is not valid JSON (line 2)"),
            ("links.json", "\"MapURL\":", $"\"deep\": {new string('[', 100_000)}{new string(']', 100_000)}, \"MapURL\":", "is nested 100001 levels deep, deeper than the 64 allowed"),
            ("dictionary.he.json", "\"sauna\"", "\"steam\"", "lacks the key \"sauna\""),
            ("dictionary.en.json", "\"password\"", "\"email\"", "[1].KeyString repeats the key \"email\""),
            ("site.glb", "glTF", "GIF8", "is not a whole glTF binary"),
            ("project.json", "\"apartments.oak.json\"", "\"../outside.json\"", Outside),
            ("project.json", "\"apartments.oak.json\"", "\"/etc/hostname\"", Outside),
            ("project.json", "\"apartments.oak.json\"", "\"./../project-x/apartments.oak.json\"", Outside),
            ("project.json", Streets, Bus("\"namespace\": \"my bus\""), "serviceBus.namespace must be a host name: letters, digits and hyphens, beginning with a letter"),
            ("project.json", Streets, Bus($"\"keyName\": \"{new string('n', 257)}\""), "serviceBus.keyName must be at most 256 characters"),
            ("project.json", Streets, $"\"serviceBus\": {{\"key\": \"{new string('k', 257)}\"}}, {Streets}", "serviceBus.key must be at most 256 characters"),
            ("project.json", "\"kavoPropID\": ", "\"kavoPropID\": 1e30, \"was\": ", Amenity("kavoPropID")),
            ("project.json", "\"salePrice\": ", "\"salePrice\": \"cheap\", \"was\": ", Amenity("salePrice")),
            ("project.json", "\"saleStatus\": ", "\"saleStatus\": 5, \"was\": ", Amenity("saleStatus")),
        ];

        foreach (var (file, old, replacement, complaint) in cases)
        {
            var path = Path.Combine(demo.ProjectPath, file);
            var sound = File.ReadAllBytes(path);
            // If the old text is not in the file, nothing changes, the folder opens and Complaint
            // fails, so a case that has gone stale does not pass unnoticed.
            File.WriteAllText(path, File.ReadAllText(path).Replace(old, replacement));
            Assert.Equal($"{path}: {complaint}", Complaint());
            // Restored from the bytes, since reading `site.glb` as text and writing it back would
            // not give the same file.
            File.WriteAllBytes(path, sound);
        }

        // Comes after the loop because the file is not put back. It has to be gone before a folder
        // can take its name.
        File.Delete(Path.Combine(demo.ProjectPath, "about.json"));
        Assert.Equal($"{Path.Combine(demo.ProjectPath, "about.json")}: is missing", Complaint());
        Directory.CreateDirectory(Path.Combine(demo.ProjectPath, "about.json"));
        Assert.Equal($"{Path.Combine(demo.ProjectPath, "about.json")}: is a folder, not a file", Complaint());
    }

    [Fact]
    public void A_file_with_a_byte_that_is_not_UTF8_is_reported_by_file_and_line()
    {
        foreach (var file in (string[])["project.json", "client.json", "about.json", "dictionary.he.json"])
        {
            var path = Path.Combine(demo.ProjectPath, file);
            var sound = File.ReadAllBytes(path);

            // A Latin-1 letter at the start of the file's first text value.
            var at = sound.AsSpan().IndexOf("\": \""u8) + 4;
            // In UTF-8 the byte 0xE9 opens a sequence of three and needs two continuation bytes,
            // which the start of a text value does not supply.
            File.WriteAllBytes(path, [.. sound[..at], 0xE9, .. sound[at..]]);
            var line = sound.AsSpan(0, at).Count((byte)'\n') + 1;
            Assert.Equal($"{path}: is not valid UTF-8 text (line {line})", Complaint());
            File.WriteAllBytes(path, sound);
        }
    }

    [Fact]
    public void Settings_that_nothing_reads_are_named_in_one_warning()
    {
        var path = Path.Combine(demo.ProjectPath, "project.json");
        // The untouched folder gives no warning, so the one found later comes from the names added
        // below.
        Assert.Empty(Warnings());

        var sound = File.ReadAllText(path);
        // Adds unknown names at the top level, in a building and among the links. The old members
        // stay, so the folder still opens.
        var spoilt = sound
            .Replace(Streets, $"\"soldColor\": \"#f00\", {Streets}")
            .Replace("\"id\": \"oak\"", "\"id\": \"oak\", \"nmae\": 1")
            .Replace("\"whatsApp\"", "\"whatsap\": \"\", \"whatsApp\"");
        File.WriteAllText(path, spoilt);

        var warning = Assert.Single(Warnings());
        // One warning holds all three names with their paths, and the comparison fixes their order
        // too.
        Assert.Equal($"{path}: no such setting, ignored: buildings[0].nmae, soldColor, links.whatsap", warning);

        List<string> Warnings()
        {
            List<string> heard = [];
            void Hear(LogEntry entry)
            {
                // The log is shared by the whole app. The path lies in this test's own temporary
                // folder, so it keeps out entries that come from elsewhere.
                if (entry.Level == LogLevel.Warning && entry.Message.StartsWith(path, StringComparison.Ordinal))
                    heard.Add(entry.Message);
            }

            Log.Written += Hear;
            try
            {
                ProjectFolder.Open(demo.ProjectPath, demo.Variables);
            }
            finally
            {
                // Taken off even when Open throws, as the static event would otherwise go on
                // calling this handler.
                Log.Written -= Hear;
            }

            return heard;
        }
    }

    private static string Amenity(string field) =>
        $"buildings[0].amenities[0].record.{field} is not a value that an apartment's record can hold";

    /// <summary>
    /// Supplies a key along with the member under test, so the missing key is not what gets
    /// reported.
    /// </summary>
    private static string Bus(string member) => $"\"serviceBus\": {{\"key\": \"k\", {member}}}, {Streets}";

    /// <summary>
    /// Assert.Throws accepts exactly this exception type, so a stray parser or file error fails the
    /// test instead of passing as a complaint.
    /// </summary>
    private string Complaint() =>
        Assert.Throws<ProjectFolderException>(() => ProjectFolder.Open(demo.ProjectPath, demo.Variables)).Message;
}

/*
 * Builds a project folder and the server behind it from the guide's own text, so that a test of
 * the app tests the guide as well. The constructor starts the server, sorts the page's named
 * blocks into project files and canned answers, adds small generated models, and runs the page's
 * shell command beside the bundle. Afterwards Answer serves requests from those answers and the
 * models folder, and notes each one in Heard for the test to search.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Showroom.Demo;
using Showroom.Demo.Modelling;

namespace Showroom.Desktop.Tests;

/// <summary>The project of docs/your-own-project.md with its servers, made from that page's own blocks.</summary>
internal sealed partial class JuniperHouse : IDisposable
{
    private const float Storey = 3.5f;
    /// <summary>
    /// Colours by which a test recognises on screen the site's light model and the apartment's
    /// floor. Its colour ranges must go on matching them.
    /// </summary>
    private const int Blue = 0x2030C0, Purple = 0xC020C0;

    private readonly TemporaryFolder folder = new(), models = new();
    private readonly ScriptedServer server;
    /// <summary>
    /// The body to answer with, by request path. A block of the page with the same path replaces
    /// the entry.
    /// </summary>
    private readonly Dictionary<string, string> answers = new()
    {
        ["/api/orvane/register-app"] = "{}",
        ["/api/orvane/add-to-log"] = "{}",
    };

    public JuniperHouse()
    {
        // Comes before the page is read, because the server's address is written into the answers.
        server = new(Answer);
        var page = File.ReadAllText(System.IO.Path.Combine(AppContext.BaseDirectory, "your-own-project.md"));
        foreach (var (name, text) in NamedBlock().Matches(page).Select(it => (it.Groups[1].Value, it.Groups[2].Value)))
        {
            // A name with a leading slash is a path to answer; others are files of the project.
            // Only answers lose their comments and get the host filled in, while files are written
            // just as the page has them.
            if (name.StartsWith('/'))
                answers[name] = Comment().Replace(text, "").Replace("${JUNIPER_HOST}", server.Url);
            else
                File.WriteAllText($"{Path}/{name}", text);
        }

        File.WriteAllBytes($"{Path}/site.glb", Site());
        CopyDictionaries();

        File.WriteAllBytes($"{models.Path}/type_a.glb", Bundle());
        string[] command = ["-c", ManifestCommand().Match(page).Value];
        using var shell = Process.Start(new ProcessStartInfo("/bin/sh", command) { WorkingDirectory = models.Path })!;
        // Waiting here means that whatever the command writes is in place before the app asks for
        // it.
        shell.WaitForExit();
    }

    public string Path => folder.Path;

    public Dictionary<string, string> Variables => new() { ["JUNIPER_HOST"] = server.Url, ["JUNIPER_SECRET"] = "secret" };

    /// <summary>The path and body of each request.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
        models.Dispose();
    }

    /// <summary>
    /// The first group is the name in the block's opening comment, the second the text after that
    /// line, up to the first line that begins with a closing fence.
    /// </summary>
    [GeneratedRegex(@"^```jsonc\n// (\S+)\n(.*?)^```", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex NamedBlock();

    [GeneratedRegex(" // .*")]
    private static partial Regex Comment();

    [GeneratedRegex("^printf [^`]*", RegexOptions.Multiline)]
    private static partial Regex ManifestCommand();

    private static byte[] Site() => GltfWriter.Write(
        new DraftNode(
            "Juniper",
            Block("Shell", default, new(24, 4 * Storey, 14), Blue),
            new DraftNode("Detailed", Enumerable.Range(0, 4).Select(Floor))),
        new DraftNode("Environment", Block("Ground", new(0, -1, 0), new(3000, 1, 3000), 0x8DB070)));

    /// <summary>
    /// Floor 2, for example, stands 7 m up and holds APT_2_5 to the east (positive x) and APT_2_6
    /// to the west.
    /// </summary>
    private static DraftNode Floor(int floor) => new(
        $"F_{floor}",
        Block("Slab", default, new(25, 0.4f, 15), 0xF0EAE0),
        Block($"APT_{floor}_{2 * floor + 1}", new(6, 0.4f, 0), new(11.8f, Storey - 0.4f, 14), 0xD0D8E0),
        Block($"APT_{floor}_{2 * floor + 2}", new(-6, 0.4f, 0), new(11.8f, Storey - 0.4f, 14), 0xD0D8E0))
    {
        Position = new(0, floor * Storey, 0),
    };

    private static byte[] Bundle() => GltfWriter.Write(
        new DraftNode("TYPE_A", new DraftNode("Measures"), Block("Storey", default, new(12, 0.2f, 8), Purple)));

    private static DraftNode Block(string name, Vector3 foot, Vector3 size, Paint paint)
    {
        var set = new MeshSet();
        set.Matte.Box(foot, size, paint);
        return set.ToNode(name);
    }

    /// <summary>
    /// The demo is started only to have its dictionaries written. It is disposed before the data
    /// folder that it runs on.
    /// </summary>
    private void CopyDictionaries()
    {
        using var data = new TemporaryFolder();
        using var demo = DemoDeployment.Start(data.Path);
        foreach (var file in new DirectoryInfo(demo.ProjectPath).GetFiles("dictionary.*.json"))
            file.CopyTo($"{Path}/{file.Name}");
    }

    private async Task Answer(HttpContext http)
    {
        var path = http.Request.Path.Value!;
        using var body = new StreamReader(http.Request.Body);
        // Noted before the answer is sent, so a request that the app has had answered is already
        // in Heard.
        Heard.Enqueue($"{path} {await body.ReadToEndAsync()}");

        // "/models/type_a.glb" becomes "/type_a.glb" within the models folder.
        if (path.StartsWith("/models/", StringComparison.Ordinal))
            await http.Response.SendFileAsync(models.Path + path["/models".Length..]);
        else
            await ScriptedServer.Answer(http, answers.ContainsKey(path) ? 200 : 404, answers.GetValueOrDefault(path, ""));
    }
}

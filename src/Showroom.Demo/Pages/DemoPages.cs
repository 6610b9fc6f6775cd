using System.Text;
using Showroom.Platform.Text;

namespace Showroom.Demo.Pages;

/// <summary>
/// The web pages that the demo's links open. Each is a piece of markup and a script from the Web folder, set in one layout;
/// the scripts read what they show from documents made of the estate.
/// </summary>
internal static class DemoPages
{
    private const string Root = "/pages/";
    private const string WebFolder = "Web/";

    public static void AddTo(ContentHost host, EstatePlan estate)
    {
        foreach (var language in (string[])["en", "he"])
        {
            AddPage(DemoPaths.Map + language, "map");
            AddPage(DemoPaths.About + language, "about");
            AddPage(DemoPaths.Gallery + language, "gallery");
        }

        AddPage(DemoPaths.MapSearch, "map");
        AddPage(DemoPaths.Schedule, "schedule");
        AddPage(DemoPaths.Apply, "apply");
        AddPage(DemoPaths.Portal, "portal");
        foreach (var tower in estate.Towers)
            AddPage(DemoPaths.Vantage(tower), "vantage", markup: "viewer");
        foreach (var plan in PlanType.All)
        {
            AddPage(DemoPaths.Tour(plan), "tour", markup: "viewer");
            host.Add(DemoPaths.Tour(plan) + ".json", () => Wire.Document(PageFacts.Tour(plan)));
        }

        host.Add(Root + "estate.json", () => Wire.Document(PageFacts.Of(estate)));
        host.Add(Root + "town.json", () => Wire.Document(PageFacts.Town(estate)));
        host.Add(Root + "regular.ttf", Font.Regular.ReadFile);
        host.Add(Root + "semibold.ttf", Font.SemiBold.ReadFile);

        // Panoramas are found by name, since listing a tour's stops means furnishing its rooms.
        foreach (var name in typeof(DemoPages).Assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(TourStop.Prefix) || name.StartsWith(Outlook.Prefix))
                host.AddPicture(name);
            else if (name.StartsWith(WebFolder) && !name.EndsWith(".html"))
                host.Add(Root + name[WebFolder.Length..], () => Encoding.UTF8.GetBytes(Read(name)));
        }

        void AddPage(string path, string script, string? markup = null) => host.Add(path, () => Encoding.UTF8.GetBytes(
            Read(WebFolder + "layout.html")
                .Replace("{{page}}", script)
                .Replace("{{body}}", Read($"{WebFolder}{markup ?? script}.html"))));
    }

    private static string Read(string name)
    {
        using var file = new StreamReader(typeof(DemoPages).Assembly.GetManifestResourceStream(name)!);
        return file.ReadToEnd();
    }
}

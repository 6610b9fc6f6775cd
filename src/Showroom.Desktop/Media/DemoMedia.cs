/*
 * Fills a folder with the demo's clips, stills and panoramas by asking studios that share one
 * offscreen renderer for pairs of a file name and a function that makes the bytes.
 */
using Showroom.Demo.Project;

namespace Showroom.Desktop.Media;

/// <summary>Renders the demo's media, which take too long to make at first start.</summary>
public static class DemoMedia
{
    /// <summary>Renders the files that the folder lacks.</summary>
    public static void Render(string folder, TextWriter progress)
    {
        Directory.CreateDirectory(folder);
        using var renderer = new OffscreenRenderer();
        using var site = new SiteStudio(renderer);
        using var panoramas = new PanoramaStudio(renderer);
        var files = Files(site).Concat(new Stills(site, new(renderer)).Files()).Concat(panoramas.Files());
        // Only presence counts: each name is checked just before its turn, and nothing is rendered
        // for a file that exists, so one must be deleted to be made anew.
        foreach (var (name, make) in files.Where(file => !File.Exists(Path.Combine(folder, file.Name))))
        {
            var content = make();
            File.WriteAllBytes(Path.Combine(folder, name), content);
            progress.WriteLine($"{name}: {content.Length / 1024} KB");
        }
    }

    private static IEnumerable<(string Name, Func<byte[]> Make)> Files(SiteStudio site)
    {
        yield return (RenderedMedia.LandscapeClip, () => OpeningClip.Film(site, new(1024, 576)));
        yield return (RenderedMedia.PortraitClip, () => OpeningClip.Film(site, new(400, 800)));
    }
}

namespace Showroom.Demo.Project;

/// <summary>The files of the Media folder, which <c>./run --render-media</c> makes and the build embeds.</summary>
public static class RenderedMedia
{
    public const string LandscapeClip = "opening-landscape.webp";
    public const string PortraitClip = "opening-portrait.webp";

    public static byte[] Read(string name)
    {
        using var stream = typeof(RenderedMedia).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The demo was built without Media/{name}.");
        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }
}

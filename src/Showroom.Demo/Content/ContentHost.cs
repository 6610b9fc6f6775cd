using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Showroom.Demo.Content;

/// <summary>Serves public files by path. Each is made when it is first asked for, so that none of them slows the start.</summary>
public sealed class ContentHost
{
    private readonly Dictionary<string, Func<byte[]>> files = [];

    /// <summary>Adds a file, made once and then kept. Its extension gives its type; a path without one is a page.</summary>
    public void Add(string path, Func<byte[]> make)
    {
        var file = new Lazy<byte[]>(make);
        files.Add(path, () => file.Value);
    }

    /// <summary>Adds a file that is made again for each request, for one too large to keep that is seldom asked for.</summary>
    public void AddUnkept(string path, Func<byte[]> make) => files.Add(path, make);

    /// <summary>Adds a file of the Media folder to the picture folder.</summary>
    public void AddPicture(string name) => Add(DemoPaths.Pictures + name, () => RenderedMedia.Read(name));

    internal void Map(IEndpointRouteBuilder routes) => routes.MapGet("/{**path}", (HttpRequest request) =>
        files.TryGetValue(request.Path.Value!, out var file)
            ? Results.Bytes(file(), TypeOf(request.Path.Value!))
            : Results.NotFound());

    private static string TypeOf(string path) => Path.GetExtension(path) switch
    {
        "" or ".html" => "text/html; charset=utf-8",
        ".css" => "text/css; charset=utf-8",
        ".js" => "text/javascript; charset=utf-8",
        ".manifest" => "text/plain; charset=utf-8",
        ".json" => "application/json; charset=utf-8",
        ".glb" => "model/gltf-binary",
        ".jpg" => "image/jpeg",
        ".png" => "image/png",
        ".webp" => "image/webp",
        ".svg" => "image/svg+xml",
        ".ttf" => "font/ttf",
        _ => "application/octet-stream",
    };
}

/*
 * SetupDownload stores the names and starts Fetch, which tries the cache first and then the host.
 * Either way a picture ends in Deliver, which raises the static event and destroys the owner. When
 * neither source yields one, the failure is logged and no event is raised.
 */
namespace Showroom.App.Net.Pictures;

/// <summary>Fetches a single picture through the cache, announces it and destroys its own object.</summary>
public sealed class DownloaderObject : Component
{
    public static event Action<string, Texture>? ImageDownloaded;

    public string FileName { get; private set; } = "";
    public string Endpoint { get; private set; } = "";
    public bool isLoadingImage { get; private set; }

    public void SetupDownload(string FileName, string Endpoint)
    {
        (this.FileName, this.Endpoint) = (FileName, Endpoint);
        // The fields are set first because Fetch downloads and announces under FileName; the name
        // passed here only serves the cache lookup.
        GetImage(Endpoint, FileName);
    }

    public void GetImage(string Endpoint, string ImageFileName) => Run(Fetch(new(ImageFileName, Endpoint)));

    public void SaveTexture(Texture texture, string FileName)
    {
        // A failed write is only reported, so the picture is still delivered.
        PictureCache.Current.Write(texture, FileName).Report();
        Deliver(texture, FileName);
    }

    public string GetCurrentDownloadName() => FileName;

    public string GetCurrentEndPoint() => Endpoint + FileName;

    private IEnumerable<Wait> Fetch(ImgDownloadData stored)
    {
        var load = new PictureLoad(stored);
        if (PictureCache.Current.Holds(stored.imgName))
        {
            Log.Info("Got On Disk");
            yield return Wait.For(load.FromCache());
        }

        // Also reached when the cached file proved unreadable. While isLoadingImage is set, a
        // further call starts no second download.
        if (load.Picture is null && !isLoadingImage)
        {
            var wanted = stored with { imgName = FileName };
            Log.Info("Got On Web");
            isLoadingImage = true;
            Log.Info("Try load " + wanted.Link);
            // Replaces load, so the checks below judge the download and not the cache attempt.
            yield return Wait.For((load = new(wanted)).FromHost());
            if (load.Picture is null)
                Log.Info(load.Error);
        }

        if (load.Picture is { } picture)
            Deliver(picture, FileName);
    }

    private void Deliver(Texture picture, string fileName)
    {
        ImageDownloaded?.Invoke(fileName, picture);
        isLoadingImage = false;
        Owner.Destroy();
    }
}

/*
 * Loads the picture slots below its owner in sequence once it wakes, each from the cache or else
 * the host, so a slow picture holds back those after it.
 */
namespace Showroom.App.Net.Pictures;

/// <summary>Fills the picture slots below it, one after the other.</summary>
public sealed class DownloadManager : Component
{
    public static DownloadManager Instance { get; private set; } = null!;

    public List<DataImage> images { get; private set; } = [];

    public static void SaveTexture(Texture texture, string FileName) => PictureCache.Current.Write(texture, FileName).Report();

    public void FillImageList() => images = Owner.FindAllBelow<DataImage>();

    // The first letter of this name is Cyrillic.
    public void СonsistentlyLoad() => Run(LoadAll());

    protected override void OnWake()
    {
        Instance = this;
        // Must precede the loading, which walks whatever list it finds when it starts.
        FillImageList();
        СonsistentlyLoad();
    }

    private IEnumerable<Wait> LoadAll()
    {
        foreach (var slot in images)
        {
            var load = new PictureLoad(slot.GetData(), slot);
            yield return Wait.For(load.Fetch());
            // A failed slot is only logged, and the loop moves on to the next.
            if (load.Picture is null)
                Log.Info(load.Error);
            yield return Wait.EndOfFrame;
        }
    }
}

namespace Showroom.App.Net.Pictures;

/// <summary>Reserved for loading pictures in pairs; it does nothing.</summary>
public sealed class FileCacheObject : Component
{
    public static event Action<Texture, Texture, string>? TextureLoaded { add { } remove { } }

    public void StartLoadTextureCouple(string fileName) { }
}

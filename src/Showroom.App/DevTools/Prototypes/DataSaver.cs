using SkiaSharp;

namespace Showroom.App.DevTools.Prototypes;

/// <summary>Saves the picture on its object as a PNG file in the data folder, under the object's name.</summary>
public sealed class DataSaver : Component
{
    public Texture? texture { get; private set; }
    public string _name { get; private set; } = "";
    public string PathSave { get; private set; } = "";
    public int wid { get; private set; }
    public int hai { get; private set; }
    public SKColorType format { get; private set; }

    public void ReadData()
    {
        PathSave = DataFolder.Current.Root;
        if (Owner.Get<Picture>()?.Texture is not { } shown)
        {
            Log.Error($"{Owner.Name} shows no picture");
            return;
        }

        texture = shown.ReadBack();
        (wid, hai, format) = (texture.Width, texture.Height, texture.Image.ColorType);
        _name = Owner.Name + ".png";
    }

    public void SaveData()
    {
        if (texture is null)
        {
            Log.Error("No picture has been read");
            return;
        }

        var folder = new DataFolder(PathSave);
        try
        {
            folder.Write(_name, texture.Encode(SKEncodedImageFormat.Png));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error(problem.Message);
        }

        Log.Info((folder.Exists(_name) ? "Exist in " : "Not exist in ") + folder.PathOf(_name));
    }
}

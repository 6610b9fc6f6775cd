using SkiaSharp;

namespace Showroom.App.Net.Pictures;

/// <summary>The downloaded pictures in the user's data folder: one JPEG file each, which never expires. For any thread.</summary>
public sealed class PictureCache(DataFolder folder)
{
    public static PictureCache Current => new(DataFolder.Current);

    /// <summary>A picture keeps the name of its placeholder, so that its slot can be filled again.</summary>
    public static Texture? Decode(byte[] file, string fileName) =>
        Texture.Decode(file, Path.GetFileNameWithoutExtension(fileName));

    public bool Holds(string fileName) => DataFolder.IsPlainName(fileName) && folder.Exists(fileName);

    /// <summary>A damaged file is dropped, so that the picture is downloaded again.</summary>
    public Outcome Read(string fileName)
    {
        try
        {
            if (Decode(folder.Read(fileName) ?? [], fileName) is { } picture)
                return new(picture);

            folder.Delete(fileName);
            return new(null, $"{fileName} is damaged");
        }
        catch (Exception failure) when (IsFileFault(failure))
        {
            return new(null, failure.Message);
        }
    }

    public Outcome Write(Texture picture, string fileName)
    {
        try
        {
            folder.Write(fileName, picture.Encode(SKEncodedImageFormat.Jpeg, quality: 100));
            return new(picture);
        }
        catch (Exception failure) when (IsFileFault(failure))
        {
            DiskFull.Note(failure);
            return new(picture, DiskFull.Describe(failure));
        }
    }

    private static bool IsFileFault(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>The picture that was read or written, and what went wrong with its file, if anything.</summary>
    public readonly record struct Outcome(Texture? Picture, string? Fault = null)
    {
        public void Report()
        {
            if (Fault is not null)
                Log.Error("FileCacheManager:>>>" + Fault);
        }
    }
}

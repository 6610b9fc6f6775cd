namespace Showroom.App.Net.Pictures;

/// <summary>A picture's file name, in the cache and on the content host, and the link to its folder there.</summary>
public readonly record struct ImgDownloadData(string imgName, string imgEndPoint)
{
    public string Link => imgEndPoint + imgName;
}

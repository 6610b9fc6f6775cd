namespace Showroom.Platform.Widgets;

/// <summary>A widget that can say how large its box should be.</summary>
internal interface IContent
{
    /// <summary>Of several on one object, the highest rank decides.</summary>
    int Rank { get; }

    /// <param name="height">The height, or 0 while that is not known.</param>
    float WidthFor(float height);

    float HeightFor(float width);
}

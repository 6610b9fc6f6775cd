namespace Showroom.Platform.Widgets;

/// <summary>How an image meets a box of another shape.</summary>
public enum PictureFit
{
    /// <summary>Fills the box and loses its edges.</summary>
    Cover,

    /// <summary>Is seen whole.</summary>
    Contain,
    Stretch,
}

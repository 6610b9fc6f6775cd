namespace Showroom.App.Content.Gallery.Older;

/// <summary>Marks the object that holds the albums with two pictures to a row.</summary>
public sealed class GalleryLouader_TypeTwo : Component;

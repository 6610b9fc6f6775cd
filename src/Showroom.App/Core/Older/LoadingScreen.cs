namespace Showroom.App.Core.Older;

/// <summary>The start-up cover without the signing in and loading that <see cref="AppStart"/> does.</summary>
public sealed class LoadingScreen : FadingCover;

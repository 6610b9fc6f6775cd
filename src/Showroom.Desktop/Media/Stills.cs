/*
 * Lists the gallery pictures and landmark cards as pairs of a file name and a function that
 * renders the JPEG when called. Gallery pictures find their view by id and come from either the
 * site or a single home; cards show the site from an angle that depends on the landmark's kind.
 * Both pass through one step that has them taken too large, shrinks them and encodes them.
 */
using Showroom.Demo.Content;
using Showroom.Demo.Estate;
using SkiaSharp;

namespace Showroom.Desktop.Media;

/// <summary>The pictures of the gallery and of the neighbourhood's cards, and where the camera stands for each.</summary>
internal sealed class Stills(SiteStudio site, HomeStudio homes)
{
    private const int Quality = 84;

    /// <summary>Pictures are taken this many times too large and scaled down, which smooths railings and shadows.</summary>
    private const int Oversize = 2;

    private static readonly SKSizeI GallerySize = new(1440, 900), CardSize = new(720, 400);

    public IEnumerable<(string Name, Func<byte[]> Make)> Files()
    {
        foreach (var picture in DemoGallery.Pictures)
            yield return (picture.File, () => Develop(GallerySize, size => Take(picture, size)));
        foreach (var landmark in EstatePlan.Demo.Landmarks)
            yield return (Neighbourhood.Of(landmark).File, () => Develop(CardSize, size => site.Photograph(Of(landmark), size)));
    }

    /// <summary>
    /// A landmark's position is flat, so its Y becomes the scene's Z and the target gets a height
    /// of 2. A marina at (100, 50) is looked at in (106, 2, 8), from 44 away.
    /// </summary>
    private static Viewing Of(Landmark landmark)
    {
        // The marina's own position is its office; the boats lie to the south of it.
        if (landmark.Kind == LandmarkKind.Marina)
            return new(new(landmark.Position.X + 6, 2, landmark.Position.Y - 42), 165, 20, 44);

        var (yaw, pitch, distance) = landmark.Kind switch
        {
            LandmarkKind.Cafe => (205, 24, 30),
            LandmarkKind.School => (140, 30, 60),
            LandmarkKind.Park => (200, 28, 50),
            LandmarkKind.Station => (300, 28, 50),
            LandmarkKind.Clinic => (215, 27, 48),
            LandmarkKind.Market => (205, 28, 48),
            LandmarkKind.Library => (205, 27, 44),
            LandmarkKind.Sports => (215, 30, 52),
            LandmarkKind.Beach => (250, 16, 42),
            LandmarkKind.Restaurant => (325, 18, 40),
            _ => (200, 26, 36),
        };
        return new(new(landmark.Position.X, 2, landmark.Position.Y), yaw, pitch, distance);
    }

    /// <summary>
    /// A card of 720 by 400 is taken at 1440 by 800, so the callback must use the size passed to
    /// it, not the final one. The bitmap it returns is disposed here.
    /// </summary>
    private static byte[] Develop(SKSizeI size, Func<SKSizeI, SKBitmap> take)
    {
        using var large = take(new(size.Width * Oversize, size.Height * Oversize));
        using var print = large.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        using var file = print.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return file.ToArray();
    }

    /// <summary>
    /// Each id in the gallery needs an arm here; an unknown one throws only once its picture is
    /// rendered, not while the files are listed. Targets are in the site's coordinates for site
    /// pictures and in the home's own for the rest.
    /// </summary>
    private SKBitmap Take(GalleryPicture picture, SKSizeI size) => picture.Id switch
    {
        "estate_bay" => site.Photograph(new(new(0, 22, -6), 190, 17, 140), size),
        "estate_park" => site.Photograph(new(new(0, 21, 6), 176, 3, 122), size),
        "estate_balconies" => site.Photograph(new(new(-10, 26, -10), 140, 9, 76), size),
        "estate_shore" => site.Photograph(new(new(8, 12, -40), 340, 8, 175), size),
        "home_living" => homes.FromInside(PlanKind.FourRooms, new(new(7.3f, 1.05f, 1.4f), 143, 8, 4.4f), size),
        "home_five_rooms" => homes.FromAbove(PlanKind.FiveRooms, new(new(0.8f, -0.6f, -0.6f), 295, 48, 25), size),
        "home_kitchen" => homes.FromInside(PlanKind.Garden, new(new(2, 1.1f, 7.4f), 335, 6, 5), size),
        "home_garden" => homes.FromAbove(PlanKind.Garden, new(new(0, -0.6f, -0.6f), 305, 42, 22), size),
        "amenity_pool" => site.Photograph(new(new(27, 3, 27), 205, 20, 36), size),
        "amenity_roof" => site.Photograph(new(new(1, 57, -17), 125, 24, 30), size),
        "amenity_lobby" => homes.FromInside(PlanKind.Lobby, new(new(3, 1.1f, 5), 320, 5, 5.4f), size),
        "amenity_spa" => homes.FromAbove(PlanKind.Spa, new(new(0, -0.4f, 0), 50, 48, 19), size),
        _ => throw new ArgumentOutOfRangeException(nameof(picture)),
    };
}

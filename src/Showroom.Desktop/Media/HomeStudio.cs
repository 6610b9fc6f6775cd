/*
 * Turns the draft of a home or shared space into a picture, as a cut-away from above or from
 * within a room. The two ways differ only in draft, lens, sky and sun. Both end in one method,
 * which makes model, sun and camera anew for each picture.
 */
using Showroom.Demo.Apartments;
using Showroom.Demo.Estate;
using Showroom.Demo.Modelling;
using Showroom.Scenes.Apartment;
using Showroom.Scenes.Site;
using SkiaSharp;

namespace Showroom.Desktop.Media;

/// <summary>Photographs the demo's apartments and shared spaces.</summary>
internal sealed class HomeStudio(IPhotographer photographer)
{
    private static readonly Sky Indoors = Daylight.Sky with
    {
        LightFromAbove = Colour.Hex(0xF4EEE6),
        LightFromBelow = Colour.Hex(0xE2D6C6),
    };

    /// <summary>The cut-away model, around its centre.</summary>
    public SKBitmap FromAbove(PlanKind plan, Viewing viewing, SKSizeI size) =>
        Photograph(ApartmentModel.Cutaway(PlanType.Of(plan), "Home"), viewing, 36, ApartmentRig.Sky, new(58, 32, 0), size);

    /// <summary>A room at its full height, in the coordinates of its layout.</summary>
    public SKBitmap FromInside(PlanKind plan, Viewing viewing, SKSizeI size) =>
        Photograph(ApartmentModel.Interior(PlanType.Of(plan)), viewing, 54, Indoors, new(30, 25, 0), size);

    private SKBitmap Photograph(DraftNode draft, Viewing viewing, float viewAngle, Sky sky, Vector3 sun, SKSizeI size)
    {
        using var model = Model.Read(GltfWriter.Write(draft));
        var home = model.Build("Studio");
        // The list is complete before the first part is switched off, so the walk over the branch
        // meets no change.
        foreach (var measures in home.Branch().Where(part => part.Name is "Measures_0" or "Measures_1").ToList())
            measures.Active = false;
        // The sun hangs under the home because that is the root handed to the photographer; the
        // camera goes separately.
        new SceneObject("Sun", home) { Euler = sun }.Add(new Light { Intensity = 0.55f });

        var camera = new SceneObject("Camera").Add(new Camera { Near = 0.1f, Far = 150, ViewAngle = viewAngle });
        viewing.Place(camera.Owner);
        return photographer.Photograph(home, camera, sky, size.Width, size.Height);
    }
}

/*
 * Runs prototype scripts in their own developer scenes, mostly by pressing the scene's buttons and
 * reading the components' state afterwards. Search and picture scenes need the demo services and
 * so use a Visit, while the turntable and motion scenes run on a BareStage. Downloads and
 * animations take time, so tests wait with Until or Pass before they compare anything.
 */
using Showroom.App.DevTools.Prototypes;
using Showroom.App.UI.Search.Older;
using Showroom.Scenes.Developer;

namespace Showroom.App.Tests.DevTools;

public sealed class PrototypeTests
{
    [Fact]
    public void The_older_room_thumbs_stay_a_room_apart_and_sale_and_rent_take_turns()
    {
        using var visit = new Visit(build: OlderSearchScene.Build);
        visit.Step(2);
        var rooms = visit.Stage.Find<SliderRoomsMobile>()!;
        var deal = visit.Stage.Find<SaleRentSectionMobile>()!;

        rooms.MinSlider.Value = 3;
        // The upper thumb is dragged all the way to the start of the lower slider, yet stops at 4,
        // one above the lower value of 3.
        visit.Drag(rooms.MaxSlider.Thumb!.Owner.Position.AsVector2(), rooms.MinSlider.Box.ScreenArea.Min);
        Assert.Equal("3 - 4", rooms.Text_BedroomsRangeNum.Text);
        visit.Press("2 to 9 rooms");
        Assert.Equal("2 - 9", rooms.Text_BedroomsRangeNum.Text);

        visit.Press("Swap");
        Assert.Equal((false, true), (deal.forSaleOn, deal.forRentOn));
        visit.Press("Swap");
        Assert.Equal((true, false), (deal.forSaleOn, deal.forRentOn));
    }

    [Fact]
    public void A_downloaded_picture_is_saved_pixel_for_pixel()
    {
        using var visit = new Visit(build: PicturesScene.Build);
        var shown = visit.Stage.Find<loader>()!.Logo;
        // The texture stays null until the download has arrived, and reading the picture before
        // that would find nothing.
        visit.Until(() => shown.Texture is not null);

        visit.Press("Read picture");
        visit.Press("Save picture");

        var saved = Texture.Decode(DataFolder.Current.Read("Sample.png"))!;
        // Decoded pixels are compared, not file bytes, so the saved file may be compressed
        // differently from the downloaded one.
        Assert.True(shown.Texture!.Image.PeekPixels().GetPixelSpan().SequenceEqual(saved.Image.PeekPixels().GetPixelSpan()));
        Assert.True(visit.Shows("Log: Exist in "));
    }

    [Fact]
    public void Without_pictures_or_contacts_the_scripts_say_so_and_go_on()
    {
        // The picture requests get status 200 with HTML as the body, so the failure shows only
        // when the content is decoded. Other requests go on to the services.
        using var visit = new Visit(build: PicturesScene.Build, middleware: (http, next) =>
            http.Request.Path.StartsWithSegments("/pictures") ? ScriptedServer.Answer(http, 200, "<html>") : next(http));
        visit.Until(() => visit.Logged.Any(entry => entry.Message.StartsWith("Not a picture")));

        visit.Press("Read picture");
        visit.Press("Save picture");
        Assert.False(DataFolder.Current.Exists("Sample.png"));

        // This button is a toggle that starts switched on: the first press takes the contact away
        // and the second, below, brings it back.
        visit.Press("There is a contact");
        visit.Press("Show contact");
        Assert.False(visit.Shows("Noa"));
        visit.Press("There is a contact");
        visit.Press("Show contact");
        Assert.True(visit.Shows("Noa"));
    }

    [Fact]
    public void A_drag_turns_the_turntable_and_scrubs_its_animation_but_zooming_does_not()
    {
        using var app = new BareStage();
        app.Load(TurntableScene.Build);
        var swiper = app.Stage.Find<Swiper>()!;

        app.Drag(new(600, 300), new(750, 300));
        // The 150 pixel drag gives a yaw of 90 degrees, a quarter turn, and the animation stands
        // at the same quarter, 0.25.
        Assert.Equal(90, swiper.targetCamera.Euler.Y, 3f);
        Assert.Equal(0.25f, swiper.anim.Progress, 0.01f);

        var (yaw, thumb) = (swiper.X, swiper.slider.Thumb!.Owner.Position.AsVector2());
        // This drag starts on the zoom slider's thumb. It is twice as long as the first one, so
        // the yaw would change visibly if it also counted as a turn.
        app.Drag(thumb, thumb + new Vector2(300, 0));
        Assert.Equal(yaw, swiper.X, 0.01f);
        Assert.Equal(30, Vector3.Distance(swiper.target.Position, swiper.targetCamera.Position), 0.01f);

        app.Press("Villa");
        Assert.Equal("Villa", Assert.Single(app.Stage.Scenes).Name);
    }

    [Fact]
    public void Apartments_land_one_after_another_and_the_runner_comes_back_to_where_it_was_noted()
    {
        using var app = new BareStage();
        app.Load(MotionScene.Build);
        var (falling, rewind) = (app.Stage.Find<FallingApt>()!, app.Stage.Find<TEstANim>()!);

        app.Strike(Key.A);
        app.Pass(1.2f);
        // After 1.2 seconds just the first two of five apartments have reached local height 0,
        // which shows that they start in turn and not together.
        Assert.Equal([true, true, false, false, false], falling.childApts.Select(it => it.LocalPosition.Y == 0));

        app.Press("Note the runner");
        app.Pass(3);
        app.Press("Bring it back");
        // The animation being enabled again marks the end of the rewind. Progress read earlier
        // could be anywhere on the way back to the noted state.
        app.Until(() => rewind.anim.Enabled, limit: 5);
        Assert.Equal(rewind.state.Progress, rewind.anim.Progress, 0.01f);
    }
}

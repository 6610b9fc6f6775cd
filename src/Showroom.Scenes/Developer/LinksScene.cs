using Showroom.App.Apartment.Favourites.Older;
using Showroom.App.Apartment.Older;
using Showroom.App.Content.Contact.Older;

namespace Showroom.Scenes.Developer;

/// <summary>The whole app, with the favourite, the link buttons, the tools and the markers that none of its screens carries.</summary>
public static class LinksScene
{
    public static void Build(Scene scene, ProjectFolder project)
    {
        MainScene.Build(scene, project);
        var world = scene.Root.FindBelow<WorldGlobals>()!;
        var card = scene.ToolCard("Links", "Select an apartment to see it as a favourite.", overTheApp: true, Align.TopRight);
        Favourite(card, world);

        var browser = world.uiManager.webViewModule;
        var link = browser.input = card.Entry("Link", project.Links.Schedule);
        var site = card.Owner.Add(new OpenURL { URL = project.Links.ApplyNow });
        var shown = card.Owner.Add(new MailBtn { MailTo = link.Display });
        var portrait = card.Owner.Add<ContactUsLouader>();
        card.Tools(("Open here", browser.Go), ("Open outside", shown.ShowWWW));
        card.Tools(("Application page", site.OpenSite), ("Fetch as picture", () => portrait.LoadContactPersonImage(link.Text)));
        card.Tools(("Empty model cache", world.assetBundleLoader.clearcache), ("Copy materials", world.assetBundleLoader.Upd));
        MarkModelParts(world.assetBundleLoader);
    }

    /// <summary>Marks the holder of the models, the 3D rig and, as each model is split, its measurement overlays.</summary>
    private static void MarkModelParts(AssetBundleLoader loader)
    {
        loader.instantiatePoint.Add<AptModelsManager>();
        loader.Owner.FindBelow<ChangeLookMode>()!.Owner.Add<AptPlanThreeD>();
        loader.Owner.Add(new Presence(shown =>
        {
            if (shown)
                ToFloorLevelMover.OnInitialize += MarkOverlays;
            else
                ToFloorLevelMover.OnInitialize -= MarkOverlays;
        }));

        static void MarkOverlays()
        {
            foreach (var level in ToFloorLevelMover.Instance!.Levels)
                level.Measures?.GetOrAdd<AptMeasuresBehavior>();
        }
    }

    private static void Favourite(Widget parent, WorldGlobals world)
    {
        var tile = parent.Panel("Favourite", Theme.Paper, Theme.ControlRadius).Outlined().AsColumn(4, 12)
            .Having(new WishlistWrap()).Hidden();
        var (number, place, facts) = (tile.Heading(), tile.Note(), tile.Row());
        var favourite = tile.Owner.Add(new WishListElement
        {
            AptNumber = number,
            FloorNumber = place,
            BedroomsCount = facts.Body(),
            BedroomsTitle = facts.Body().Grow(),
            SideWorld = facts.Body(),
            ApartmentPriceCost = tile.Strong(),
        });
        tile.Tools(("Underline", favourite.SetAsClickable), ("Plain", favourite.SetAsUnclickable));
        tile.Tools(("Remove from favourites", favourite.UnMarkedAsFavorite));

        // It fills itself as it appears.
        parent.Having(new EachFrame(() =>
        {
            if (world.curAptVO is not { } apartment || apartment == favourite.aptEntityWishListElement)
                return;

            tile.Owner.Active = false;
            favourite.aptEntityWishListElement = apartment;
            tile.Owner.Active = true;
        }));
    }
}

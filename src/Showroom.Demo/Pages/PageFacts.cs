/*
 * Turns an EstatePlan into the anonymous objects that the pages' scripts read by property name, so
 * renaming a property here means renaming it in them too. One object covers the estate as a whole,
 * one the tour of a single plan, and one the ground the map draws. The Describe overloads shape
 * each kind of item by its argument's type, and every plot passes through Sides. Most lists are
 * deferred queries, which run when the object is read out.
 */
namespace Showroom.Demo.Pages;

/// <summary>What the pages' scripts read. Places are metres east and north, and Hebrew is in logical order.</summary>
internal static class PageFacts
{
    /// <summary>As far from the estate as the map can be made to look.</summary>
    private const int MapReach = 700;

    /// <summary>
    /// The order of places carries meaning: nearest come first, and where two pins collide on the
    /// map, map.js keeps the earlier one.
    /// </summary>
    public static object Of(EstatePlan estate) => new
    {
        name = estate.Name,
        story = Prose.Project,
        developer = new { name = Prose.DeveloperName, story = Prose.Developer },
        towers = estate.Towers.Select(Describe),
        plans = PlanType.All.Where(plan => !plan.IsAmenity).Select(Describe),
        places = estate.Landmarks.Select(Neighbourhood.Of).OrderBy(place => place.Metres).Select(Describe),
        albums = DemoGallery.Albums.Select(album => new
        {
            title = album.Title,
            pictures = album.Pictures.Select(picture => new { title = picture.Title, link = DemoPaths.Pictures + picture.File }),
        }),
        icons = PageIcons.Outlines(),
    };

    public static object Tour(PlanType plan) => new { plan = Describe(plan), stops = TourStop.Of(plan).Select(Describe) };

    public static object Town(EstatePlan estate)
    {
        var land = SiteModel.LayOut(estate);
        var parks = estate.Landmarks.Where(it => it.Kind == LandmarkKind.Park).Select(it => it.Position);
        // The shore is sampled every 5 metres. With a reach of 700, i runs from -140 to 139, so
        // the points go from -700 to 695 east. A cell is green if it is the home cell or holds a
        // park's position.
        return new
        {
            shore = Enumerable.Range(-MapReach / 5, 2 * MapReach / 5).Select(i => new[] { i * 5, Seaside.Shore(i * 5) }),
            blocks = StreetGrid.Cells.Select(cell =>
                new { plot = Sides(cell), isGreen = cell == StreetGrid.Home || parks.Any(cell.Contains) }),
            paths = land.Paths.Select(path => new { line = path.Line.Select(at => new[] { at.X, at.Y }), width = path.Width }),
            grounds = land.Forecourts.Select(Sides),
            houses = land.Houses.Select(Sides),
            streets = estate.Streets.Select(street =>
                new { name = street.Name, east = street.Position.X, north = street.Position.Y, heading = street.Heading }),
        };
    }

    private static object Describe(Tower tower) => new
    {
        id = tower.Id,
        name = tower.Name,
        east = tower.Centre.X,
        north = tower.Centre.Y,
        plot = Sides(Plot.Around(tower.Centre, Tower.Footprint.Width, Tower.Footprint.Depth)),
        floors = tower.Floors,
        homes = tower.Apartments.Count(),
        outlooks = Outlook.Of(tower).Select(outlook =>
            new { floor = outlook.Floor, height = Tower.Level(outlook.Floor), picture = DemoPaths.Pictures + outlook.FileName }),
    };

    /// <summary>
    /// The with expression makes a copy, so the plan's own name keeps its Hebrew.
    /// </summary>
    private static object Describe(PlanType plan) => new
    {
        id = plan.Id,

        // The app names a home's plan by its listing's model name, which is the English one in either language; an
        // amenity it names from its dictionary.
        name = plan.IsAmenity ? plan.Name : plan.Name with { Hebrew = plan.Name.English },
        rooms = plan.Rooms,
        area = plan.Area,
        isAmenity = plan.IsAmenity,
        tour = DemoPaths.Tour(plan),
    };

    /// <summary>
    /// The id doubles as an icon name: map.js hands it to icon(), so a landmark's id needs an entry
    /// in PageIcons. The about page also looks up 'beach' by it.
    /// </summary>
    private static object Describe(Place place) => new
    {
        id = place.Landmark.Id,
        name = place.Landmark.Name,
        east = place.Landmark.Position.X,
        north = place.Landmark.Position.Y,
        address = place.Address,
        description = place.Description,
        minutes = place.WalkMinutes,
        picture = DemoPaths.Pictures + place.File,
    };

    /// <summary>
    /// The stop's own room is tested first, so a balcony that is being stood on is "here" and not
    /// "outside".
    /// </summary>
    private static object Describe(TourStop stop) => new
    {
        name = stop.Room.Use.Name,
        east = stop.Position.X,
        north = stop.Position.Y,
        heading = stop.Heading,
        level = stop.Level,
        picture = DemoPaths.Pictures + stop.FileName,
        extent = Sides(stop.Storey.Extent),
        rooms = stop.Storey.Rooms.Select(room =>
            new { plot = Sides(room.Plot), kind = room == stop.Room ? "here" : room.IsOutside ? "outside" : "inside" }),
    };

    /// <summary>
    /// The scripts unpack these by position, so the order must stay. [10, -5, 30, 15] is drawn by
    /// rectangle() at x 10, y -15, 20 wide and 20 high.
    /// </summary>
    private static float[] Sides(Plot plot) => [plot.West, plot.South, plot.East, plot.North];
}

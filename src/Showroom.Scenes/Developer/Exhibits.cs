namespace Showroom.Scenes.Developer;

/// <summary>What the developer scenes without a 3D view are made of.</summary>
internal static class Exhibits
{
    /// <summary>The room that the tool card leaves, on a plain ground.</summary>
    public static Box ExhibitRoom(this Scene scene)
    {
        var room = scene.Layer("Exhibits").With(it => it.Order = Depth.Buttons).Panel("Ground", Theme.Mist).Fill().Holder("Room");
        Box? card = null;
        return room.Having(new EachFrame(() =>
        {
            card ??= scene.Root.Branch().First(it => it.Name == "Tools").Require<Box>();
            var taken = card.ScreenArea.Max + new Vector2(8);
            room.Fill(Screen.Orientation.IsPortrait() ? new Insets(0, 0, 0, taken.Y) : new(taken.X, 0, 0, 0));
        }));
    }

    /// <summary>A scrolling column in that room.</summary>
    public static Box ExhibitColumn(this Scene scene) =>
        scene.ExhibitRoom().ScrollColumn("Exhibits", Theme.Gap, Theme.Margin).Fill().Content;

    /// <summary>A card under a caption, with its contents in a column.</summary>
    public static Picture Exhibit(this Widget parent, string caption) =>
        parent.Panel(caption, Theme.Paper, Theme.CardRadius).AsColumn(8, 16).With(card => card.Hint(caption));

    /// <summary>A place for a picture that is still to come.</summary>
    public static Picture PictureSlot(this Widget parent, string name) => parent.Image(name, cornerRadius: Theme.ControlRadius)
        .With(it => it.Source = new(IconKind.ImageOutline, colour: Theme.Outline));

    /// <summary>A line that shows the latest entry of the log.</summary>
    public static void LastLogLine(this Widget parent)
    {
        var line = parent.Hint();
        line.Having(new LogTap(entry => line.Text = $"Log: {entry.Message}"));
    }

    extension(ProjectFolder project)
    {
        /// <summary>The links of all the gallery's pictures, to serve as samples.</summary>
        public List<string> SampleLinks() => [.. project.Gallery.SelectMany(project.LinksOf)];

        public List<string> LinksOf(ProjectAlbum album) =>
            [.. album.Pictures.Select(picture => $"{project.EndPoints.Pictures}{picture.Name.ToLowerInvariant()}.jpg")];
    }
}

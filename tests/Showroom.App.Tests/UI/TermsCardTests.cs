using SkiaSharp;

namespace Showroom.App.Tests.UI;

/// <summary>The terms' card as it is drawn: its text between the card's margins, on the card's own colour.</summary>
public sealed class TermsCardTests : IDisposable
{
    private readonly Visit visit = new();

    public void Dispose() => visit.Dispose();

    [Theory]
    [InlineData(Languages.English, 1280, 720)]
    [InlineData(Languages.Hebrew, 1280, 720)]
    [InlineData(Languages.English, 430, 860)]
    [InlineData(Languages.Hebrew, 430, 860)]
    public void The_two_languages_fill_the_same_margins_on_one_colour(Languages language, int width, int height)
    {
        visit.Resize(width, height);
        LanguageManager.ChangeLanguage(language);
        visit.Locate("Accept");
        visit.Pass(4);
        var terms = visit.Stage.Find<UserAgreementController>()!;
        using var picture = Drawn();

        // The English paragraphs start at the card's left margin and the Hebrew ones end at its right, whichever way the
        // card is laid out. The scroll view stands between the card's margins; its bar, faint, is not ink.
        var (view, text) = (terms.sRect.Box.ScreenArea, terms.agreementText.Box.ScreenArea);
        var (top, bottom) = (Row(text.Max.Y), Row(text.Min.Y));
        var rows = Enumerable.Range(top, Math.Min(bottom, Row(view.Min.Y)) - top).ToList();
        var inked = Enumerable.Range((int)view.Min.X - 16, (int)view.Size.X + 32)
            .Where(x => rows.Any(y => picture.GetPixel(x, y).Red < 160)).ToList();
        Assert.InRange(inked[0] - view.Min.X, -1, 3);
        Assert.InRange(view.Max.X - inked[^1], -1, 3);

        // Behind the text the card is one colour, from its first line to the bottom of the view: in the margins beside the
        // text, and across the blank lines between its paragraphs.
        var across = Enumerable.Range((int)view.Min.X, (int)view.Size.X).ToList();
        var blank = rows.Where(y => across.All(x => picture.GetPixel(x, y).Red > 250)).ToList();
        var paper = rows.SelectMany(y => new[] { picture.GetPixel((int)view.Min.X - 4, y), picture.GetPixel((int)view.Max.X + 4, y) })
            .Concat(blank.SelectMany(y => across.Select(x => picture.GetPixel(x, y)))).Distinct().ToList();
        Assert.NotEmpty(blank);
        Assert.Single(paper);

        int Row(float y) => (int)(height - y);
    }

    private SKBitmap Drawn()
    {
        var layer = WidgetLayer.Current;
        layer.Refresh();
        var picture = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Black);
        layer.Draw(canvas);
        return picture;
    }
}

namespace Showroom.Platform.Tests.Text;

public sealed class LabelOrderTests
{
    private static readonly TextStyle Body = new(Font.Regular, 15);

    /// <summary>What a label of either order is given shows as the text does in a text field, where it was typed.</summary>
    [Theory]
    [InlineData("קומה 12, דירה 3")]
    [InlineData("הנחה 3% עד 20:00, נוף 360°.")]
    [InlineData("טלפון 050-123 (משרד)")]
    [InlineData("דגם Bay View B12")]
    [InlineData("call דן לוי at 5")]
    [InlineData("Room 12 (two)")]
    [InlineData("דירה [גן] {2}\nשלום Open Sesame 7")]
    public void A_label_shows_its_text_as_it_was_typed(string typed)
    {
        var seen = new TextLayout(typed, Body with { Order = TextOrder.Typed }).Lines;

        Assert.Equal(seen, new TextLayout(LabelOrder.Visual(typed), Body with { Order = TextOrder.Visual }).Lines);
        Assert.Equal(seen, new TextLayout(LabelOrder.RightToLeft(typed), Body with { Order = TextOrder.RightToLeft }).Lines);
    }

    /// <summary>
    /// The app's older visual order and the layout's agree on Hebrew text without brackets, and differ on brackets only:
    /// the older one leaves them facing as typed, so mirroring its brackets gives the layout's order.
    /// </summary>
    [Theory]
    [InlineData("שלום עולם")]
    [InlineData("דירה 5 חדרים")]
    [InlineData("קומה 12 דירה 3")]
    [InlineData("פנטהאוז B12")]
    [InlineData("דירה (גן)")]
    [InlineData("מחסן [2] בקומה")]
    [InlineData("{מרפסת} גדולה")]
    public void The_older_visual_order_differs_from_the_layout_s_in_its_brackets_alone(string typed)
    {
        var older = LabelOrder.VisualWithoutMirroring(typed);
        var layout = LabelOrder.Visual(typed);

        Assert.Equal(layout, string.Concat(older.Select(Brackets.Mirrored)));
        Assert.Equal(typed.Any(character => "()[]{}".Contains(character)), older != layout);
    }
}

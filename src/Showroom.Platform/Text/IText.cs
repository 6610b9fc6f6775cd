namespace Showroom.Platform.Text;

/// <summary>What a label on the screen and a label in the world have in common.</summary>
public interface IText
{
    string Text { get; set; }

    Font Font { get; set; }

    Align Align { get; set; }

    /// <summary>Lays Hebrew paragraphs out from the right. Without it the text is taken to be in visual order.</summary>
    bool RightToLeft { get; set; }
}

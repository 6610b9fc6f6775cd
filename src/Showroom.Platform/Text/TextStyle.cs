namespace Showroom.Platform.Text;

/// <summary>Everything but the text and the room that decides a layout.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    public TextOrder Order { get; init; }

    public TextOverflow Overflow { get; init; }

    /// <summary>Shows tags as they are written.</summary>
    public bool Plain { get; init; }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get; init; } = 1.35f;

    /// <summary>Points for each unit of a size tag.</summary>
    public float TagScale { get; init; } = 1;

    /// <summary>Where short lines stand beside the longest: 0 left, 1 right.</summary>
    public float Justify { get; init; }

    /// <summary>Paragraphs that read from the left stand at the left, wherever the others stand.</summary>
    public bool LatinKeepsLeft { get; init; }

    /// <summary>
    /// Each paragraph stands at the edge it reads from, whichever way the rest runs: typed text that wraps keeps every line
    /// of a paragraph at one margin, as a reader expects of it.
    /// </summary>
    public bool LinesKeepToTheirStart { get; init; }
}

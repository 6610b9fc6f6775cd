namespace Showroom.App.Core.Localisation.Layout;

/// <summary>Aligns a label to the side that the language starts from, or to a fixed one.</summary>
public class LanguageAllignObj : LanguageText
{
    public enum overrideAligment { Center, Left, Right }

    /// <summary>Uses <see cref="overAligment"/> in both languages.</summary>
    public bool overrideAlign { get; set; }

    public overrideAligment overAligment { get; set; }

    protected override void Apply() => AlignTo(!overrideAlign ? ByDirection(Align.Left, Align.Right) : overAligment switch
    {
        overrideAligment.Left => Align.Left,
        overrideAligment.Right => Align.Right,
        _ => Align.Centre,
    });
}

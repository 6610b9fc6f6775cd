/*
 * Paints the listed backgrounds at the start, skipping null entries; a colour set later shows only
 * once SetColor is called again.
 */
namespace Showroom.App.UI.Older;

/// <summary>Gives a set of backgrounds one colour.</summary>
public sealed class GloballAppCollor : Component
{
    public Colour _globalAppColor { get; set; }

    public List<Picture?> _backGrounds { get; init; } = [];

    public void SetColor() => _backGrounds.ForEach(background => background?.Colour = _globalAppColor);

    protected override void OnStart() => SetColor();
}

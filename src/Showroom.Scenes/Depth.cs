namespace Showroom.Scenes;

/// <summary>The orders of the app's surfaces, from the back to the front.</summary>
public static class Depth
{
    public const int Markers = 0;
    public const int Buttons = 10;
    public const int Cards = 20;
    public const int Search = 30;
    public const int Plan = 40;
    public const int Pages = 50;
    public const int Menu = 60;
    public const int Sales = 64;
    public const int Browser = 66;
    public const int Dialogs = 70;
    public const int Opening = 80;
    public const int Terms = 85;
    public const int Overlay = 90;
    public const int PopUp = 100;
    public const int Console = 110;
}

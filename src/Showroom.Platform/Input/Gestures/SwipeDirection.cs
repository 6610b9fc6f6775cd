namespace Showroom.Platform.Input.Gestures;

/// <summary>Which way a swipe went. A swipe reports one of the first eight; the rest are sets of them.</summary>
[Flags]
public enum SwipeDirection : byte
{
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    UpLeft = 16,
    DownLeft = 32,
    UpRight = 64,
    DownRight = 128,

    Horizontal = Left | Right,
    Vertical = Up | Down,
    DiagonalUp = UpLeft | UpRight,
    DiagonalDown = DownLeft | DownRight,
}

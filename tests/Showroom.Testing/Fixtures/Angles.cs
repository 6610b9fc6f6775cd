namespace Showroom.App.Tests.Fixtures;

public static class Angles
{
    /// <summary>The short way from one angle to another, in −180..180, so that a turn across north reads small.</summary>
    public static float ShortTurn(float from, float to) => Turn.Wrap(to - from + 180) - 180;
}

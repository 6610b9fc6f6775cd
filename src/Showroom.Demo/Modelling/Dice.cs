namespace Showroom.Demo.Modelling;

/// <summary>Chance for modellers. Seed the generator and a model comes out the same every time.</summary>
public static class Dice
{
    public static float Between(this Random dice, float low, float high) => low + dice.NextSingle() * (high - low);

    public static bool Chance(this Random dice, float probability) => dice.NextSingle() < probability;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 Within(this Random dice, Plot plot) =>
        new(dice.Between(plot.West, plot.East), dice.Between(plot.South, plot.North));
}

/*
 * Adds draws to Random that repeat with its seed, as long as the calls keep their order.
 */
namespace Showroom.App.Tests.Monkeys;

/// <summary>Ways to draw from a seeded generator.</summary>
public static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public float Between(float least, float most) => least + random.NextSingle() * (most - least);

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            // With weights 1 and 3, a draw of 2 leaves 1, then -2, and picks the second. The last
            // choice catches rounding and weights that are all zero.
            var left = random.NextDouble() * choices.Sum(weight);
            return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }
    }
}

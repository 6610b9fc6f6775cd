/*
 * Checks Outline.Triangulate on a concave outline by adding up the areas of its faces, and checks
 * that the same points in clockwise order are refused.
 */
using Showroom.Demo.Modelling;

namespace Showroom.Demo.Tests.Modelling;

public class OutlineTests
{
    // A U of area 7, with a point in the middle of its straight south side.
    private static readonly Vector2[] Shape =
        [new(0, 0), new(1, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    [Fact]
    public void A_concave_outline_is_covered_exactly_wherever_it_starts()
    {
        for (var start = 0; start < Shape.Length; start++)
        {
            // Turns the list so that each point comes first once, the one on the straight side
            // included.
            Vector2[] outline = [.. Shape[start..], .. Shape[..start]];
            // Half the length of the cross product is a face's area without a sign, so overlapping
            // faces add up instead of cancelling out.
            var area = Outline.Triangulate(outline).Sum(face =>
                Vector3.Cross((outline[face.B] - outline[face.A]).At(0), (outline[face.C] - outline[face.A]).At(0)).Length() / 2);
            Assert.Equal(7, area);
        }
    }

    /// <summary>
    /// ToList runs through the result, so a check made only on enumeration throws here as well.
    /// </summary>
    [Fact]
    public void A_clockwise_outline_is_refused() =>
        Assert.Throws<ArgumentException>(() => Outline.Triangulate([.. Shape.Reverse()]).ToList());
}

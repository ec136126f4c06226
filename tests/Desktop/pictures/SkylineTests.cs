/*
 * Packs random rectangles into a Skyline and checks each against the edges and its predecessors,
 * then the area filled.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class SkylineTests
{
    [Fact]
    public void Rectangles_stay_inside_and_apart_and_fill_most_of_the_square()
    {
        const int Side = 1024;
        // The fixed seed repeats the same rectangles on each run.
        var (skyline, random) = (new Skyline(Side), new Random(1));
        List<System.Drawing.Rectangle> taken = [];
        for (int i = 0; i < 300; i++)
        {
            var (width, height) = (random.Next(40, 200), random.Next(10, 200));
            // One that finds no room is skipped, as a smaller one may still fit.
            if (skyline.Take(width, height) is not var (x, y))
                continue;
            var place = new System.Drawing.Rectangle(x, y, width, height);
            Assert.True(place is { Right: <= Side, Bottom: <= Side });
            Assert.DoesNotContain(taken, place.IntersectsWith);
            taken.Add(place);
        }
        Assert.InRange(taken.Sum(place => place.Width * place.Height), Side * Side * 0.6, Side * Side);
    }
}

/*
 * Checks that RasterSizes makes do with a few sizes while a picture grows, and gives the exact
 * size once it stops.
 */
using Varnholt.Desktop;

namespace Varnholt.Tests;

public class RasterSizesTests
{
    [Fact]
    public void A_growing_picture_costs_a_few_sizes_and_ends_sharp()
    {
        var sizes = new RasterSizes();
        float Frame(float pixels)
        {
            sizes.BeginFrame();
            return sizes.Choose(pixels, largest: 1024);
        }

        var whileGrowing = Enumerable.Range(1, 100).Select(step => Frame(step * 3)).ToHashSet();

        Assert.InRange(whileGrowing.Count, 2, 6);
        // The last growing step also asked for 300, so the size now holds still.
        Assert.Equal(300, Frame(300));
    }
}

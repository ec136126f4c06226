using Varnholt.Desktop;

namespace Varnholt.Tests;

public class RasterSizesTests
{
    [Fact]
    public void AGrowingPictureCostsAFewSizesAndEndsSharp()
    {
        var sizes = new RasterSizes();
        float Frame(float pixels)
        {
            sizes.BeginFrame();
            return sizes.Choose(pixels, largest: 1024);
        }

        var whileGrowing = Enumerable.Range(1, 100).Select(step => Frame(step * 3)).ToHashSet();

        Assert.InRange(whileGrowing.Count, 2, 6);
        Assert.Equal(300, Frame(300));
    }
}

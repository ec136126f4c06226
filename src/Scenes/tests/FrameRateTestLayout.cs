/*
 * Puts one label on a sheet and hands it to an attached FPSCalculator, so the layout itself never
 * writes the figure.
 */
namespace Varnholt.Scenes;

/// <summary>The frame-rate meter's figure, measured twice a second.</summary>
static class FrameRateTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var fps = Kit.Label(TextStyles.Jackpot).Named("FPS");
        var sheet = TestPage.Sheet(scene, Kit.Card(new Label("FPS", TestPage.Line), fps));
        sheet.Attach(new FPSCalculator { text = fps });
        yield return sheet;
    }
}

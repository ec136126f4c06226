namespace Varnholt.Scenes;

/// <summary>The areas put back to a new city's start, one staff purchase and one car-park upgrade, read back.</summary>
static class DataTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var figures = TestPage.Figures(
            TestPage.Figure("Money", out var money),
            TestPage.Figure("ShopsUnlocked", out var unlocked),
            TestPage.Figure("Shop1Staff", out var staff),
            TestPage.Figure("ParkingLevel", out var parking)
        );
        var sheet = TestPage.Sheet(scene, figures, TestPage.Tail("Log"));
        sheet.Attach(new VarnholtDataTest());
        sheet.Attach(
            new DataReadout
            {
                money = money,
                unlocked = unlocked,
                staff = staff,
                parking = parking,
            }
        );
        yield return sheet;
    }
}

/*
 * Lays out a sheet that shows a TestParking's figures and holds its buttons. Each figure hands
 * back the label inside its card, and those labels, the buttons and their captions are then given
 * to the TestParking by field. No click is wired here: the component receives the buttons
 * themselves.
 */
namespace Varnholt.Scenes;

/// <summary>A car park of the test's own, with its figures and its three upgrade buttons.</summary>
static class ParkingTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        var figures = TestPage.Figures(
            TestPage.Figure("Level", out var level),
            TestPage.Figure("CurrentCarSpot", out var spots),
            TestPage.Figure("CarComingSpeed", out var speed),
            TestPage.Figure("ADLevel", out var adLevel),
            TestPage.Figure("UpgradeParkingCost", out var cost),
            TestPage.Figure("UpgradeADCost", out var adCost)
        );
        // The caption is only the text at the start, since the label is passed on below as the
        // button's text field.
        var parking = TestPage.Action("UpgradeParkingButton", "Spots +1", Theme.Buy);
        var advertising = TestPage.Action("UpgradeADButton", "Adverts +1", Theme.Navigate);
        var advertising10 = TestPage.Action("UpgradeADButton2", "Adverts ×10", Theme.Navigate);
        var sheet = TestPage.Sheet(
            scene,
            WalletTestLayout.Build(),
            figures,
            TestPage.Actions(parking, advertising, advertising10)
        );
        // The figures are all plain labels, so the compiler would accept two of them swapped;
        // match each field to the name given to its figure above.
        sheet.Attach(
            new TestParking
            {
                Level = level,
                CurrentCarSpot = spots,
                CarComingSpeed = speed,
                UpgradeParkingCost = cost,
                UpgradeADCost = adCost,
                ADLevel = adLevel,
                UpgradeParkingButton = parking,
                UpgradeADButton = advertising,
                UpgradeADButton2 = advertising10,
                UpgradeParkingButtonText = parking.Caption,
                UpgradeADButtonText = advertising.Caption,
                UpgradeADButtonText2 = advertising10.Caption,
            }
        );
        yield return sheet;
    }
}

/*
 * Lays out a sheet for a TestShopBase: the wallet, a list of figures and two rows of buttons. The
 * labels are filled in as the figure cards are built, then passed to the component with the
 * buttons and their captions. The component has everything it needs to write the values and handle
 * the buttons, so nothing is subscribed here.
 */
namespace Varnholt.Scenes;

/// <summary>The first shop's figures and its five upgrade buttons.</summary>
static class ShopTestLayout
{
    public static IEnumerable<Element> Build(TestScene scene)
    {
        // Declared ahead of the call and assigned by its out arguments; each one must be passed to
        // a figure before it can be used below.
        Label area,
            level,
            staff,
            most,
            start,
            serve,
            nextLevel,
            nextFactor,
            price,
            perMin,
            cost,
            staffCost,
            effCost;
        Label effBonus,
            effLevel;
        // Fifteen figures at two to a row make eight rows, the last with a single card. The string
        // is both the caption that testers read and the label's object name, so keep it equal to
        // the field that gets the label.
        var figures = TestPage.Figures(
            TestPage.Figure("Area", out area),
            TestPage.Figure("ProductLevel", out level),
            TestPage.Figure("CurrentEmployeeNum", out staff),
            TestPage.Figure("MaxEmployeeNum", out most),
            TestPage.Figure("StartPrice", out start),
            TestPage.Figure("SingleCustomerServiceTime", out serve),
            TestPage.Figure("NextBonusLevel", out nextLevel),
            TestPage.Figure("NextBonusFactor", out nextFactor),
            TestPage.Figure("ProductPrice", out price),
            TestPage.Figure("TotalServeCustomerNumPerMin", out perMin),
            TestPage.Figure("UpgradeProductCost", out cost),
            TestPage.Figure("UpgradeEmployeeNumCost", out staffCost),
            TestPage.Figure("UpgradeEmployeeEfficiencyCost", out effCost),
            TestPage.Figure("EmployeeEfficiencyBonus", out effBonus),
            TestPage.Figure("EmployeeEfficiencyLevel", out effLevel)
        );
        var product = TestPage.Action("UpgradeProductButton", "Product +1", Theme.Buy);
        var product110 = TestPage.Action("UpgradeProductButton2", "Product ×110", Theme.Buy);
        var employee = TestPage.Action("UpgradeEmployeeNumButton", "Staff +1", Theme.Navigate);
        // The captions say salary where the component's fields say employee efficiency; both mean
        // this same pair of buttons.
        var efficiency = TestPage.Action("UpgradeEmployeeEfficiencyButton", "Salary +1", Theme.Video);
        var efficiency10 = TestPage.Action("UpgradeEmployeeEfficiencyButton2", "Salary ×10", Theme.Video);
        // The figures sit in a list of their own, while the wallet and the buttons stay outside it
        // as separate parts of the sheet.
        var sheet = TestPage.Sheet(
            scene,
            WalletTestLayout.Build(),
            Kit.List(figures),
            TestPage.Actions(product, product110, employee),
            TestPage.Actions(efficiency, efficiency10)
        );
        // All the labels have one type, as have all the buttons, so a swapped pair would compile
        // and show a value under the wrong name. A new figure needs three matching edits: the
        // variable, the card and the field here.
        sheet.Attach(
            new TestShopBase
            {
                Area = area,
                ProductLevel = level,
                CurrentEmployeeNum = staff,
                MaxEmployeeNum = most,
                StartPrice = start,
                SingleCustomerServiceTime = serve,
                NextBonusLevel = nextLevel,
                NextBonusFactor = nextFactor,
                ProductPrice = price,
                TotalServeCustomerNumPerMin = perMin,
                UpgradeProductCost = cost,
                UpgradeEmployeeNumCost = staffCost,
                UpgradeEmployeeEfficiencyCost = effCost,
                EmployeeEfficiencyBonus = effBonus,
                EmployeeEfficiencyLevel = effLevel,
                UpgradeProductButton = product,
                UpgradeProductButton2 = product110,
                UpgradeEmployeeNumButton = employee,
                UpgradeEmployeeEfficiencyButton = efficiency,
                UpgradeEmployeeEfficiencyButton2 = efficiency10,
                UpgradeProductButtonText = product.Caption,
                UpgradeProductButtonText2 = product110.Caption,
                UpgradeEmployeeNumButtonText = employee.Caption,
                UpgradeEmployeeEfficiencyButtonText = efficiency.Caption,
                UpgradeEmployeeEfficiencyButtonText2 = efficiency10.Caption,
            }
        );
        yield return sheet;
    }
}

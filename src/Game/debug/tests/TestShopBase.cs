/*
 * Shows the figures of the first shop in ShopBase.ShopList and upgrades its product, employee
 * number and efficiency from five buttons. Wake picks the shop and wires the buttons, and Start
 * draws the first figures. Each click handler upgrades, closes its buttons through Spent once the
 * maximum is reached, and ends in UpdateUI. The shop is the list's own object and not a copy, so
 * an upgrade made here is seen by whatever else uses that list.
 */
namespace Varnholt;

/// <summary>The first shop's numbers and its upgrades, straight from the shop's own getters and upgrade calls.</summary>
public sealed class TestShopBase : Component
{
    /// <summary>
    /// Upper bounds on the upgrade calls that one click of the second button makes; the loops stop
    /// earlier at the maximum.
    /// </summary>
    const int ProductTries = 110;
    const int EfficiencyTries = 10;
    const string AtMost = "x";

    public required Label Area,
        ProductLevel,
        CurrentEmployeeNum,
        MaxEmployeeNum,
        StartPrice,
        SingleCustomerServiceTime;
    public required Label NextBonusLevel,
        NextBonusFactor,
        ProductPrice,
        TotalServeCustomerNumPerMin,
        UpgradeProductCost;
    public required Label UpgradeEmployeeNumCost,
        UpgradeEmployeeEfficiencyCost,
        EmployeeEfficiencyBonus;
    public required Label EmployeeEfficiencyLevel;
    public required Button UpgradeProductButton,
        UpgradeProductButton2,
        UpgradeEmployeeNumButton;
    public required Button UpgradeEmployeeEfficiencyButton,
        UpgradeEmployeeEfficiencyButton2;
    public required Label UpgradeProductButtonText,
        UpgradeProductButtonText2,
        UpgradeEmployeeNumButtonText;
    public required Label UpgradeEmployeeEfficiencyButtonText,
        UpgradeEmployeeEfficiencyButtonText2;

    /// <summary>
    /// Null until Wake has run; the handlers and UpdateUI use it without a check.
    /// </summary>
    public ShopBase fruitClassRoom { get; private set; } = null!;

    /// <summary>
    /// Rereads all the figures instead of only the changed one, since one upgrade can move several,
    /// such as a level and the cost of the next.
    /// </summary>
    public void UpdateUI()
    {
        var shop = fruitClassRoom;
        Area.Text = shop.GetID();
        ProductLevel.Text = Readout.Of(shop.GetCurrentProductLevel());
        CurrentEmployeeNum.Text = Readout.Of(shop.GetCurrentEmployeeNum());
        MaxEmployeeNum.Text = Readout.Of(shop.GetMaxEmployeeNum());
        StartPrice.Text = Readout.Of(shop.GetProductStartSellPrice());
        SingleCustomerServiceTime.Text = Readout.Of(shop.GetSingleEmployeePerCustomerWorkTimeSecWithoutBoost());
        NextBonusLevel.Text = Readout.Of(shop.GetProductNextBounsLevel());
        NextBonusFactor.Text = Readout.Of(shop.GetProductNextBounsFactor());
        ProductPrice.Text = Readout.Of(shop.GetProductSellValueWithAllBouns());
        TotalServeCustomerNumPerMin.Text = Readout.Of(shop.GetTotalEmployeePerMinWorkingSpeed());
        UpgradeProductCost.Text = Readout.Of(shop.GetUpgradeProductLevelCost());
        UpgradeEmployeeNumCost.Text = Readout.Of(shop.GetUpgradeEmployeeNumCost());
        UpgradeEmployeeEfficiencyCost.Text = Readout.Of(shop.GetUpgradeEfficiencyLevelCost());
        EmployeeEfficiencyBonus.Text = Readout.Of(shop.GetUpgradeEfficiencyLevelBonus());
        EmployeeEfficiencyLevel.Text = Readout.Of(shop.GetCurrentEfficiencyLevel());
    }

    public void OnClickUpgradeProduct(int tries)
    {
        // Upgrades one step at a time and asks for the maximum before each, so a click worth 110
        // tries ends as soon as the shop reports it. With the maximum already reached, no upgrade
        // call is made.
        for (int i = 0; i < tries && !fruitClassRoom.isReachMaxProductLevel(); i++)
            fruitClassRoom.UpgradeProductLevel(false, 1);
        if (fruitClassRoom.isReachMaxProductLevel())
            Spent(UpgradeProductButton, UpgradeProductButtonText, UpgradeProductButton2, UpgradeProductButtonText2);
        UpdateUI();
    }

    public void OnClickUpgradeEmployeeNum()
    {
        if (!fruitClassRoom.isReachMaxEmployeeNum())
            fruitClassRoom.UpgradeEmployeeNum(false);
        // A second check, after the upgrade, closes the button on the same click that hires the
        // last employee.
        if (fruitClassRoom.isReachMaxEmployeeNum())
            Spent(UpgradeEmployeeNumButton, UpgradeEmployeeNumButtonText);
        UpdateUI();
    }

    public void OnClickUpgradeEfficiency(int tries)
    {
        for (int i = 0; i < tries && !fruitClassRoom.isReachMaxEfficiencyLevel(); i++)
            fruitClassRoom.UpgradeEfficiencyLevel();
        // The single and the repeated button share one limit, so both are closed, each passed next
        // to its own label.
        if (fruitClassRoom.isReachMaxEfficiencyLevel())
            Spent(
                UpgradeEmployeeEfficiencyButton,
                UpgradeEmployeeEfficiencyButtonText,
                UpgradeEmployeeEfficiencyButton2,
                UpgradeEmployeeEfficiencyButtonText2
            );
        UpdateUI();
    }

    protected override void Wake()
    {
        GameConfig.init();
        // Throws when the list is empty, before any button is wired.
        fruitClassRoom = ShopBase.ShopList[0];
        // Lambdas fix the number of tries for each button, so one handler serves both the single
        // and the repeated upgrade.
        UpgradeProductButton.Clicked += () => OnClickUpgradeProduct(1);
        UpgradeProductButton2.Clicked += () => OnClickUpgradeProduct(ProductTries);
        UpgradeEmployeeNumButton.Clicked += OnClickUpgradeEmployeeNum;
        UpgradeEmployeeEfficiencyButton.Clicked += () => OnClickUpgradeEfficiency(1);
        UpgradeEmployeeEfficiencyButton2.Clicked += () => OnClickUpgradeEfficiency(EfficiencyTries);
    }

    protected override void Start() => UpdateUI();

    /// <summary>Buttons whose upgrade is at its highest.</summary>
    internal static void Spent(params ReadOnlySpan<Element> pairs)
    {
        // Elements alternate button, label, hence the step of two: four elements give the pairs 0
        // and 1, then 2 and 3. An odd count or a swapped pair compiles, since the parameter is
        // typed as Element, but throws here.
        for (int i = 0; i < pairs.Length; i += 2)
        {
            ((Button)pairs[i]).Interactable = false;
            ((Label)pairs[i + 1]).Text = AtMost;
        }
    }
}

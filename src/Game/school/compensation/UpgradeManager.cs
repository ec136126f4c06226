/// <summary>
/// The school's letter box. As the school opens it gives back the diamonds once spent on research, and once per
/// player fills the piggy banks with what the cities and classrooms so far would have put in them. It also pays a
/// gift from the makers when the school's message button asks.
/// </summary>
public sealed class UpgradeManager : SingletonBehavior<UpgradeManager>
{
    public const string Tag = "UpgradeManager";

    /// <summary>Of a give-back worth less, nothing is said.</summary>
    const double SmallestGiveBack = 0.5;

    /// <summary>The classrooms open in each city left behind, in the order of the cities.</summary>
    static readonly int[] OldUserClassrooms = [3, 5, 6, 8, 10, 11, 11, 11, 11, 11];

    /// <summary>The popup and what dims the school behind it.</summary>
    public required SceneObject bg;

    /// <summary>Enabled exactly while the popup is open.</summary>
    public required Canvas panelBg;

    public required Label title;
    public required Label desc;
    public required Label diamondText;
    public required Image diamondImg;
    public required Sprite diamondSprite;
    public required Sprite coinSprite;
    public required Button receiveBtn;

    double upgradedDiamond;
    double addCoin;

    /// <summary>The popup shows a gift from the makers, not the research give-back.</summary>
    public bool isGift { get; private set; }

    public bool IsPanelOpening() => panelBg.Enabled;

    public void OnCheckUpgrade()
    {
        upgradedDiamond = DiamondUpgradeData.Instance.GetUpgradedDiamondCount();
        if (upgradedDiamond >= SmallestGiveBack)
        {
            Open("diamond_back_notice", GameConfig.GetTranslation("diamond_back_desc"));
            ShowAmount(diamondSprite, Math.Round(upgradedDiamond).ToString("0"));
        }
        if (StoreStorageController.instance.GetIsOldUserPiggyBankDataGiveBack())
            return;
        StoreStorageController.instance.SetIsOldUserPiggyBankDataGiveBack();
        GiveBackPiggyBanks(RenovationData.Instance.HasUnlockCityNum, ShopBase.HasUnlockNum);
    }

    /// <summary>A letter that cannot be read is thrown away and pays nothing.</summary>
    public void ShowGiftPanel()
    {
        if (GiftData.ReadSaved(Tag) is not { } gift)
        {
            NoADHintPanel.InstanceOrNull?.ShowWithText(GameConfig.GetTranslation("compensation_unreadable"));
            return;
        }
        isGift = true;
        (upgradedDiamond, addCoin) = (gift.diamond, gift.coin);
        Open("compensation_title", gift.translateKey != "" ? GameConfig.GetTranslation(gift.translateKey) : gift.des);
        if (gift.diamond > 0)
            ShowAmount(diamondSprite, Math.Round(gift.diamond).ToString("0"));
        else if (gift.coin > 0)
            ShowAmount(coinSprite, Tools.Readable(gift.coin));
    }

    public void onReceive() => onRealReceive();

    /// <summary>
    /// Pays at the press, and the counters show it as the flights land. A gift leaves with its letter at once, so
    /// that it cannot be opened and paid again meanwhile; only a research give-back clears the research.
    /// </summary>
    public void onRealReceive()
    {
        var (diamonds, coins) = (upgradedDiamond, addCoin);
        (upgradedDiamond, addCoin) = (0, 0);
        if (isGift)
        {
            School.MainPanelController.InstanceOrNull?.SetMessageBtnVisible(false);
            if (diamonds > 0 || coins > 0)
                ForgetGift();
        }
        else if (diamonds > 0)
            DiamondUpgradeData.Instance.ClearUpgradedDiamond();
        var hub = GameCanvasManager.Instance;
        if (diamonds > 0)
            hub.Diamonds.Pay(
                diamonds,
                () => Wallet.AddDiamond(diamonds, isShow: false),
                diamonds,
                () => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.diamond)
            );
        if (coins > 0)
            hub.Coins.Pay(coins, () => Wallet.AddMoney(coins, isShow: false), coins, Wallet.ShakeMoney);
        Close();
    }

    protected override void Wake()
    {
        base.Wake();
        receiveBtn.Clicked += onReceive;
        // The popup stays active until it has looked for something to give back as it starts.
        panelBg.Enabled = false;
    }

    protected override void Start() => OnCheckUpgrade();

    void Open(string titleKey, string message)
    {
        title.Text = GameConfig.GetTranslation(titleKey);
        desc.Text = message;
        bg.Active = true;
        panelBg.Enabled = true;
        panelBg.BringToFront();
    }

    /// <summary>The amount as a count of the pieces in the picture, a times sign before it.</summary>
    void ShowAmount(Sprite picture, string amount) =>
        (diamondImg.Sprite, diamondText.Text) = (picture, GameConfig.GetTranslation("letter_amount", amount));

    void Close()
    {
        bg.Active = false;
        panelBg.Enabled = false;
    }

    void ForgetGift()
    {
        GiftData.DeleteSaved();
        isGift = false;
    }

    /// <summary>A city's addition, then one for each classroom it held past its first.</summary>
    static void GiveBackPiggyBanks(int cities, int classroomsHere)
    {
        var piggyBank = PiggyBankController.instance;
        for (var city = 0; city + 1 < cities && city < OldUserClassrooms.Length; city++)
        {
            piggyBank.UnlockCity();
            for (var classroom = 1; classroom < OldUserClassrooms[city]; classroom++)
                piggyBank.UnlockLesson();
        }
        for (var classroom = 1; classroom < classroomsHere; classroom++)
            piggyBank.UnlockLesson();
    }
}

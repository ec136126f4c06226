namespace Varnholt;

/// <summary>Shows what a card has just done. A tap hurries it to its end, and a tap after that closes it.</summary>
public sealed class UseItemAnimPanel : PanelBase<UseItemAnimPanel>
{
    /// <summary>The part of the speed effect's clip that a shop which is fast already does not need.</summary>
    public const float SpeedIntroShare = 0.4f;

    UseItemAnimHelper? current;

    /// <summary>The shop whose levels are counting, and the tier of the weapon that pictures it meanwhile.</summary>
    (int Shop, int Tier)? levelsOf;

    /// <summary>A money card's coins, credited already, which fly to the counter as the panel closes.</summary>
    HeldReward<double>? coins;
    bool tipSaysSkip = true;

    /// <summary>Keeps the coins until they fly, and lets them go if the panel is closed any other way.</summary>
    public required RewardKeeper keeper;

    public required Element TitleObj;
    public required Label title,
        desc;
    public required Image icon;
    public required Func<int, Sprite> ShopIconOf;

    /// <summary>A shop's weapon of a tier, for the tiers that a count of levels passes on its way.</summary>
    public required Func<int, int, Sprite> WeaponOf;
    public required Button SkipBtn;

    /// <summary>Says that a tap hurries the effect while it plays, and that one closes it after.</summary>
    public required Label SkipTip;

    public required UseItemAnimHelper money_anim,
        addIncomeBonus_anim,
        speedUpExperience_anim,
        levelUpgrade_anim,
        addExperience_anim;
    public required CardNumSpriteText addIncomeBonusNum;
    public required Label speedUpExperienceAddTime,
        LevelUpgradeAddLevel;

    /// <summary>The time left before the card, and after it.</summary>
    public required TimeCountDownText speedUpExperienceCountdown,
        speedUpExperienceCountdown2;
    public required HexagonProgressBarForNumberAnim hexagonProgressBarForNumberAnim;

    /// <summary>The shop's weapon, in the middle of the ring.</summary>
    public required Image LevelUpgradeWeapon;

    public void Open() => ShowWithoutAnim();

    public bool IsPlaying() => current?.IsPlaying() ?? false;

    /// <summary>Shows coins that a card has just credited, and keeps them out of the counter until they fly.</summary>
    public void PlayMoney(double value)
    {
        Reset();
        keeper.Keep(coins = Wallet.MoneyFigure.Hold(value));
        (current = money_anim).Play(0, value);
    }

    public void PlayAddIncomeBonus(int shop_index, double currentIncome, double incomeWithBonus, string bonus)
    {
        Begin(addIncomeBonus_anim, shop_index, soundAfter: 1.2).Play(currentIncome, incomeWithBonus);
        desc.Text = GameConfig.GetTranslation("card_effect_income");
        addIncomeBonusNum.SetText(bonus);
    }

    public void PlaySpeedUpExperience(
        int shop_index,
        int addTimeSec,
        double slowWaitTimeSec,
        double fastWaitTimeSec,
        int CountDownLeftSec
    )
    {
        var effect = Begin(speedUpExperience_anim, shop_index, soundAfter: 0.1);
        if (CountDownLeftSec >= 1)
            effect.Play(fastWaitTimeSec, fastWaitTimeSec, countSeconds: 0.1f, SpeedIntroShare);
        else
            effect.Play(slowWaitTimeSec, fastWaitTimeSec);
        speedUpExperienceAddTime.Text = "+" + Tools.ConvertSecToFormat2(addTimeSec);
        speedUpExperienceCountdown.SetSeconds(CountDownLeftSec);
        speedUpExperienceCountdown2.SetSeconds(addTimeSec + CountDownLeftSec + 1);
    }

    public void PlayLevelUpgrade(int shop_index, int currentLevel, int addLevel)
    {
        Begin(levelUpgrade_anim, shop_index, soundAfter: 0.5).Play(currentLevel, currentLevel + addLevel);
        LevelUpgradeAddLevel.Text = "+" + GameConfig.GetLevelText(addLevel);
        var (shop, ring) = (ShopBase.ShopList[shop_index], hexagonProgressBarForNumberAnim);
        (ring.shop_index, (ring.levelBegin, ring.levelEnd)) = (shop_index, shop.GetBonusStretchAtLevel(currentLevel));
        LevelUpgradeWeapon.Sprite = icon.Sprite;
        levelsOf = (shop_index, shop.GetLessonIndexAtLevel(currentLevel));
    }

    public void PlayAddExperience(int shop_index, int currentNum, int addNum) =>
        Begin(addExperience_anim, shop_index, soundAfter: 0)
            .Play((double)currentNum / ShopBase.MaxEmployees, (double)(currentNum + addNum) / ShopBase.MaxEmployees);

    public void OnClickSkip2()
    {
        if (IsPlaying())
        {
            current?.SetJumpToEnd();
            return;
        }
        HideWithoutAnim();
        UseItemChoosePanel.Instance.Close();
        if (coins is { } flown)
            GamePSManager.Instance.Coins.Fly(keeper.Send(flown));
        coins = null;
        Reset();
    }

    protected override void Start() => SkipBtn.Clicked += OnClickSkip2;

    protected override void Frame()
    {
        FollowWeapon();
        bool playing = IsPlaying();
        if (playing == tipSaysSkip)
            return;
        tipSaysSkip = playing;
        SkipTip.Text = GameConfig.GetTranslation(playing ? "card_effect_skip" : "reveal_tap");
    }

    /// <summary>As the count of levels passes a bonus level, the shop's pictures turn to the weapon it sells from there.</summary>
    void FollowWeapon()
    {
        if (levelsOf is not var (shop, pictured))
            return;
        var level = (int)levelUpgrade_anim.numberAnim.GetCurrentValue();
        var tier = ShopBase.ShopList[shop].GetLessonIndexAtLevel(level);
        if (tier == pictured)
            return;
        levelsOf = (shop, tier);
        icon.Sprite = LevelUpgradeWeapon.Sprite = WeaponOf(shop, tier);
    }

    // Coins of a money card that were never flown in show at once.
    void Reset()
    {
        coins?.Land();
        current?.Owner.Active = false;
        (current, coins, levelsOf, TitleObj.Active) = (null, null, null, false);
    }

    UseItemAnimHelper Begin(UseItemAnimHelper effect, int shopIndex, double soundAfter)
    {
        Reset();
        (TitleObj.Active, title.Text, desc.Text) = (true, CanvasHelper.GetShopName(shopIndex), "");
        icon.Sprite = ShopIconOf(shopIndex);
        After(soundAfter, () => SoundController.Instance.PlaySFX(SFXType.cardused));
        return current = effect;
    }
}

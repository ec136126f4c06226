namespace Varnholt;

/// <summary>A shop in the chooser. <see cref="SetShop"/> clears it, and one of the other setters then fills it.</summary>
public sealed class UseItemChooseShopItem : Component
{
    public required Button main_btn;
    public required Label shopName;

    /// <summary>A figure, or a figure, an arrow and what it would become.</summary>
    public required SpriteText change;
    public required SpriteText income;
    public required Label note;
    public required Bar bullet_fill;

    /// <summary>What the card adds, at the end of the row.</summary>
    public required Label gain;

    /// <summary>The time left of a running card, and its multiplier if it has one.</summary>
    public required SpriteText effect_left_time;
    public required UseItemCardIcon icon;

    /// <summary>Gives the row a shop's emblem, in colour if it can be chosen.</summary>
    public required Action<int, bool> Dress;

    public int index { get; private set; } = -1;

    public static float GetBulletFillPercent(int staff) => (float)staff / ShopBase.MaxEmployees;

    public void SetShop(int shopIndex, bool canBeChosen)
    {
        Dress(index = shopIndex, canBeChosen);
        shopName.Text = CanvasHelper.GetShopName(index);
        foreach (
            var part in (ReadOnlySpan<SceneObject>)
                [change.Owner, income.Owner, note, bullet_fill, gain, effect_left_time.Owner, icon.Owner]
        )
            part.Active = false;
    }

    public void SetNote(string text) => (note.Active, note.Text) = (true, text);

    public void SetLevelUpgrade1(int fromLevel, int toLevel)
    {
        Shown(change).SetText(GameConfig.GetLevelText(fromLevel), GameConfig.GetLevelText(toLevel));
        SetGain($"+{toLevel - fromLevel}");
    }

    public void SetAddExperience1(int staff)
    {
        (bullet_fill.Active, bullet_fill.Value) = (true, GetBulletFillPercent(staff));
        SetGain("+1");
    }

    public void SetAddIncomeBouns1(double income_per_min, double bonus)
    {
        var amount = Tools.Readable(income_per_min);
        Shown(income).SetText($"{amount}/{GameConfig.GetTranslation("min")}", showSpriteAhead: true);
        SetGain(Tools.FactorText(bonus));
    }

    public void SetAddIncomeBouns2(long secondsLeft, double bonus)
    {
        SetTimeLeft(secondsLeft);
        Shown(icon).SetType(Card.CardType.TimesStoreIncome);
        icon.SetAddIncomeBonus(bonus);
    }

    public void SetSpeedUpExperience1(double add_time_min, double slow_wait_time_sec, double fast_wait_time_sec)
    {
        Shown(change)
            .SetText(Tools.ConvertSecToFormat2(slow_wait_time_sec), Tools.ConvertSecToFormat2(fast_wait_time_sec));
        SetTimeGain(add_time_min);
    }

    public void SetSpeedUpExperience2(double add_time_min, double fast_wait_time_sec, double effect_left_time_sec)
    {
        Shown(change).SetRawText(Tools.ConvertSecToFormat2(fast_wait_time_sec));
        SetTimeLeft(effect_left_time_sec);
        SetTimeGain(add_time_min);
    }

    protected override void Wake() => main_btn.Clicked += () => UseItemChoosePanel.Instance.OnChooseCallBack(index);

    static T Shown<T>(T part)
        where T : Component
    {
        part.Owner.Active = true;
        return part;
    }

    void SetGain(string text) => (gain.Active, gain.Text) = (true, text);

    void SetTimeGain(double minutes) => SetGain($"+{minutes:0}{GameConfig.GetTranslation("min")}");

    void SetTimeLeft(double seconds) =>
        Shown(effect_left_time).SetText(Tools.ConvertSecToFormat2(seconds), showSpriteAhead: true);
}

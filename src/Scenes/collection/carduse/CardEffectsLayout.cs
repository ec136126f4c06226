/*
 * Builds one screen holding five CardEffects in the same place, each inactive at first, and gives
 * their Views to a UseItemAnimPanel. Widgets that both an effect and the panel need, such as the
 * gain labels, the countdowns and the weapon, are made in Build and passed to both. Each effect
 * has a NumberAnim that CardEffect plays at the impact; it counts on a label or, through a
 * follower component, fills a bar or ring.
 */
using static Store.Card;

namespace Varnholt.Scenes;

/// <summary>The screen that shows what a card did: money, income, speed, levels or staff.</summary>
static class CardEffectsLayout
{
    const float SubjectSide = 400;
    const float WeaponSide = 240;

    static readonly TextStyle Figure = TextStyles.Jackpot.Sized(64);
    static readonly TextStyle Gain = TextStyles.Title.Sized(80).Colored(Theme.Gain);

    public static Element Build()
    {
        var (emblem, title, note) = (
            Kit.Icon(null, 100),
            Kit.Label(TextStyles.Title),
            Kit.Label(TextStyles.Amount).Tall(44)
        );
        var heading = Kit.Lines(new Row(emblem, title) { Gap = Theme.Gap, Justify = Align.Center }, note).Wide(680);
        // These serve as the gains that drop onto the subject. The two labels start without text,
        // and the panel receives the same objects to write the figures.
        var (factor, addedTime, addedLevels) = (Kit.Digits(130), Kit.Label(Gain), Kit.Label(Gain));
        var (before, after) = (Countdown(), Countdown());
        var weapon = Kit.Icon(null, WeaponSide);
        var (level, ring) = Level(addedLevels, weapon);
        var keeper = new RewardKeeper();
        var (money, income, speed, staff) = (
            Money(),
            Income(factor),
            Speed(addedTime, before.Owner, after.Owner),
            Staff()
        );
        // The button covers the window as the first child, behind the effects. They ignore input,
        // so a tap on one of them still skips, as does Escape.
        var skip = new Button(Sprite.White, Theme.Shade.WithAlpha(0.9f)).Named("Skip").FillWindow().ClickedByEscape();
        var tip = Kit.Text("card_effect_skip", TextStyles.OnGlass.Sized(28)).At(Anchor.Bottom, 0, 110).Pulsing(0.04f);

        return Kit.Screen(
                "CardEffects",
                CanvasOrder.Panel,
                skip,
                money,
                income,
                speed,
                level,
                staff,
                heading.At(Anchor.Center, 0, 440),
                tip
            )
            .With(
                keeper,
                new UseItemAnimPanel
                {
                    keeper = keeper,
                    TitleObj = heading,
                    title = title,
                    desc = note,
                    icon = emblem,
                    ShopIconOf = Weapons.OfShop,
                    WeaponOf = (shop, tier) => Weapons.Icon(shop, tier),
                    SkipBtn = skip,
                    SkipTip = tip,
                    money_anim = money.View,
                    addIncomeBonus_anim = income.View,
                    addIncomeBonusNum = factor,
                    speedUpExperience_anim = speed.View,
                    speedUpExperienceAddTime = addedTime,
                    speedUpExperienceCountdown = before,
                    speedUpExperienceCountdown2 = after,
                    levelUpgrade_anim = level.View,
                    LevelUpgradeAddLevel = addedLevels,
                    hexagonProgressBarForNumberAnim = ring,
                    LevelUpgradeWeapon = weapon,
                    addExperience_anim = staff.View,
                }
            );
    }

    /// <summary>
    /// No gain is passed, so nothing falls onto the subject; the readout carries the plus sign
    /// itself.
    /// </summary>
    static CardEffect Money() => Coins("Money", Theme.Money, 0.4f, CardType.GoldenInMin, "<sprite=1>+{0}", null);

    /// <summary>
    /// The unit is translated once, when the screen is built, and {0} is left in the format for the
    /// amount.
    /// </summary>
    static CardEffect Income(CardNumSpriteText factor) =>
        Coins(
            "Income",
            Theme.Buy,
            1.2f,
            CardType.TimesStoreIncome,
            "<sprite=1>{0}/" + Kit.Translate("min"),
            factor.textComponent
        );

    /// <summary>An effect that throws coins and counts an amount of them up on its readout.</summary>
    static CardEffect Coins(string name, Color color, float impact, CardType type, string format, Element? gain)
    {
        var amount = Kit.Label(Figure);
        var number = new NumberAnim { textComponent = amount, text_format = format };
        return new(name, color, impact, Icons.Coin, number, Subject(type), gain, Readout(amount));
    }

    static CardEffect Speed(Label addedTime, SceneObject before, SceneObject after)
    {
        const float Impact = 0.8f;
        var wait = Kit.Label(Figure);
        // The wait is shown as a time, so the shortening of big numbers is turned off and the time
        // format on.
        var number = new NumberAnim
        {
            textComponent = wait,
            text_format = "{0}",
            useConvertBigNumToReadable = false,
            useConvertToTimeFormat2 = true,
        };
        var clock = Subject(CardType.StoreFreeCd);
        var readout = Readout(wait, "card_effect_wait").Holding(before, after);
        var effect = new CardEffect("Speed", Theme.Diamond, Impact, Icons.Bolt, number, clock, addedTime, readout);
        // The countdowns are pinned to the same spot, so the old one must vanish at the moment the
        // new one appears: at 0.8 seconds, together with the impact.
        effect.Clip.Visible(before, until: Impact).Visible(after, from: Impact);
        // -720 is two full turns, so the clock ends upright. It stops at 1.7 seconds, inside the
        // clip's 1.95.
        effect.Clip.Turn(clock, Vector3.UnitZ, (Impact, 0), (Impact + 0.9f, -720, Ease.OutCubic));
        return effect;
    }

    /// <summary>The ring of the way to the shop's next weapon, round the weapon that it sells.</summary>
    static (CardEffect, HexagonProgressBarForNumberAnim) Level(Label addedLevels, Image weapon)
    {
        var level = Kit.Label(Figure);
        // Passing {0} as the translation's argument keeps a placeholder in the translated text,
        // which NumberAnim fills as it counts. The level is a plain whole number, so it is not
        // shortened.
        var number = new NumberAnim
        {
            textComponent = level,
            text_format = GameConfig.GetTranslation("lv_short", "{0}"),
            useConvertBigNumToReadable = false,
            decimal_format = "0",
        };
        // The ring is the subject here, at 420 across, and leaves room round the 240 weapon inside
        // it. The follower ties its bar to the counting number and is returned as well, because
        // the panel needs it.
        var ring = new LevelRing(weapon, SubjectSide + 20);
        var follower = ring.Attach(new HexagonProgressBarForNumberAnim { progressBar = ring.Bar, numberAnim = number });
        return (new("Level", Theme.Video, 0.5f, Icons.ArrowUp, number, ring, addedLevels, Readout(level)), follower);
    }

    static CardEffect Staff()
    {
        // This number has no label. It shows only as the bar's filling, which the attached
        // component drives, and the bar itself is the readout, without a slate.
        var (bar, number) = (new StaffBar(96).Wide(560), new NumberAnim());
        bar.Attach(new ImageFillAmountForNumberAnim { image = bar.Filling, numberAnim = number });
        return new(
            "Staff",
            Theme.Navigate,
            0.35f,
            Icons.Star,
            number,
            Subject(CardType.UnlockStoreStop),
            new Label("+1", Gain),
            bar
        );
    }

    static Image Subject(CardType type) => Kit.Icon(CardArt.Kind(type), SubjectSide);

    /// <summary>
    /// With a caption key the translated caption goes above the figure; without one the slate holds
    /// the figure alone.
    /// </summary>
    static Image Readout(Label figure, string? captionKey = null)
    {
        var lines = captionKey is null
            ? Kit.Lines(figure)
            : Kit.Lines(Kit.Text(captionKey, TextStyles.OnGlass), figure);
        return Kit.Slate(lines).Wide(560);
    }

    static TimeCountDownText Countdown()
    {
        // The chip hangs 56 below the foot of whatever holds it. Callers place it through the
        // Owner of the component returned.
        var chip = Kit.Chip(Icons.Hourglass).Scaled(1.4f).Pinned(Anchor.Bottom, 0, -56);
        return chip.Attach(new TimeCountDownText { textComponent = chip.Label });
    }
}

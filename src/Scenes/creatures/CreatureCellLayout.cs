/*
 * Builds one creature's card as a row of three: the picture, a column of name, bars and figures,
 * and a slot with the buying button. Nothing creature-specific is set here; VivovozMonsterItem
 * receives each part that changes and sits on the card itself. The amounts are written through
 * SingleSpriteText components attached to their labels, so the item gets those and not the labels.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>One creature's card on the main screen: its picture on its ground, its progress, and the button that buys.</summary>
public static class CreatureCellLayout
{
    const float PictureWidth = 160;
    const float PictureHeight = 140;
    const float CreatureSide = 118;

    public static SceneObject Build()
    {
        // Both grounds fill the same picture and neither is hidden here; the item holds them as
        // UnlockBG and LockBG.
        var unlockBg = new Image { Name = "Ground" }.Fill();
        var lockBg = new Image { Name = "LockedGround" }.Fill();
        // A side of 118 in a picture of 160 by 140 leaves 21 free at each side and 11 above and
        // below, which gives the rocking some room before the clipping cuts it.
        var icon = new Image { Name = "Creature" }
            .Sized(CreatureSide)
            .At(Anchor.Center)
            .Rocking(3);
        var picture = new Element("Picture")
            .Sized(PictureWidth, PictureHeight)
            .Clipping(Theme.Radius)
            .Holding(unlockBg, lockBg, icon);

        var name = Kit.Label(TextStyles.Heading.Sized(30).Left().OneLine());
        var level = Kit.Label(TextStyles.Heading.Sized(24).Colored(Theme.Deep(Theme.Progress)).OneLine());
        var levelBar = Kit.Bar(Theme.Progress, 16);
        // Income is the label to place in the layout, and incomeText the component to write
        // through.
        var (income, incomeText) = CreatureLook.MagicAmount(
            TextStyles.Heading.Sized(24).Colored(Theme.Deep(Theme.Buy)).Left()
        );
        var timeBar = Kit.Bar(Theme.Money, 22);
        // Stands in the same row as the time bar, with the same height of 22, and starts inactive.
        // The corner radius of 11 is half that height, which makes the ends round.
        var rushing = new Image(Surfaces.Rounded(11), Theme.Money) { Name = "Rushing" }
            .Tall(22)
            .Grown()
            .Pulsing(0.06f)
            .Inactive();
        var time = Kit.Label(TextStyles.Note.Sized(20).OneLine());

        // The name has the line to itself, and the level goes beside the income: beside the name, a long name in
        // German or Russian was squeezed to half its size.
        var cycle = new Row(timeBar.Grown(), rushing, time) { Gap = 8 };
        var figures = new Row(income.Grown(), level) { Gap = 8 };
        var middle = new Column(name, levelBar, cycle, figures) { Gap = 6 };

        var buy = Kit.PriceButton("mc_main_unlock", CreatureLook.Magic).Named("Buy").Fill();
        // The price button brings its own label, so the sprite text is attached by hand here, as
        // CreatureLook.Amount does for a label it makes.
        var (cost, costText) = (buy.Price, new SingleSpriteText());
        cost.With(costText);
        // The slot's fixed size, which the button fills, keeps the button from changing the width
        // of the middle column as its price grows.
        var slot = new Element("Action").Sized(184, 108).Holding(buy);
        var card = (Image)Kit.Card(new Row(picture, middle.Grown(), slot) { Gap = 14 }).Named("Creature");

        return card.With(
            new VivovozMonsterItem
            {
                Icon = icon,
                Name = name,
                Level = level,
                LevelScrollBar = levelBar,
                Time = time,
                TimeScrollBar = timeBar,
                TimeScrollingObj = rushing,
                Income = incomeText,
                UpgradeTimes = buy.Caption,
                UpgradeCost = costText,
                UpgradeBtn = buy,
                UnlockBG = unlockBg,
                LockBG = lockBg,
            }
        );
    }
}

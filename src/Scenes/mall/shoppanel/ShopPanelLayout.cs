/*
 * Assembles the shop panel: a sheet with the stage on top and three upgrade rows below, over which
 * the unlock page lies. The constructor makes and nests the elements; Build then yields the
 * turntable for the weapon's picture and the sheet, after Wire has bound the elements to a
 * ShopPanel. That panel keeps this object as its Decor, through which Dress, Flourish and
 * CelebrateTier restyle the layout for a shop and tier. The stage and the turntable must get the
 * same picture, or the stage would not show what is filmed.
 */
namespace Varnholt.Scenes;

public sealed class ShopPanelLayout : IShopPanelDecor
{
    const int MostStaff = 5;
    /// <summary>
    /// Counts from zero, as Dress does, so this is the eighth tier.
    /// </summary>
    const int FirstSparklingTier = 7;

    /// <summary>Keeps the hold tip, with its hand, to the left of the staff row's button.</summary>
    const float HoldTipWordsWidth = 330;

    readonly CameraPicture picture = new(1116, 620);
    readonly Image weaponIcon = Kit.Icon(null, 80);
    readonly Image[] tierStars = [.. Enumerable.Range(0, Weapons.Tiers).Select(_ => Kit.Icon(Icons.StarEmpty, 29))];
    readonly Pips staffPips = Kit.Pips(MostStaff);
    readonly ShopUnlockPage unlockPage = new();
    readonly TierCelebration celebration = new();
    /// <summary>
    /// The rows are made in the constructor, not here, because they use tierStars and staffPips,
    /// and a field initializer can't read another instance field.
    /// </summary>
    readonly UpgradeRow product,
        staff,
        efficiency;
    /// <summary>
    /// In the order of the items: product, staff, efficiency. Flourish relies on it.
    /// </summary>
    readonly UIUpgradeAnim[] flourishes;
    readonly ShopStage stage;
    readonly LevelRing ring;
    readonly Element content;
    readonly Sheet sheet;
    (int Shop, int Tier) dressedFor = (-1, -1);

    ShopPanelLayout()
    {
        product = Kit.UpgradeRow(null, null, gauge: new Row(tierStars) { Gap = 0, Justify = Align.Start })
            .Named("Product");
        staff = Kit.UpgradeRow(Icons.Staff, "shop_staff", "shop_staff_desc", staffPips).Named("Staff");
        efficiency = Kit.UpgradeRow(Icons.Clock, "shop_efficiency", "shop_efficiency_desc").Named("Efficiency");
        // The ring takes the place of the product row's picture, which is why that row is made
        // without an icon. It is added to the icon's parent, whose own sprite is then switched
        // off; the cast throws if that parent is not an Image.
        ring = new LevelRing(weaponIcon).Floating();
        ((Image)product.Icon.Parent!.Holding(ring)).ShowsSprite = false;
        product.Note.Style = TextStyles.Note.Sized(25).Left().Showing(Icons.Coin);
        product.Note.Writer.tailColorString = $"<color={Theme.Deep(Theme.Buy)}>";
        flourishes = [Kit.Flourish(ring), Kit.Flourish(staff.Icon), Kit.Flourish(efficiency.Icon)];

        stage = new ShopStage(picture, celebration);
        // The unlock page comes after the rows and fills the same element, so it covers them while
        // it is shown.
        var upgrades = new Element("Upgrades").Holding(
            new Column(product, staff, efficiency) { Gap = 14 }.Fill(),
            unlockPage.Floating().Fill()
        );
        // Only content is given to the panel as an animated item. Its parent, the clipping Pages
        // element, stays still, and PageButton puts its buttons there; so content must be in Pages
        // before Wire runs.
        content = Kit.Column(stage.Hero, upgrades).Fill();
        sheet = Kit.Sheet(null, new Element("Pages").Clipping().Holding(content)).Named("ShopPanel");
    }

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and enumerating it twice
    /// builds two separate panels.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var layout = new ShopPanelLayout();
        yield return WeaponTurntable.Build(layout.picture);
        var panel = layout.Wire();
        yield return layout.sheet.With(panel, new ShopPanelController { shopPanel = panel });
    }

    public void Dress(int shopIndex, int tier)
    {
        // The same shop and tier need no new work. The field starts at (-1, -1), so the first call
        // with a real shop index gets through.
        if (dressedFor == (shopIndex, tier))
            return;
        dressedFor = (shopIndex, tier);
        sheet.Accented(ShopStyle.Of(shopIndex).Color);
        stage.Sparkles.Active = tier >= FirstSparklingTier;
        unlockPage.Dress(shopIndex);
        // Setting ShopPicture also refreshes the stage's switch, which may be showing the picture
        // of the previous shop.
        weaponIcon.Sprite = stage.ShopPicture = Weapons.OfShop(shopIndex);
        // Tiers count from zero, so tier 0 fills one star and tier 2 fills three.
        for (var i = 0; i < tierStars.Length; i++)
            tierStars[i].Sprite = i <= tier ? Icons.Star : Icons.StarEmpty;
    }

    /// <summary>
    /// Items count from 1 to 3; other numbers throw.
    /// </summary>
    public void Flourish(int item) => flourishes[item - 1].Play();

    public void CelebrateTier(int incomeFactor) => celebration.Play(incomeFactor);

    /// <summary>Lies on a lower corner of the stage without sliding with it, and shows the neighbour's goods.</summary>
    (ChunkyButton Button, Image Icon) PageButton(string name, bool onLeft)
    {
        const float Inset = 12;
        var (icon, arrow) = (Kit.Icon(null, 60), Kit.Icon(onLeft ? Icons.ArrowLeft : Icons.ArrowRight, 38));
        arrow.Color = Theme.Navigate;
        var button = new ChunkyButton(Theme.Tile, 20).Named(name).Sized(110, 80).Floating();
        button.Face.Add(onLeft ? new Row(arrow, icon) : new Row(icon, arrow));
        // Measured down from the top of Pages, where the stage begins: 530 - 80 - 12 = 438 leaves
        // the button 12 above the stage's lower edge.
        var drop = ShopStage.Height - button.Height - Inset;
        content.Parent!.Add(button.At(onLeft ? Anchor.TopLeft : Anchor.TopRight, onLeft ? Inset : -Inset, -drop));
        return (button, icon);
    }

    /// <summary>
    /// Pops up just under the product's row, over the staff's picture and words: the stage's texts and arrows and every
    /// button stay in sight and in reach while the player taps away.
    /// </summary>
    PressTip HoldTip()
    {
        var words = new AmountLabel(Kit.Translate("shop_hold_tip"), TextStyles.Heading.Sized(26).Wrapped()).Wide(
            HoldTipWordsWidth
        );
        var tip = new Plate(Surfaces.Outlined(Theme.Gold, 22), Color.White, words, Kit.Icon(Icons.Hand, 48)).Padded(
            18,
            8
        );
        // Scale 0 keeps the tip out of sight at first, and ignoring input lets presses reach what
        // lies under it.
        staff.Add(tip.IgnoringInput().Floating().At(Anchor.TopLeft, Kit.CardPadding.Left).Scaled(0));
        return tip.Attach(new PressTip());
    }

    /// <summary>
    /// Not a plain getter: it also adds the page buttons and the hold tip to the tree, so a second
    /// call on the same layout would add them twice.
    /// </summary>
    ShopPanel Wire()
    {
        var left = PageButton("PreviousShop", onLeft: true);
        var right = PageButton("NextShop", onLeft: false);
        // Item1 stands for the product, Item2 for the staff and Item3 for efficiency, the same
        // order as in flourishes.
        return new ShopPanel
        {
            Decor = this,
            ShopName = sheet.Title,
            CloseBtn = sheet.Close,
            LeftBtn = left.Button,
            LeftBtnIcon = left.Icon,
            RightBtn = right.Button,
            RightBtnIcon = right.Icon,
            shopIcons = Weapons.OfShop,
            AnimItemsList = [content],
            SideArea = stage.SideArea,
            Income = stage.Income,
            Item1Name = stage.WeaponName,
            Item1Desc = stage.Description,
            Level = product.Title,
            LevelValue = product.Value,
            NextIncomeFactor = product.Note,
            ProgressBar = ring.Bar,
            Item1UpgradeBtn = product.Button,
            Item1UpgradeCost = product.Button.Price,
            Item1UpgradeMaxMark = product.MaxMark,
            pressTip = HoldTip(),
            Item2Area = staff,
            Item3Area = efficiency,
            Item2Num = staff.Value,
            HighlightObjs = staffPips.Lit,
            DisabledObjs = staffPips.Unlit,
            Item2UpgradeBtn = staff.Button,
            Item2UpgradeCost = staff.Button.Price,
            Item2UpgradeMaxMark = staff.MaxMark,
            Item3Time = efficiency.Value,
            Item3Progress = efficiency.Bar.Filling,
            Item3UpgradeBtn = efficiency.Button,
            Item3UpgradeCost = efficiency.Button.Price,
            Item3UpgradeMaxMark = efficiency.MaxMark,
            UnlockPage = unlockPage,
            ShopName1 = unlockPage.ShopName,
            UnlockBtn = unlockPage.Button,
            UnlockPrice = unlockPage.Button.Price,
        };
    }
}

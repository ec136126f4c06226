/*
 * Builds the battle pass panel: a banner, a board with a free and a paid half, and a button to
 * collect rewards. Build first makes the elements that the controller will need, then arranges
 * them in a sheet, and last attaches a BattlePassPanel that holds references to them. The rows
 * come from PassRung through the layout controller, and Pictures supplies the reward sprites under
 * the names the panel defines.
 */
namespace Varnholt.Scenes;

public static class PassPanelLayout
{
    const float LadderFoot = 44;
    const float HeadHeight = 88;

    static readonly Color FreeSide = Color.Hex(0xD6E9FF);
    static readonly Color PaidSide = Color.Hex(0xFFE2A3);

    public static SceneObject Build()
    {
        var time = Kit.Chip();
        var levels = Kit.Label(TextStyles.Amount.Sized(34).Left());
        var rungs = new Column { Padding = new Edges(Bottom: LadderFoot) };
        var list = new ScrollView(rungs) { Scrolls = false }.Named("Ladder");
        // The column starts without rows. The controller gets PassRung.Build as a method to call,
        // so it can make rows itself when they are needed.
        var layout = new OptimizedLayoutController
        {
            container = rungs,
            viewPort = list,
            ChildTemplate = PassRung.Build,
        };

        var glitter = new UiParticles(Particles.Sparkles(60));
        // Made without a text key, because the panel receives this caption as its cost label.
        var buy = Kit.Button(null).Named("Buy").Tall(HeadHeight - 8);
        var ticket = new Button()
            .Named("About")
            .Sized(HeadHeight)
            .Holding(Kit.Icon(Icons.Ticket, 84).Rocking(), glitter);
        var offer = new Row(ticket, buy.Grown()) { Gap = Theme.SmallGap }.Fill((14, 0));
        var owned = Heading("pass_premium", Icons.Crown);
        var confetti = new UiParticles(Particles.Confetti(420));
        var collect = Kit.Button("pass_collect").Named("Collect").Holding(confetti);
        // The paid head holds both the offer and the owned heading in the same space. The panel
        // gets them as notBuy and hasBuy, one for each state of the pass.
        var heads = new Row(Head(Heading("free", Icons.Gift)), Head(offer, owned));
        // The two coloured halves float behind the heads and the list, so they take no room in the
        // column. Both rows split the width evenly by Grown, which keeps each head above its own
        // colour.
        var board = new Column(
            new Row(new Image(FreeSide).Grown(), new Image(PaidSide).Grown()) { Align = Align.Stretch }
                .Floating()
                .Fill(),
            heads.Spaced((0, 6)),
            new Image(Theme.Ink.WithAlpha(0.16f)).Tall(4),
            list.With(layout)
        ).Clipping(Theme.Radius);

        var sheet = Kit.Sheet("battle_pass_store_item_name", Banner(levels, time), board, collect)
            .Accented(Theme.Video)
            .Named("PassPanel");
        // Comes after the sheet is built because the close button belongs to it.
        return sheet.With(
            new BattlePassPanel
            {
                closeBtn = sheet.Close,
                collectBtn = collect,
                buyBtn = buy,
                hasBuy = owned,
                notBuy = offer,
                lightObj = ticket,
                collectParticleSystem = confetti.Emitter,
                notBuyParticleSystem = glitter.Emitter,
                time = time.Label,
                cost = buy.Caption,
                levelSum = levels,
                scrollRect = list,
                optimizedLayoutController = layout,
                nameSpriteDic = new(Pictures()),
            }
        );

        static Element Head(params Element[] content) => new Element().Tall(HeadHeight).Grown().Holding(content);
    }

    static Row Heading(string key, Sprite icon) =>
        new(Kit.Icon(icon, 56), Kit.Text(key, TextStyles.Heading)) { Gap = 10 };

    static Hero Banner(Label levels, Plate time)
    {
        var about = new Column(
            levels,
            Kit.Text("pass_desc", TextStyles.Caption.Left().Wrapped()),
            new Row(time, Kit.Spacer())
        )
        {
            Gap = 8,
            Justify = Align.Center,
        };
        var fair = Kit.Icon(CityLooks.Festival.Picture, 240).Floating().At(Anchor.Left, 10).Bobbing(4);
        // The left edge of 250 keeps the text clear of the picture, which starts at 10 and is 240
        // wide.
        return Kit.Hero(fair, Theme.Video, height: 210).Holding(about.Fill(new Edges(Left: 250))).Named("Banner");
    }

    /// <summary>
    /// Keys are made by BattlePassPanel's own naming methods, so the names stored here follow any
    /// change to that scheme. Enum values enter the keys by their member names.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Sprite>> Pictures()
    {
        // The position of a gem band picks its heap picture, so GemArt.Heaps needs an entry for
        // every band, in the same order.
        foreach (var (band, most) in BattlePassPanel.GemBands.Index())
            yield return new(BattlePassPanel.GemPictureName(most), GemArt.Heaps[band]);
        foreach (var color in Enum.GetValues<Card.CardColor>())
            yield return Named(RewardItemType.RandomCard, $"{color}", CardArt.Back(color));
        // NoOrange belongs to a different enum than the card colours above, so the loop does not
        // reach it and it is added by hand with the plain card icon.
        yield return Named(RewardItemType.RandomCard, $"{ReceiveGameItemHelper.CardColorType.NoOrange}", Icons.Card);
        foreach (string id in QuestController.CardPacksBySize.Concat(QuestController.StatueChestsBySize))
            yield return Named(RewardItemType.StoreItem, id, Chests.IconOf(id));
        var orange = StatuaryPiece.Color.Orange;
        yield return Named(RewardItemType.SinglePiece, $"{orange}", PieceArt.Icon(orange));

        static KeyValuePair<string, Sprite> Named(RewardItemType type, string subType, Sprite picture) =>
            new(BattlePassPanel.PictureName(type, subType), picture);
    }
}

/*
 * Builds three sheets, one after another: all cards, a backpack selection and the chests with
 * other art. Tile, InBackpack and Link make the single tiles, and Sheet lays its items in a grid,
 * takes the picture and removes them.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Sheets of every card and every chest.</summary>
sealed class CardsTour : Tour
{
    protected override void Walk()
    {
        Game.Boot();
        var cards = CardController.instance.GetCards();
        // Gives the second card twelve copies, so that both card sheets show it as owned.
        cards[1].AddOwnedCardNum(12);
        Sheet("all", 6, cards.Select(card => Tile(card, 118)));
        // One card of each type except the first type found, then the owned card, then the link to
        // the store.
        Sheet(
            "backpack",
            3,
            [.. cards.DistinctBy(card => card.type).Skip(1).Append(cards[1]).Select(InBackpack), Link()]
        );

        // Treasure types may share a chest, which is then shown once.
        var chests = Enum.GetValues<OpenTreasureController.TreasureType>().Select(Chests.Of).Distinct();
        Sprite[] pictures =
        [
            .. chests.Select(chest => chest.Icon),
            .. GemArt.Heaps,
            .. CardArt.Looks.Select(look => look.Back),
            .. PieceArt.Blue,
            PieceArt.Orange[0],
        ];
        Sheet("chests", 4, pictures.Select(picture => Kit.Icon(picture, 180)));
    }

    static CardTile Tile(Card card, float width, bool withButtons = false)
    {
        var tile = new CardTile(width, withButtons);
        tile.View.InitCard(card, withButtons, showDesc2: false);
        return tile;
    }

    static CardTile InBackpack(Card card)
    {
        var tile = Tile(card, CardTile.NativeWidth, withButtons: true);
        tile.View.CheckAndShowNewTag();
        return tile;
    }

    static CardTile Link()
    {
        var tile = new CardTile(withButtons: true);
        tile.View.InitGoToStore();
        return tile;
    }

    void Sheet(string name, int columns, IEnumerable<Element> items)
    {
        var paper = new Image(Theme.Paper).FillWindow();
        var sheet = Kit.Screen("Sheet", CanvasOrder.Curtain, paper, new Grid(columns, items) { Gap = 6 });
        Stage.Spawn(sheet);
        Game.Frames(2);
        Shot(name);
        // Removed at once, or the next sheet would share the window with it.
        sheet.DestroyNow();
    }
}

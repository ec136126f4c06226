/*
 * Keeps one shared Chest for each design and finds the right one for a treasure look or a store
 * item. Of maps a look to its chest; IconOf first asks OpenTreasureController which looks an item
 * has and then goes through Of. Callers get the same object each time, and ChestStudio relies on
 * that to build no box twice.
 */
using static Varnholt.OpenTreasureController;

namespace Varnholt.Scenes;

/// <summary>The nine chests: three for kits, three for cards, two for statue pieces and one for diamonds.</summary>
public static class Chests
{
    /// <summary>
    /// Static fields are set in the order they are written, so these metals must stay above the
    /// arrays; further down they would still be unset when the chests are made.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFCB3D);
    static readonly Color Silver = Color.Hex(0xE4ECF8);
    static readonly Color Iron = Color.Hex(0x8C9AB5);

    /// <summary>
    /// Here and in CardPacks a chest's index is also its rank.
    /// </summary>
    static readonly Chest[] Kits =
    [
        new(ChestKind.Kit, 0, Color.Hex(0xC9853F), Iron, Color.Hex(0xFFD98A)),
        new(ChestKind.Kit, 1, Color.Hex(0x2FB5A5), Silver, Color.Hex(0x9CFFEA)),
        new(ChestKind.Kit, 2, Color.Hex(0xE5443F), Gold, Color.Hex(0xFFD23F)),
    ];

    static readonly Chest[] CardPacks =
    [
        new(ChestKind.Cards, 0, Color.Hex(0x5BCB45), Theme.Paper, Color.Hex(0xC8FF9E)),
        new(ChestKind.Cards, 1, Color.Hex(0x3F8BF5), Silver, Color.Hex(0x9AD8FF)),
        new(ChestKind.Cards, 2, Color.Hex(0x9355EA), Gold, Color.Hex(0xF0B5FF)),
    ];

    /// <summary>
    /// These begin at rank 1, so the index is one less than the rank.
    /// </summary>
    static readonly Chest[] StatueChests =
    [
        new(ChestKind.Pieces, 1, Color.Hex(0x9FB2D4), Silver, Color.Hex(0xB5DEFF)),
        new(ChestKind.Pieces, 2, Color.Hex(0xF59A1F), Color.Hex(0xFFE066), Color.Hex(0xFFE38A)),
    ];

    /// <summary>
    /// Rank 1 gives it the jewelled feet, but neither the wings nor the crown of rank 2.
    /// </summary>
    static readonly Chest GemChest = new(
        ChestKind.Gems,
        1,
        Color.Hex(0x3D4FB8),
        Color.Hex(0x8FE3FF),
        Color.Hex(0x7FE6FF)
    );

    /// <summary>
    /// Looks that are not named end at the gem chest, gemCollection among them, so a new look shows
    /// diamonds until it gets a line here.
    /// </summary>
    public static Chest Of(TreasureType look) =>
        look switch
        {
            TreasureType.package_first or TreasureType.package_small => Kits[0],
            TreasureType.package_mid => Kits[1],
            TreasureType.package_big => Kits[2],
            TreasureType.cardCollection1 => CardPacks[0],
            TreasureType.cardCollection2 => CardPacks[1],
            TreasureType.cardCollection3 or TreasureType.package_cards => CardPacks[2],
            TreasureType.pieceCollection1 => StatueChests[0],
            TreasureType.pieceCollection2 or TreasureType.package_piece => StatueChests[1],
            _ => GemChest,
        };

    /// <summary>The chest that falls first when the item is opened.</summary>
    public static Sprite IconOf(string storeItemId)
    {
        var (package, cards, pieces) = LooksOf(storeItemId);
        // The first look that is not null wins: an item with cards and pieces but no package shows
        // its card chest, and one with none of the three shows the gem chest.
        return Of(package ?? cards ?? pieces ?? TreasureType.gemCollection).Icon;
    }
}

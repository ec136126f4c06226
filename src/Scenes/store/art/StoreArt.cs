/*
 * Maps each store item's id to a way of drawing its picture and to a ground colour. Of looks first
 * among the pictures already drawn, then runs the entry's delegate and keeps the result, so each
 * listed id is drawn at most once successfully. ColorOf reads the same table without drawing
 * anything. Manager hands Of to the scene's sprite manager, whose requests therefore share the
 * same store of pictures.
 */
using static Store.StoreItemIds;

namespace Varnholt.Scenes;

/// <summary>The picture and the colour of everything that the store sells. A picture is drawn when it is first asked for.</summary>
public static class StoreArt
{
    /// <summary>Pictures are drawn on a square of this side.</summary>
    public const float Side = 128;

    /// <summary>
    /// Holds delegates, so filling the table draws nothing; the lambdas also put off reading
    /// GemArt.Heaps and Chests. An id listed twice would silently keep the later entry, because the
    /// indexer overwrites. SalesManagers and Cashiers need at least five ids each, or the class
    /// fails to initialise; the fifth shows the whole team.
    /// </summary>
    static readonly Dictionary<string, (Func<Sprite> Draw, int Color)> Table = new()
    {
        [FirstPayPackage] = (KitArt.Starter, 0x3FB6F0),
        [SmallPackage] = (KitArt.Trader, 0x58C24A),
        [MiddlePackage] = (KitArt.Master, 0x5B7DEF),
        [BigPackage] = (KitArt.Legendary, 0xA35BF0),
        [CardPackage] = (KitArt.Collector, 0xF0679E),
        [StatuePackage] = (KitArt.Sculptor, 0x22B8B0),
        [SmallCardPack] = (() => Chests.IconOf(SmallCardPack), 0x3FB6F0),
        [MiddleCardPack] = (() => Chests.IconOf(MiddleCardPack), 0xFFA53D),
        [BigCardPack] = (() => Chests.IconOf(BigCardPack), 0xF0679E),
        [SmallStatuePack] = (() => Chests.IconOf(SmallStatuePack), 0x22B8B0),
        [BigStatuePack] = (() => Chests.IconOf(BigStatuePack), 0xA35BF0),
        ["gem_handful.99"] = (() => GemArt.Heaps[0], 0x5B8DEF),
        ["gem_pouch.499"] = (() => GemArt.Heaps[1], 0x5B8DEF),
        ["gem_sack.999"] = (() => GemArt.Heaps[2], 0x6C7CEF),
        ["gem_barrel.1999"] = (() => GemArt.Heaps[3], 0x6C7CEF),
        ["gem_cart.4999"] = (() => GemArt.Heaps[4], 0x8A69F0),
        ["gem_vault.9999"] = (() => GemArt.Heaps[5], 0xA35BF0),
        [AdFree] = (PerkArt.NoVideos, 0xFFA53D),
        [BattlePass] = (PerkArt.Pass, 0xA35BF0),
        [OfflineManager] = (StaffArt.NightManager, 0x4B56C9),
        [Receptionist] = (StaffArt.Receptionist, 0xF0679E),
        [SalesManagers[0]] = (() => StaffArt.Manager(0), 0x3FB6F0),
        [SalesManagers[1]] = (() => StaffArt.Manager(1), 0x58C24A),
        [SalesManagers[2]] = (() => StaffArt.Manager(2), 0xFFA53D),
        [SalesManagers[3]] = (() => StaffArt.Manager(3), 0xA35BF0),
        [SalesManagers[4]] = (StaffArt.Managers, 0xFFA53D),
        [Cashiers[0]] = (() => StaffArt.Cashier(0), 0x22B8B0),
        [Cashiers[1]] = (() => StaffArt.Cashier(1), 0x5B8DEF),
        [Cashiers[2]] = (() => StaffArt.Cashier(2), 0x58C24A),
        [Cashiers[3]] = (() => StaffArt.Cashier(3), 0x3FB6F0),
        [Cashiers[4]] = (StaffArt.Cashiers, 0x22B8B0),
        [SmallPiggyBank] = (() => PiggyArt.Of(0), 0x3FB6F0),
        [MiddlePiggyBank] = (() => PiggyArt.Of(1), 0x22B8B0),
        [BigPiggyBank] = (() => PiggyArt.Of(2), 0xA35BF0),
    };

    static readonly Dictionary<string, Sprite> Drawn = [];

    /// <summary>
    /// An id in neither dictionary gives null and isn't remembered. The assignment returns the
    /// sprite it stores, and if drawing throws, nothing is stored and the next call tries again.
    /// </summary>
    public static Sprite? Of(string id) =>
        Drawn.TryGetValue(id, out var known) ? known
        : Table.TryGetValue(id, out var entry) ? Drawn[id] = entry.Draw()
        : null;

    /// <summary>A ground that sets the item's picture off.</summary>
    public static Color ColorOf(string id) =>
        Table.TryGetValue(id, out var entry) ? Color.Hex(entry.Color) : Theme.Navigate;

    /// <summary>
    /// Passes Of as a delegate, so item pictures wait until they are asked for, whereas
    /// GemArt.Heaps is read as soon as this runs.
    /// </summary>
    public static SceneObject Manager() =>
        new SceneObject("StorePictures").With(new StoreSpriteManager { PictureOf = Of, GemSprites = GemArt.Heaps });
}

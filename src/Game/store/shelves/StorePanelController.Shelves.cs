/*
 * Puts the items of the shop's groups into the store's slots. InitAll does this for all shelves,
 * while UpdatePackageRow redoes only the packages and is hooked to the per-second update; neither
 * does anything while the store is closed.
 */
using static Store.StoreItem;

namespace Varnholt;

public sealed partial class StorePanelController
{
    /// <summary>The packages on show, the discounted one first.</summary>
    public List<PackageStoreItem> currentPackagesList { get; private set; } = [];

    /// <summary>Fills every shelf. A closed store is left as it is, since opening it fills it.</summary>
    public void InitAll()
    {
        if (!storePanel.IsPanelOpening())
            return;
        InitPackages();
        Fill(storePanel.CardBagItems, GroupType.Collection);
        Fill(storePanel.GemItems, GroupType.GemCollection);
        Fill(storePanel.OtherItems, GroupType.Other);
    }

    /// <summary>
    /// A group that the shop does not have gives an empty sequence, not null.
    /// </summary>
    static IEnumerable<StoreItem> ItemsOf(GroupType type) =>
        Shop.GetStoreItemGroups().Find(group => group.groupType == type)?.storeItems ?? [];

    static void Fill(StorePanelItem[] slots, GroupType type)
    {
        // Zip stops at the shorter side: three slots and five items fill three slots.
        foreach (var (slot, item) in slots.Zip(ItemsOf(type)))
            slot.Init(item);
    }

    void UpdatePackageRow()
    {
        if (storePanel.IsPanelOpening())
            InitPackages();
    }

    void InitPackages()
    {
        static bool IsDiscounted(StoreItem item) => DiscountController.instance.DiscountOn(item) is not null;

        // A discount shows even a package that is hiding. The sort is stable, so A, B, C with only
        // B discounted becomes B, A, C.
        currentPackagesList =
        [
            .. ItemsOf(GroupType.Package)
                .OfType<PackageStoreItem>()
                .Where(package => IsDiscounted(package) || !package.IsHiding())
                .OrderByDescending(IsDiscounted),
        ];
        var count = currentPackagesList.Count;
        storePanel.PackageSection.Active = count > 0;
        // The row gets its size before the loop pairs its children with the packages.
        storePanel.PackageRow.SetNum(count);
        foreach (var (entry, package) in storePanel.PackageItems.Zip(currentPackagesList))
        {
            entry.Width = count == 1 ? storePanel.PackageWidth.Alone : storePanel.PackageWidth.AmongOthers;
            entry.Require<StorePanelItem>().Init(package);
        }
    }
}

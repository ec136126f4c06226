/*
 * Holds one section's type and title key, with an item list that StoreController.AddGroup fills
 * from the catalogue.
 */
namespace Store;

/// <summary>A titled section of the store.</summary>
public sealed class StoreItemGroup(StoreItemGroupConfig config)
{
    public readonly StoreItem.GroupType groupType = StoreItem.StrToGroupType(config.group_type);
    public readonly string nameKey = config.name_key;
    public readonly List<StoreItem> storeItems = [];
}

namespace Store;

/// <summary>Sells whatever one piggy bank has saved up so far.</summary>
public sealed class PiggyBankStoreItem(StoreItemConfig config) : StoreItem(config)
{
    public int GetPiggyBankId() => (int)gameItemList[0].value;

    public List<GameItem> GetOwnedGameItems() => PiggyBankController.instance.GetOwnedPiggyBankData(GetPiggyBankId());
}

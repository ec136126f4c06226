namespace Store;

/// <summary>A one-off boost that the player collects and spends on a shop or on the whole mall.</summary>
public sealed class Card(CardConfig config)
{
    public enum CardType
    {
        /// <summary>Pays <see cref="value"/> minutes of the mall's profit.</summary>
        GoldenInMin,
        UnlockStore,

        /// <summary>Adds <see cref="value"/> product levels.</summary>
        UpgradeStore,

        /// <summary>Hires one employee.</summary>
        UnlockStoreStop,

        /// <summary>Multiplies a shop's income by <see cref="value"/> for a while.</summary>
        TimesStoreIncome,

        /// <summary>Calls a ship with <see cref="value"/> customers.</summary>
        AddCustomer,

        /// <summary>Makes a shop serve almost at once for a while.</summary>
        StoreFreeCd,
    }

    public enum CardColor
    {
        White,
        Green,
        Blue,
        Purple,
        Orange,
    }

    public readonly string id = config.id;
    public readonly CardType type = StrToCardType(config.type);
    public readonly string nameKey = config.name_key;
    public readonly string descKey = config.desc_key;
    public readonly CardColor color =
        ParseColor(config.color) ?? throw new InvalidDataException("Invalid card color: " + config.color);
    public readonly double value = config.value;
    public readonly double durationInMin = config.duration_in_min;
    public readonly double probabilityWeight = config.probability_weight;

    public int GetOwnedCardNum() => StoreStorageController.instance.GetOwnedCardNum(id);

    /// <summary>A negative number spends cards; the count never drops below 0.</summary>
    public void AddOwnedCardNum(int addNum)
    {
        var storage = StoreStorageController.instance;
        storage.AddOwnedCardNum(id, addNum);
        CollectionReport.CardsChanged(addNum, storage.GetTotalOwnedCardNum());
        if (addNum > 0)
            NewItemsAlertMananger.InstanceOrNull?.AddNewCard(id);
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnReceiveCard);
    }

    public static CardType StrToCardType(string str) =>
        str switch
        {
            "golden_in_min" => CardType.GoldenInMin,
            "unlock_store" => CardType.UnlockStore,
            "upgrade_store" => CardType.UpgradeStore,
            "unlock_store_stop" => CardType.UnlockStoreStop,
            "times_store_income" => CardType.TimesStoreIncome,
            "add_customer" => CardType.AddCustomer,
            "store_free_cd" => CardType.StoreFreeCd,
            _ => throw new InvalidDataException("Invalid card type: " + str),
        };

    internal static CardColor? ParseColor(string? text) =>
        text switch
        {
            "white" => CardColor.White,
            "green" => CardColor.Green,
            "blue" => CardColor.Blue,
            "purple" => CardColor.Purple,
            "orange" => CardColor.Orange,
            _ => null,
        };
}

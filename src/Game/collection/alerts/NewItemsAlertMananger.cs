namespace Varnholt;

/// <summary>Answers for the "new" tags and red dots of the backpack.</summary>
public sealed class NewItemsAlertMananger : SingletonBehavior<NewItemsAlertMananger>
{
    NewItemsAlertData? data;

    public NewItemsAlertData newItemsAlertData
    {
        get
        {
            if (data is null)
                LoadData();
            return data!;
        }
    }

    List<string> NewCards => newItemsAlertData.newCards;
    Dictionary<int, int> ShownLevels => newItemsAlertData.dic_StatuaryID_OldLevel;
    Dictionary<int, int> ReachedLevels => newItemsAlertData.dic_StatuaryID_NewLevel;

    static List<StatuaryPiece> Statues => CardController.instance.GetPieces();

    protected override void Start()
    {
        StoreController.instance.OnUseStoreItem += OnUseStoreItem;
        if (data is null)
            LoadData();
    }

    protected override void Destroyed() => StoreController.instance.OnUseStoreItem -= OnUseStoreItem;

    public void LoadData()
    {
        data = NewItemsAlertData.Load();
        data.dic_StatuaryID_OldLevel = ForEveryStatue(data.dic_StatuaryID_OldLevel);
        data.dic_StatuaryID_NewLevel = ForEveryStatue(data.dic_StatuaryID_NewLevel);
        CheckData();
        SaveData();
    }

    /// <summary>Each change of a mark is saved with the values written next, so that a kill loses no more of them.</summary>
    public void SaveData() => newItemsAlertData.Save();

    /// <summary>Notes the levels that statues have reached, and forgets cards that are all spent.</summary>
    public void CheckData()
    {
        foreach (var statue in Statues)
            Reached(statue);
        var owned = CardController.instance.GetOwnedCards();
        if (NewCards.RemoveAll(id => !owned.Exists(card => card.id == id)) > 0)
            SaveData();
    }

    public void AddNewCard(string card_id)
    {
        if (NewCards.Contains(card_id))
            return;
        NewCards.Add(card_id);
        SaveData();
    }

    public bool isCardShowNewTag(Card card) => NewCards.Contains(card.id);

    public void MarkCardAsShown(Card card)
    {
        if (NewCards.Remove(card.id))
            SaveData();
    }

    public bool hasAnyNewCard() => NewCards.Count > 0;

    public bool isBaggagePanelPieceShowNewTag(StatuaryPiece piece) =>
        piece.GetOwnedPieceNum() > 0 && ShownLevels[piece.storeId] < Reached(piece);

    public bool isDetailPanelPieceShowNewTag(StatuaryPiece piece) =>
        ShownLevels[piece.storeId] < piece.GetLevel() && piece.GetLevel() <= Reached(piece);

    public void MarkDetailPanelPieceNewTagAsShown(StatuaryPiece piece, int showLevel)
    {
        if (showLevel <= ShownLevels[piece.storeId])
            return;
        ShownLevels[piece.storeId] = showLevel;
        SaveData();
    }

    // "Below", not "different": the detail panel can show, and so mark, a level that is not reached yet.
    public bool isBaggagePanelPieceTabShowRedDot() =>
        !GameModeData.IsWeekly && Statues.Exists(statue => ShownLevels[statue.storeId] < Reached(statue));

    public bool isBaggageIconShowRedDot() => hasAnyNewCard() || isBaggagePanelPieceTabShowRedDot();

    /// <summary>
    /// The highest level that the statue has held. Asked afresh each time, as pieces also come one at a time from
    /// rewards that open no item, and a level that they made would otherwise count as new only after a restart, and
    /// then after its page had been seen.
    /// </summary>
    int Reached(StatuaryPiece statue)
    {
        if (statue.GetLevel() > ReachedLevels[statue.storeId])
        {
            ReachedLevels[statue.storeId] = statue.GetLevel();
            SaveData();
        }
        return ReachedLevels[statue.storeId];
    }

    // The cards of an opened item have marked themselves as they were added.
    void OnUseStoreItem(StoreItem storeItem, List<UseStoreItemResult> useStoreItemResults) => CheckData();

    /// <summary>One level for each statue of the catalogue. A statue without a saved one is not new.</summary>
    static Dictionary<int, int> ForEveryStatue(Dictionary<int, int> saved) =>
        Statues.ToDictionary(
            statue => statue.storeId,
            statue => saved.GetValueOrDefault(statue.storeId, statue.GetLevel())
        );
}

using static Store.Card;

namespace Store;

// The school's card collection: an area of three lesson cards for each classroom that the school has opened, then an
// area for each kind of the catalogue's cards. A card's index is its place in that order, shown or not.
public static partial class StoreDataWrapper
{
    const string ShownLessonGroupsKey = "_hasShowLessonCardGroupMaxIndex";
    const string LessonGroupType = "lesson";
    const string DebugCardsFlag = "debug_add_card_btn";
    const int ManyCards = 20;

    /// <summary>The word in the key of each kind's area, in the order of the areas.</summary>
    static readonly (CardType Kind, string Word)[] Kinds =
    [
        (CardType.GoldenInMin, "money"),
        (CardType.UnlockStore, "build"),
        (CardType.UpgradeStore, "level"),
        (CardType.UnlockStoreStop, "experience"),
        (CardType.TimesStoreIncome, "income"),
        (CardType.AddCustomer, "customer"),
        (CardType.StoreFreeCd, "speed"),
    ];

    /// <summary>Every card in the order of the areas, and the areas of the cards that are not lesson cards.</summary>
    sealed record CardTables(List<Card> Order, List<CardGroup> KindGroups);

    static CardTables? cardTables;

    static CardTables Tables => cardTables ??= BuildCardTables();

    static List<Card> CardOrder => Tables.Order;

    static List<CardGroup> KindGroups => Tables.KindGroups;

    /// <summary>
    /// The highest classroom whose area has been shown. It is saved, so that a move to a new city keeps the areas, and
    /// read afresh each time, so that a downloaded save is never outdone by a copy of the old one.
    /// </summary>
    public static int hasShowLessonCardGroupMaxIndex
    {
        get => LocalStore.GetInt(ShownLessonGroupsKey);
        set => UserSaveManager.SetInt(ShownLessonGroupsKey, value);
    }

    /// <summary>Adds the lesson cards to the catalogue and lays out the areas, once however often it is called.</summary>
    public static void InitCards()
    {
        _ = Tables;
        ResetCards();
    }

    static CardTables BuildCardTables()
    {
        LessonCards.Register();
        var catalogue = CardController.instance;
        var lessonGroups = Enumerable
            .Range(0, IconList.Classrooms)
            .Select(classroom => new CardGroup(
                LessonGroupType,
                $"lesson_{classroom + 1}_name",
                [
                    .. Enumerable
                        .Range(0, LessonCards.PerClassroom)
                        .Select(card => catalogue.GetCard(LessonCards.IdOf(classroom, card))),
                ]
            ));
        List<CardGroup> kindGroups =
        [
            .. Kinds
                .Select(kind => new CardGroup(
                    kind.Word,
                    "card_group_name_" + kind.Word,
                    catalogue.GetCards().FindAll(card => card.type == kind.Kind && !LessonCards.IsLessonCard(card))
                ))
                .Where(group => group.cards.Count > 0),
        ];
        catalogue.IsDrawable = IsInCollection;
        var groups = catalogue.GetAllCardGroup();
        groups.Clear();
        groups.AddRange([.. lessonGroups, .. kindGroups]);
        return new([.. groups.SelectMany(group => group.cards)], kindGroups);
    }

    /// <summary>
    /// Whether the collection shows the card: a lesson card only once its classroom's area is open. Books and gifts draw
    /// no other, so that every card drawn is one that the player can see.
    /// </summary>
    static bool IsInCollection(Card card) =>
        !LessonCards.TryPlace(card.id, out int classroom, out _) || IsLessonCardGroupShow(classroom);

    /// <summary>Opens the area of every classroom that is open now.</summary>
    public static void ResetCards()
    {
        if (ShopBase.HasUnlockNum - 1 > hasShowLessonCardGroupMaxIndex)
            hasShowLessonCardGroupMaxIndex = ShopBase.HasUnlockNum - 1;
    }

    public static bool IsLessonCardGroup(CardGroup group) => group.cardGorupType == LessonGroupType;

    public static bool IsLessonCardGroupShow(CardGroup group) => IsLessonCardGroupShow(GetCardGroupLessonIndex(group));

    public static bool IsLessonCardGroupShow(int lessonIndex) =>
        lessonIndex >= 0 && lessonIndex < IconList.Classrooms && lessonIndex <= hasShowLessonCardGroupMaxIndex;

    public static int GetCardGroupLessonIndex(CardGroup group) =>
        IsLessonCardGroup(group) ? GetCardIndexByID(group.cards[0].id) / LessonCards.PerClassroom : -1;

    public static int GetCardNum() => CardOrder.Count;

    public static int GetSchoolCardNum() => GetCardNum() - GeLessonsCardNum();

    public static int GetSchoolGroupNum() => KindGroups.Count;

    public static int GetShowLessonGroupNum() =>
        Enumerable.Range(0, IconList.Classrooms).Count(classroom => IsLessonCardGroupShow(classroom));

    public static int GetSingleLessonCardNum() => LessonCards.PerClassroom;

    /// <summary>Every classroom's cards, shown or not: the school's areas' cards come after them.</summary>
    public static int GeLessonsCardNum() => LessonCards.Count;

    public static int GetSchoolCardNum(int schoolGroupIndex) =>
        KindGroups.ElementAtOrDefault(schoolGroupIndex)?.cards.Count ?? 0;

    public static string GetLessonGroupName(int lessonIndex) =>
        lessonIndex is >= 0 and < IconList.Classrooms ? CanvasHelper.GetShopName(lessonIndex) : "";

    public static string GetSchoolGroupName(int schoolGroupIndex) =>
        KindGroups.ElementAtOrDefault(schoolGroupIndex) is { } group ? GameConfig.GetTranslation(group.nameKey) : "";

    public static string GetCardIDByIndex(int index) => CardOrder.ElementAtOrDefault(index)?.id ?? "";

    public static int GetCardIndexByID(string ID) => CardOrder.FindIndex(card => card.id == ID);

    /// <summary>The key of the name, for the caller to translate.</summary>
    public static string GetCardNameByID(string ID) => GetCardByID(ID)?.nameKey ?? "";

    public static string GetCardDescByID(string ID) => GetCardByID(ID)?.descKey ?? "";

    // The school's cards do not level up: each is simply owned or not, in a number.
    public static int GetUpgradeNeedCardNum(string ID, int targetLevel) => 0;

    public static int GetCardLevelByID(string ID) => 0;

    public static int GetCurCardNumInCurLevelByID(string ID) => 0;

    public static int GetCurLevelNeedCardsByID(string ID) => 0;

    public static string GetCardBonusByID(string ID) => "";

    public static string GetCardProgressText(Card card, int fakeCardNum) => "";

    public static string GetCardFormatBonus(CardType type, double bonus) =>
        CardDataWarpper.GetCardFormatBonus(type, bonus);

    public static Sprite? GetCardSpriteByID(string ID) => GetCardSpriteByIndex(GetCardIndexByID(ID));

    public static Sprite? GetCardSpriteByIndex(int index) => PictureAt(index, sprites => sprites.Picture);

    public static Sprite? GetCardEffectSpriteByIndex(int index) => PictureAt(index, sprites => sprites.Effect);

    public static Sprite? GetCardEffectTextSpriteByIndex(int index) => PictureAt(index, sprites => sprites.EffectText);

    public static void AddCardNumByOne(string ID) => AddCardNum(ID, 1);

    public static void AddCardNumByTwenty(string ID) => AddCardNum(ID, ManyCards);

    /// <summary>A card that is owned shows its face; one that is not, its back.</summary>
    /// <param name="withClickEvent">Whether a tap on the card opens its detail.</param>
    public static void InitMagicCard(MagicCard magicCard, string ID, bool withClickEvent)
    {
        magicCard.Owner.LocalScale = Vector3.One;
        var card = GetCardByID(ID);
        if (card is null || card.GetOwnedCardNum() < 1)
            magicCard.ShowCardBack();
        else
        {
            ShowFront(magicCard, card);
            magicCard.progress.Text = $"{GetCurCardNumInCurLevelByID(ID)}/{GetCurLevelNeedCardsByID(ID)}";
        }

        if (withClickEvent && card is not null)
        {
            magicCard.DetailBtn.ClearClickListeners();
            magicCard.DetailBtn.Clicked += () => OpenDetail(card);
        }

        if (GameConfig.GetMscConfigValue<bool>(DebugCardsFlag) || RemoteConfigManager.isDebugAddEnable)
        {
            GameConfig.hasAddMoneyButton = true;
            magicCard.DebugAddBtn.Active = magicCard.DebugAddBtn2.Active = true;
            magicCard.DebugAddBtn.ClearClickListeners();
            magicCard.DebugAddBtn.Clicked += () => AddCardNumByOne(ID);
            magicCard.DebugAddBtn2.ClearClickListeners();
            magicCard.DebugAddBtn2.Clicked += () => AddCardNumByTwenty(ID);
        }
    }

    /// <summary>The face of a card while its count is still being counted up.</summary>
    public static void InitMagicCardFakeNum(MagicCard magicCard, Card card, int fakeCardNum)
    {
        ShowFront(magicCard, card);
        magicCard.progress.Text = "";
    }

    public static void UpdateMagicCardFakeNum(MagicCard magicCard, Card card, int fakeCardNum) { }

    static void ShowFront(MagicCard view, Card card)
    {
        view.Title.Text = GameConfig.GetTranslation(GetCardNameByID(card.id));
        view.Level.Text = GetCardLevelByID(card.id).ToString();
        view.Bonus.Text = GetCardBonusByID(card.id);
        view.scrollbar.Value = 0;
        var index = GetCardIndexByID(card.id);
        Picture(view.Icon, GetCardSpriteByIndex(index));
        Picture(view.EffectIcon, GetCardEffectSpriteByIndex(index));
        Picture(view.BonusImage, GetCardEffectTextSpriteByIndex(index));
        Picture(view.frontBg, null);
        Picture(view.Light1, null);
        Picture(view.Light2, null);
        view.Front.Sprite = MagicCardSprites.InstanceOrNull?.Face(card.color) ?? view.Front.Sprite;
        view.ShowCardFront();
    }

    static void OpenDetail(Card card)
    {
        if (MagicCardDetail.InstanceOrNull is { } detail)
        {
            // Shown first, so that a detail that has never been open wakes before it is filled.
            detail.Show();
            detail.Set(card);
            detail.packageItemPanel.ShowDesc(card);
        }
        Analytics.Send("ui_card_detail_click", ("i", card.id));
    }

    /// <summary>A part without a picture is hidden, rather than drawn as a blank.</summary>
    static void Picture(Image part, Sprite? sprite) => (part.Sprite, part.Active) = (sprite, sprite is not null);

    static Sprite? PictureAt(int index, Func<MagicCardSprites, Func<Card, Sprite?>> table) =>
        MagicCardSprites.InstanceOrNull is { } sprites && CardOrder.Count > 0
            ? table(sprites)(CardOrder[Math.Clamp(index, 0, CardOrder.Count - 1)])
            : null;
}

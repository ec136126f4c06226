namespace Store;

/// <summary>
/// The school's card collection: an area of lesson cards for each classroom that has opened, then an area for each kind
/// of the other cards. It is laid out again when a classroom opens, and its cards refresh whenever it is shown.
/// </summary>
public sealed class MagicCardPanelController : PanelControllerBase<MagicCardPanelController>
{
    const int CardsPerRow = 3;

    /// <summary>The main panel's card button, as the analytics number it.</summary>
    const int CardButtonId = 3;

    MagicCardPanel? view;

    public MagicCardPanel magicCardPanel => view ??= Owner.Require<MagicCardPanel>();

    public static void OnClickCardBtn()
    {
        Analytics.Send("ui_card_click");
        Analytics.SendCoded("T06", ("itemid", CardButtonId));
        Instance!.Show();
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
        School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.panel);
    }

    public override void OnShow()
    {
        magicCardPanel.scrollRect.Scrolls = true;
        FillCards();
    }

    public override void OnHide() => magicCardPanel.scrollRect.Scrolls = false;

    public override void InitUI()
    {
        magicCardPanel.Title.Text = GameConfig.GetTranslation("card_title");
        InitCards();
        magicCardPanel.CloseBtn.Clicked += OnClickCloseBtn;
        ShopBase.OnLessonUnlock += ResetCards;
    }

    /// <summary>Lays the areas out afresh, with the classrooms that are open now.</summary>
    public void ResetCards()
    {
        magicCardPanel.Init();
        StoreDataWrapper.ResetCards();
        InitCards();
    }

    public void InitCards()
    {
        int lessonGroups = StoreDataWrapper.GetShowLessonGroupNum();
        int perLesson = StoreDataWrapper.GetSingleLessonCardNum();
        for (var group = 0; group < lessonGroups; group++)
            magicCardPanel.AddArea(perLesson, CardsPerRow);
        for (var group = 0; group < StoreDataWrapper.GetSchoolGroupNum(); group++)
            magicCardPanel.AddArea(StoreDataWrapper.GetSchoolCardNum(group), CardsPerRow);
        FillCards();
    }

    public void OnClickCloseBtn()
    {
        Hide();
        SchoolClick.Play();
    }

    /// <summary>
    /// Puts each card into its place. A classroom's cards keep their indices whether its area shows or not, and the
    /// other cards come after all of them.
    /// </summary>
    void FillCards()
    {
        var (titles, cards) = (magicCardPanel.magicCardPanelVerticalTitles, magicCardPanel.magicCardPanelItems);
        int perLesson = StoreDataWrapper.GetSingleLessonCardNum();
        int area = 0,
            place = 0;
        for (var classroom = 0; classroom < ShopBase.ShopList.Count && area < titles.Count; classroom++)
        {
            if (!StoreDataWrapper.IsLessonCardGroupShow(classroom))
                continue;
            titles[area++].Title.Text = StoreDataWrapper.GetLessonGroupName(classroom);
            for (var card = 0; card < perLesson && place < cards.Count; card++)
                Fill(cards[place++], StoreDataWrapper.GetCardIDByIndex(classroom * perLesson + card));
        }
        int id = StoreDataWrapper.GeLessonsCardNum();
        for (var group = 0; group < StoreDataWrapper.GetSchoolGroupNum() && area < titles.Count; group++)
        {
            titles[area++].Title.Text = StoreDataWrapper.GetSchoolGroupName(group);
            for (var card = 0; card < StoreDataWrapper.GetSchoolCardNum(group) && place < cards.Count; card++)
                Fill(cards[place++], StoreDataWrapper.GetCardIDByIndex(id++));
        }
    }

    /// <summary>An owned card shows how many the player has, in its digits.</summary>
    static void Fill(MagicCard view, string id)
    {
        StoreDataWrapper.InitMagicCard(view, id, true);
        int owned = StoreDataWrapper.GetOwnCardNum(id);
        if (owned > 0)
            view.ShowCardCount(owned);
        else
            view.HideCardCount();
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
        StoreDataWrapper.InitCards();
    }

    protected override void Start() => InitUI();

    protected override void Destroyed()
    {
        ShopBase.OnLessonUnlock -= ResetCards;
    }
}

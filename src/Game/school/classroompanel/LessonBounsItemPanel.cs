/// <summary>
/// A classroom's lessons, each with the level it starts at and its multiplier: the one being taught is marked, and those
/// still ahead are dimmed.
/// </summary>
public sealed class LessonBounsItemPanel : PanelControllerBase<LessonBounsItemPanel>
{
    public required Button CloseBtn;
    public required Label Title;
    public required Label Heading;

    /// <summary>One for each lesson that a classroom can have.</summary>
    public required LessonBonusItem[] LessonBonusItems;

    public void Init()
    {
        Title.Text = GameConfig.GetTranslation("courses_title");
        CloseBtn.Clicked += OnClickCloseBtn;
    }

    public void Open(int lessonID)
    {
        var c = ShopBase.ShopList[lessonID];
        int current = c.GetCurrentLessonIndex();
        Heading.Text = GameCanvasManager.GetClassroomName(lessonID);
        for (int i = 0; i < LessonBonusItems.Length; i++)
        {
            var item = LessonBonusItems[i];
            item.Owner.Active = i < c.GetLessonNum();
            if (!item.Owner.Active)
                continue;
            item.SetBonus(Tools.FactorText(c.GetBonusFactorByLessonIndex(i)));
            item.SetLevel(GameConfig.GetLevelText(c.GetBonusLevelByLessonIndex(i)));
            item.Name.Text = GameCanvasManager.GetLessonName(lessonID, i);
            item.SetIcon(GameCanvasManager.Instance.GetLessonIcon(lessonID, i));
            item.SetStage(i, current);
        }
        Show();
    }

    public void OnClickCloseBtn() => Hide();

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start() => Init();
}

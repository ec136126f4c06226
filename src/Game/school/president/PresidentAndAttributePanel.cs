/// <summary>The view of the headmaster's two pages, the classrooms to open and the statistics, which slide into each other.</summary>
public sealed class PresidentAndAttributePanel : Component
{
    /// <summary>How far aside a page waits while the other is shown.</summary>
    public const float Aside = 800;

    public required Label PanelTitle;

    /// <summary>A tab's own object is active exactly while its page is chosen.</summary>
    public required Button PresidentTabBtn;
    public required SceneObject PresidentTabOn;
    public required Button AttributeTabBtn;
    public required SceneObject AttributeTabOn;
    public required Label PresidentTabText,
        PresidentTabText2,
        AttributeTabText,
        AttributeTabText2;

    public required Label PresidentTitle;
    public required Label PresidentDesc;
    public required Element PresidentArea;
    public required Button CloseBtn;

    public required Element AttributeArea;
    public required Label AttributeTitle;
    public required Label AttributeDesc;

    /// <summary>The three totals.</summary>
    public required AttributeItem[] AttributeItemList;

    /// <summary>One for each classroom of the school.</summary>
    public required PresidentScrollItem[] PresidentScrollItemList;

    /// <summary>Holds the classroom rows of the statistics, which are made as classrooms open and never taken away.</summary>
    public required Element AttributeScrollContent;
    public required Func<AttributeLessonItem> AttributeRowTemplate;

    /// <summary>Seconds for each half of a slide.</summary>
    public float duration = 0.2f;

    TweenSequence? ShowAttributeAreaAnimSequence;
    TweenSequence? ShowPreisidentAreaSequence;

    public List<AttributeLessonItem> AttributeScrollItemList { get; } = [];

    public void SetAttributeScrollViewNum(int num)
    {
        while (AttributeScrollItemList.Count < num)
        {
            var row = AttributeRowTemplate();
            AttributeScrollContent.Add((Element)row.Owner);
            AttributeScrollItemList.Add(row);
        }
    }

    /// <summary>Otherwise the statistics slide away first, and then the classrooms slide in.</summary>
    public void ShowPreisidentArea(bool instant)
    {
        Choose(president: true);
        ShowAttributeAreaAnimSequence?.Cancel();
        ShowPreisidentAreaSequence?.Cancel();
        if (instant)
        {
            Place(0, Aside);
            return;
        }
        Place(-Aside, 0);
        ShowPreisidentAreaSequence = new TweenSequence(Owner)
            .Append(Slide(AttributeArea, Aside))
            .Append(Slide(PresidentArea, 0));
    }

    public void ShowAttributeArea(bool instant)
    {
        Choose(president: false);
        ShowAttributeAreaAnimSequence?.Cancel();
        ShowPreisidentAreaSequence?.Cancel();
        if (instant)
        {
            Place(-Aside, 0);
            return;
        }
        Place(0, Aside);
        ShowAttributeAreaAnimSequence = new TweenSequence(Owner)
            .Append(Slide(PresidentArea, -Aside))
            .Append(Slide(AttributeArea, 0));
    }

    void Choose(bool president) => (PresidentTabOn.Active, AttributeTabOn.Active) = (president, !president);

    void Place(float president, float attribute)
    {
        SetX(PresidentArea, president);
        SetX(AttributeArea, attribute);
    }

    Tween Slide(Element area, float to) =>
        Tween.To(area, () => area.AnchoredPosition.X, x => SetX(area, x), to, duration);

    static void SetX(Element area, float x) => area.AnchoredPosition = area.AnchoredPosition with { X = x };
}

/// <summary>
/// The early city screen: a strip of city pictures whose middle one is enlarged, the details of that city under it,
/// arrows and page dots, and the unlock button on the next city's page.
/// </summary>
public sealed class CityPanel : Component
{
    const float Enlarged = 1.1f;
    const float Swell = 0.3f;
    const int LastArrowPage = 10;

    public required Button ClostBtn { get; init; }
    public required Label Title { get; init; }
    public required Label CityName { get; init; }
    public required Label CityDesc { get; init; }
    public required Label Factor { get; init; }
    public required Label FactorValue { get; init; }
    public required SceneObject isUsingImg { get; init; }
    public required Label hasUnlockText { get; init; }
    public required Button nextUnlockBtn { get; init; }
    public required ButtonPressComponent nextUnlockBtnPress { get; init; }
    public required Label nextUnlockBtnTitle { get; init; }
    public required SpriteText nextUnlockBtnPriceSpriteText { get; init; }
    public required Button LeftArrowBtn { get; init; }
    public required Button RightArrowBtn { get; init; }
    public required SceneObject UsingTip { get; init; }
    public required Label CityNum { get; init; }
    public required Label CityChange { get; init; }
    public required SceneObject[] purpleDot { get; init; }
    public required SceneObject[] whiteDot { get; init; }

    /// <summary>The strip, padded so that its first and last cells can stand in the middle.</summary>
    public required ScrollView scrollItemList { get; init; }
    public required Element[] cells { get; init; }

    /// <summary>From one cell's middle to the next.</summary>
    public required float cellStep { get; init; }

    public int currentIndex { get; private set; }

    public event Action<int>? OnScrollViewIndexChange;

    /// <summary>Makes the handler the only one.</summary>
    public void SetOnlyIndexChangeHandler(Action<int> handler) => OnScrollViewIndexChange = handler;

    public void MoveScrollTo(int index)
    {
        scrollItemList.StopMovement();
        scrollItemList.Offset = Math.Clamp(index, 0, cells.Length - 1) * cellStep;
    }

    public void SetUsingTips(bool show) => UsingTip.Active = isUsingImg.Active = show;

    protected override void Start()
    {
        LeftArrowBtn.Clicked += () =>
        {
            Click();
            if (currentIndex is >= 1 and <= LastArrowPage)
                MoveScrollTo(currentIndex - 1);
        };
        RightArrowBtn.Clicked += () =>
        {
            Click();
            if (currentIndex is >= 0 and < LastArrowPage)
                MoveScrollTo(currentIndex + 1);
            NewGuideHelper.SendCommand(NewGuideHelper.Command.OnClickCityPanelRight);
        };
    }

    protected override void Frame()
    {
        // The cell nearest the middle swells; the page in view is the first that has swollen past the mark.
        foreach (var (index, cell) in cells.Index())
        {
            float away = Math.Abs(scrollItemList.Offset - index * cellStep) / cellStep;
            cell.LocalScale = new Vector3(1 + Swell * Math.Max(0, 1 - away));
        }
        int page = Array.FindIndex(
            cells,
            cell => (double)cell.LocalScale.X > Enlarged || (double)cell.LocalScale.Y > Enlarged
        );
        if (page < 0)
            return;
        foreach (var (index, dot) in whiteDot.Index())
            (dot.Active, purpleDot[index].Active) = (index != page, index == page);
        if (page == currentIndex)
            return;
        currentIndex = page;
        OnScrollViewIndexChange?.Invoke(page);
    }

    static void Click() => School.SoundController.InstanceOrNull?.PlaySFX(School.SFXType.button);
}

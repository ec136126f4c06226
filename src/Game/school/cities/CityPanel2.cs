/// <summary>The city map: one item per city up a scrolling map, joined by dotted paths that redden as they are walked.</summary>
public sealed class CityPanel2 : Component
{
    /// <summary>The dots of one path, from the city below to the city above.</summary>
    public sealed class ArrayImages
    {
        public required Image[] Imgs { get; init; }
    }

    const int MostRedPaths = 9;

    public required Button CloseBtn { get; init; }
    public required CityPanel2Item[] items { get; init; }
    public required Sprite[] CityIcons { get; init; }
    public required ArrayImages[] DotImgs { get; init; }
    public required Sprite GrayDot { get; init; }
    public required Sprite RedDot { get; init; }
    public required ScrollView map { get; init; }
    public required CityDetailWindow cityDetailWindow { get; init; }
    public required CityAvatarMovement cityAvatarMovement { get; init; }

    public float duration { get; init; } = 2;

    int redLineNum = -1;
    bool isAnimBegin;
    int begin_index;
    float m_time;

    public Sprite GetCityIconSprite(int index) => CityIcons[Math.Clamp(index, 0, CityIcons.Length - 1)];

    public void SetFactor(int index, string factor)
    {
        items[index].Factor.Text = $"{GameConfig.GetTranslation("city_times")} x{factor}";
    }

    public void SetCurrentUsing(int index) => items[index].SetCurrentUsing();

    public void SetNextCanUnlock(int index) => items[index].SetNextCanUnlock();

    public void SetCannotUnlock(int index) => items[index].SetCannotUnlock();

    public void SetHasSold(int index) => items[index].SetHasSold();

    /// <summary>The paths walked so far, up to the present city, are red.</summary>
    public void initDots(int red)
    {
        if (red == redLineNum)
            return;
        redLineNum = red;
        red = Math.Clamp(red, 0, MostRedPaths);
        foreach (var (path, dots) in DotImgs.Index())
        foreach (var dot in dots.Imgs)
            dot.Sprite = path < red ? RedDot : GrayDot;
    }

    /// <summary>After a walk that led nowhere: the next showing colours the paths afresh.</summary>
    public void ForgetDots()
    {
        isAnimBegin = false;
        int red = redLineNum;
        redLineNum = -1;
        initDots(red);
    }

    public void DotsTurnRedAnim(int index)
    {
        if (index < 0 || index >= DotImgs.Length)
            return;
        (isAnimBegin, begin_index, m_time) = (true, index, 0);
    }

    /// <summary>Scrolls the map so that the present city is in view.</summary>
    public void SetYPos(int index)
    {
        var spot = (Element)items[Math.Clamp(index, 0, items.Length - 1)].Owner;
        map.CentreOn(map.Content.Height - spot.AnchoredPosition.Y - spot.Height / 2);
    }

    protected override void Start()
    {
        foreach (var (index, item) in items.Index())
        {
            item.CityIcon.Sprite = GetCityIconSprite(index);
            item.PopText.Text = GameConfig.GetTranslation("city_here");
        }
        cityDetailWindow.Init();
    }

    protected override void Frame()
    {
        if (!isAnimBegin)
            return;
        m_time += Clock.DeltaF;
        float progress = 1;
        if (m_time >= duration)
            (m_time, isAnimBegin) = (0, false);
        else
            progress = m_time / duration;
        var dots = DotImgs[begin_index].Imgs;
        if (dots.Length > 0)
            dots[(int)((dots.Length - 1) * progress)].Sprite = RedDot;
    }
}

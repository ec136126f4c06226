/// <summary>
/// The curtain of a move: it fades in over the old school with the new city's picture, name and factor, stays while
/// the school is loaded again, and fades out over the new one.
/// </summary>
public sealed class LoadingScenePanelController : SingletonBehavior<LoadingScenePanelController>
{
    public required Sprite[] islandSprites { get; init; }
    public required Image islandImage { get; init; }
    public required Label descText { get; init; }
    public required Label rateText { get; init; }
    public required Image blackBack { get; init; }

    /// <summary>What stands around the picture and fades with it: its rays and its figures.</summary>
    public Element? contentFrame { get; init; }

    /// <summary>The panel's own canvas, switched off while it is hidden.</summary>
    public required Element canvas { get; init; }

    public float showSeconds { get; init; } = 1;
    public float hideSeconds { get; init; } = 1;
    public float showPanelSeconds { get; init; } = 2;
    public float hidePanelSeconds { get; init; } = 2;

    static readonly Color RateColor = new(1, 1, 0, 1);

    /// <summary>The city shown. It outlives the scene, so that the new scene's curtain shows the same city.</summary>
    public static int islandIndex;

    /// <summary>Set by a showing; the arriving scene reads it to tell a move from an ordinary start.</summary>
    public static bool isChangeCity;

    Routine? fading;

    public bool IsShown => canvas.Active;

    public void Show(Action? complete, int index)
    {
        islandIndex = index;
        UpdateContent();
        isChangeCity = true;
        Begin(content: 0, panel: 0);
        fading = Run(
            Fade(showPanelSeconds, SetPanelAlpha, 0, 1, Fade(showSeconds, SetContentAlpha, 0, 1, Done(complete)))
        );
    }

    public void Hide(Action? complete)
    {
        UpdateContent();
        Begin(content: 1, panel: 1);
        fading = Run(
            Fade(
                hideSeconds,
                SetContentAlpha,
                1,
                0,
                Fade(
                    hidePanelSeconds,
                    SetPanelAlpha,
                    1,
                    0,
                    Done(() =>
                    {
                        canvas.Active = false;
                        complete?.Invoke();
                    })
                )
            )
        );
    }

    protected override void Wake()
    {
        base.Wake();
        canvas.Active = false;
    }

    void UpdateContent()
    {
        islandIndex = Math.Clamp(islandIndex, 0, islandSprites.Length - 1);
        islandImage.Sprite = islandSprites[islandIndex];
        string name = CityPanel2Controller.CityName(islandIndex);
        descText.Text = GameConfig.GetTranslation("city_transition_des", name);
        double factor = CityPanel2Controller.GetCityFactorByIndex(islandIndex);
        rateText.Text = Tools.FactorText(factor);
    }

    void Begin(float content, float panel)
    {
        fading?.Stop();
        canvas.Active = true;
        SetContentAlpha(content);
        SetPanelAlpha(panel);
    }

    void SetPanelAlpha(float alpha) => blackBack.Color = Color.Black.WithAlpha(alpha);

    void SetContentAlpha(float alpha)
    {
        islandImage.Color = Color.White.WithAlpha(alpha);
        contentFrame?.Alpha = alpha;
        descText.Alpha = alpha;
        rateText.Alpha = alpha;
    }

    /// <summary>One step a frame; a frame longer than the whole fade ends it at the next step.</summary>
    static IEnumerator<Wait> Fade(float seconds, Action<float> set, float from, float to, IEnumerator<Wait> then)
    {
        for (float t = 0; t <= seconds; t += Clock.DeltaF)
        {
            set(from + (to - from) * (seconds > 0 ? t / seconds : 1));
            yield return Wait.Frame;
        }
        set(to);
        while (then.MoveNext())
            yield return then.Current;
    }

    static IEnumerator<Wait> Done(Action? complete)
    {
        complete?.Invoke();
        yield break;
    }
}

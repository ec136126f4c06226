/// <summary>The title picture. It covers the first start of the process and stays until the game is ready to be seen.</summary>
public sealed class LoadingImages : Component
{
    const double LongestWaitSeconds = 2;

    static bool isInited;

    public required Element canvasRectTransform;
    public required Image center;

    /// <summary>The bars that fill a window taller than the picture.</summary>
    public required Image top,
        bottom;
    public int waitFrames = 3;
    bool isEndLoadingStart;

    public static bool IsShown { get; private set; }

    protected override void Wake()
    {
        IsShown = true;
        Owner.SurvivesLoads = true;
        if (isInited)
            Dismiss();
        isInited = true;
        BuildingConfig.loadingCount = 0;
    }

    protected override void Start() => FitBars();

    protected override void Frame()
    {
        FitBars();
        if (isEndLoadingStart || Stage.SceneName != Launch.FirstScene)
            return;
        isEndLoadingStart = true;
        Run(EndLoading());
    }

    void FitBars()
    {
        var size = new Vector2(canvasRectTransform.Width, (canvasRectTransform.Height - center.Height) / 2);
        top.Active = bottom.Active = size.Y > 0;
        if (size.Y > 0)
            top.Size = bottom.Size = size;
    }

    IEnumerator<Wait> EndLoading()
    {
        var deadline = Clock.Time + LongestWaitSeconds;
        yield return Wait.Frames(waitFrames);
        yield return Wait.Until(() => BuildingConfig.loadingCount == 0 || Clock.Time >= deadline);
        Dismiss();
    }

    void Dismiss()
    {
        Owner.Active = IsShown = false;
        Owner.Destroy();
    }
}

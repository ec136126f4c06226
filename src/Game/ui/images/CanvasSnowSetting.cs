/// <summary>Lets the snow overlay fall for one minute in every three.</summary>
public sealed class CanvasSnowSetting : Component
{
    const double ClearSeconds = 120;
    const double SnowSeconds = 60;
    const float FadeSeconds = 5;

    Tween? fade;

    public required Element img { get; init; }

    /// <summary>A factor on the pace of the fades.</summary>
    public float Speed { get; init; } = 1;

    public void SetAlpha(float currentAlpha, float targetAlpha, float duration)
    {
        fade?.Cancel();
        img.Alpha = currentAlpha;
        fade = img.FadeTo(targetAlpha, duration / Speed).Eased(Ease.Linear);
    }

    protected override void Start() => Run(Cycle());

    IEnumerator<Wait> Cycle()
    {
        SetAlpha(0, 0, 0);
        while (true)
        {
            yield return Wait.Seconds(ClearSeconds);
            SetAlpha(0, 1, FadeSeconds);
            yield return Wait.Seconds(SnowSeconds);
            SetAlpha(1, 0, FadeSeconds);
        }
    }
}

/// <summary>Counts from one number to another along a curve, and writes each step into a label.</summary>
public sealed class NumberAnim : Component
{
    const float SkipSpeed = 10;
    const float AlmostDone = 0.99f;

    public double from = 1;
    public double to = 100000;
    public float duration = 3;
    public float speed = 1;
    public string text_format = "{0}/min";
    public string decimal_format = "0.00";
    public bool useConvertBigNumToReadable = true;
    public bool useConvertToTimeFormat2;
    public Curve number_grow_curve = Curve.Between(0, 1, Ease.OutQuad);
    public Label? textComponent;

    /// <summary>
    /// Worked out only in SetBeginValue, so a new value in "to" has no effect until the next Play.
    /// </summary>
    double diff;
    double currentValue;
    float curve_x;
    float curve_y;
    float currentTime;
    bool isPlaying;
    Action? OnAnimFinish;
    Action? OnAnimUpdate;

    public void SetBeginValue(double from, double to, float duration)
    {
        (this.from, this.to, this.duration) = (from, to, duration);
        (diff, currentTime) = (to - from, 0);
        // Writes the first value at once, and puts curve_x back to 0, without which Frame would
        // ignore a count that had finished.
        Show(0);
    }

    public void SetBeginValueAndPlay(double from, double to, float duration)
    {
        SetBeginValue(from, to, duration);
        isPlaying = true;
    }

    public void Play() => SetBeginValueAndPlay(from, to, duration);

    /// <summary>Hurries this count and all later ones.</summary>
    public void Skip() => speed = SkipSpeed;

    /// <summary>Leaves only the last hundredth, so that the finish callbacks still come from a frame.</summary>
    public void JumpToEnd()
    {
        currentTime = AlmostDone * duration;
        Show(AlmostDone);
        isPlaying = true;
    }

    public void Pause() => isPlaying = false;

    public void Continue() => isPlaying = true;

    public bool IsPlaying() => isPlaying;

    public void AddEventOnAnimFinish(Action action) => OnAnimFinish += action;

    public void AddEventOnAnimUpdate(Action action) => OnAnimUpdate += action;

    public double GetCurrentValue() => currentValue;

    /// <summary>
    /// Without a label only the text is skipped: currentValue still counts for those who read it.
    /// </summary>
    public void SetCurrentValueToText() => textComponent?.Text = string.Format(text_format, ValueText());

    protected override void Frame()
    {
        // After the finish curve_x is 1, so Continue alone does not start the count again.
        if (!isPlaying || curve_x >= 1)
            return;
        currentTime += Clock.DeltaF * speed;
        // Cleared before the callbacks, so that a finish handler may call Play. A duration of 0
        // finishes here on the first frame, and is never divided by.
        isPlaying = currentTime < duration;
        Show(isPlaying ? currentTime / duration : 1);
        (isPlaying ? OnAnimUpdate : OnAnimFinish)?.Invoke();
    }

    void Show(float progress)
    {
        (curve_x, curve_y) = (progress, number_grow_curve.At(progress));
        // From 1 to 100000, at a curve height of 0.75: 99999 * 0.75 + 1 = 75000.25.
        currentValue = diff * curve_y + from;
        SetCurrentValueToText();
    }

    /// <summary>
    /// The readable form comes first and is on by default, so the time form shows only once that is
    /// turned off.
    /// </summary>
    string ValueText() =>
        useConvertBigNumToReadable ? Tools.ConvertToReadableString(currentValue, decimal_format)
        : useConvertToTimeFormat2 ? Tools.ConvertSecToFormat2(currentValue)
        : currentValue.ToString(decimal_format);
}

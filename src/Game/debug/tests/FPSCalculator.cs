namespace Varnholt;

/// <summary>Counts frames and, twice a second, works out how many came in each second of real time.</summary>
public sealed class FPSCalculator : Component
{
    static float _fps;

    public Label? text;
    public float UpdateInterval = 0.5f;

    double _lastInterval;
    int _frames;

    public static float GetFPS() => _fps;

    /// <summary>One frame, seen at this real time since the process started.</summary>
    public void Count(double now)
    {
        _frames++;
        if (now <= _lastInterval + UpdateInterval)
            return;
        _fps = (float)(_frames / (now - _lastInterval));
        (_frames, _lastInterval) = (0, now);
        text?.Text = _fps.ToString("0.0");
    }

    protected override void Frame() => Count(Clock.RealTime);
}

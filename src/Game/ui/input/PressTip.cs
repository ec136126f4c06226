/// <summary>A hint that pops up for a moment. Its object rests at scale 0.</summary>
public sealed class PressTip : Component
{
    const double PopSeconds = 0.1;
    const double StaySeconds = 3;

    public void Show()
    {
        Owner.ScaleTo(1, PopSeconds);
        After(StaySeconds, Hide);
    }

    public void Hide() => Owner.ScaleTo(0, PopSeconds);
}

/// <summary>
/// The HUD's copy of the dormitory's full-beds notice, under the income, for a window in which the dormitory is out of
/// view. It shows and goes with the notice, and a tap opens the dormitory's panel, which sells beds, as a tap on the
/// dormitory does.
/// </summary>
public sealed class BedsFullTag : Component
{
    const double CheckSeconds = 0.5;

    public required Element tag;

    protected override void Wake() => tag.Active = false;

    protected override void Start()
    {
        tag.Clicked += static () => GameCanvasManager.Instance.OpenEnrollmentPanel();
        Every(CheckSeconds, Follow);
    }

    void Follow() => tag.Active = BedsFullNotice.IsUp;
}

/// <summary>
/// The HUD's copy of the dormitory's full-beds notice, under the income, for a window in which the dormitory is out of
/// view. It shows and goes with the notice, and a tap opens the dormitory's panel, which sells beds, as a tap on the
/// dormitory does.
/// </summary>
public sealed class BedsFullTag : Component
{
    public required Element tag;

    protected override void Wake() => tag.Active = false;

    protected override void Start()
    {
        tag.Clicked += static () => GameCanvasManager.Instance.OpenEnrollmentPanel();
        BedsFullNotice.Turned += Follow;
        Follow();
    }

    protected override void Destroyed() => BedsFullNotice.Turned -= Follow;

    /// <summary>As the notice turns, so that the tag goes in the frame the notice does, as beds are bought.</summary>
    void Follow() => tag.Active = BedsFullNotice.IsUp;
}

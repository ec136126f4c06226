/// <summary>
/// The strip of timed offers at the side of the screen. Its controller moves the bubbles and writes the texts. The mall
/// slides its own bubbles; the school hands over its three bubbles, their status rows and their countdown bars.
/// </summary>
public sealed class ADPopup : SingletonBehavior<ADPopup>
{
    public const string BusId = "ship";
    public const string ShopsId = "experience";

    /// <summary>Takes the place of the shops' bubble while their boost runs.</summary>
    public required SceneObject TeacherObj { get; init; }
    public required Label TeacherLeftTime { get; init; }

    public Button? BusBtn { get; init; }
    public Button? ShopsBtn { get; init; }
    public Button? CheckoutsBtn { get; init; }
    public SceneObject? BusLeftTimeObj { get; init; }
    public SceneObject? ShopsLeftTimeObj { get; init; }
    public SceneObject? CheckoutsLeftTimeObj { get; init; }
    public Label? BusLeftTimeName { get; init; }
    public Label? ShopsLeftTimeName { get; init; }
    public Label? CheckoutsLeftTimeName { get; init; }
    public Label? BusStatus { get; init; }
    public Label? ShopsStatus { get; init; }
    public Label? CheckoutsStatus { get; init; }
    public Label? BusLeftTimeValue { get; init; }
    public Label? ShopsLeftTimeValue { get; init; }
    public Label? CheckoutsLeftTimeValue { get; init; }

    /// <summary>Stands beside the portals' bubble while their boost runs.</summary>
    public SceneObject? PortalObj { get; init; }
    public Label? PortalLeftTime { get; init; }

    public Bar? BusScrollbar { get; init; }
    public Bar? ShopsScrollbar { get; init; }

    public bool Bus_IsPlayingScrollBarAnim { get; private set; }
    public bool Shops_IsPlayingScrollBarAnim { get; private set; }
    public float Bus_Times { get; private set; }
    public float Shops_Times { get; private set; }
    public float Bus_Duration { get; private set; }
    public float Shops_Duration { get; private set; }

    /// <summary>Empties the bus bar over this time. While a countdown runs, a second one is ignored.</summary>
    public void Bus_PlayScrollBarAnim(float duration)
    {
        if (Bus_IsPlayingScrollBarAnim)
            return;
        (Bus_IsPlayingScrollBarAnim, Bus_Duration) = (true, duration);
    }

    /// <inheritdoc cref="Bus_PlayScrollBarAnim"/>
    public void Shops_PlayScrollBarAnim(float duration)
    {
        if (Shops_IsPlayingScrollBarAnim)
            return;
        (Shops_IsPlayingScrollBarAnim, Shops_Duration) = (true, duration);
    }

    protected override void Frame()
    {
        float delta = (float)Clock.Delta;
        if (Shops_IsPlayingScrollBarAnim)
        {
            Shops_Times += delta;
            (Shops_IsPlayingScrollBarAnim, Shops_Times) = Countdown(ShopsScrollbar, Shops_Times, Shops_Duration);
        }
        if (Bus_IsPlayingScrollBarAnim)
        {
            Bus_Times += delta;
            (Bus_IsPlayingScrollBarAnim, Bus_Times) = Countdown(BusScrollbar, Bus_Times, Bus_Duration);
        }
    }

    /// <summary>Sets the bar for the time gone, and whether its countdown goes on, with the time gone kept for it.</summary>
    static (bool, float) Countdown(Bar? bar, float elapsed, float duration)
    {
        bool isOver = elapsed > duration;
        bar?.Value = isOver ? 0 : 1 - elapsed / duration;
        return isOver ? (false, 0) : (true, elapsed);
    }
}

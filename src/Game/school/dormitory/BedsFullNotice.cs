/// <summary>
/// Says over the dormitory that every bed is taken while students wait at its door, which is when more beds would bring
/// more fees. It comes after a few seconds of waiting and goes a few seconds after the queue has emptied, so that a train
/// pulling in or a student let into a bed that came free does not make it blink. Beds bought that take in everyone who
/// waits answer it, so it goes with them at once.
/// </summary>
public sealed class BedsFullNotice : Component
{
    const double CheckSeconds = 0.5;
    const double ShowAfterSeconds = 3;
    const double HideAfterSeconds = 5;

    public required SceneObject sign;

    double heldBack,
        free;

    public bool IsShown => sign.Active;

    /// <summary>The notice came or went.</summary>
    public static event Action? Turned;

    /// <summary>Whether the school's notice is up, which the HUD and every figure of the intake follow.</summary>
    public static bool IsUp => Current?.IsShown == true;

    static BedsFullNotice? Current => BedsCountController.InstanceOrNull?.Owner.Get<BedsFullNotice>();

    static bool BedsHoldBack => DomitoryQueue.InstanceOrNull?.BedsHoldBack == true;

    /// <summary>
    /// New beds, once those who wait have gone in: if nobody is left waiting, the notice goes now, and the wait that
    /// brought it up is over, so that a queue held back again waits its own seconds.
    /// </summary>
    public static void BedsAdded()
    {
        if (Current is not { } notice || BedsHoldBack)
            return;
        notice.heldBack = 0;
        notice.Turn(up: false);
    }

    protected override void Wake() => sign.Active = false;

    protected override void Start() => Every(CheckSeconds, Check);

    void Check()
    {
        (heldBack, free) = BedsHoldBack ? (heldBack + CheckSeconds, 0.0) : (0.0, free + CheckSeconds);
        if (!sign.Active && heldBack >= ShowAfterSeconds)
            Turn(up: true);
        else if (sign.Active && free >= HideAfterSeconds)
            Turn(up: false);
    }

    void Turn(bool up)
    {
        if (sign.Active == up)
            return;
        sign.Active = up;
        Turned?.Invoke();
    }
}

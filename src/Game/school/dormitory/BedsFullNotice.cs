/// <summary>
/// Says over the dormitory that every bed is taken while students wait at its door, which is when more beds would bring
/// more fees. It comes after a few seconds of waiting and goes a few seconds after the queue has emptied, so that a train
/// pulling in or a student let in does not make it blink.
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

    /// <summary>Whether the school's notice is up, which the HUD and every figure of the intake follow.</summary>
    public static bool IsUp => BedsCountController.InstanceOrNull?.Owner.Get<BedsFullNotice>()?.IsShown == true;

    protected override void Wake() => sign.Active = false;

    protected override void Start() => Every(CheckSeconds, Check);

    void Check()
    {
        bool full = DomitoryQueue.InstanceOrNull?.BedsHoldBack == true;
        (heldBack, free) = full ? (heldBack + CheckSeconds, 0.0) : (0.0, free + CheckSeconds);
        if (!sign.Active && heldBack >= ShowAfterSeconds)
            sign.Active = true;
        else if (sign.Active && free >= HideAfterSeconds)
            sign.Active = false;
    }
}

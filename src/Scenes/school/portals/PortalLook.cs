namespace Varnholt.Scenes;

/// <summary>
/// Keeps one portal's model in step with its area: a building site until it is built, then its arch with a rune lit
/// for every level and grander at each bonus level. While a student is sent through, the swirl spins and flares.
/// </summary>
public sealed class PortalLook : Component
{
    const float SpinDegreesPerSecond = 260;
    const float FlareSeconds = 0.35f;

    (bool Built, int Level, int Stage) shown = (false, -1, -1);
    float spin;
    float flare;

    public required int Index { get; init; }
    public required Portal portal { get; init; }

    /// <summary>The portal's own object, which takes students while it is on.</summary>
    public required SceneObject service { get; init; }
    public required MeshView arch { get; init; }
    public required SceneObject site { get; init; }
    public required SceneObject swirl { get; init; }
    public required ParticleEmitter sparks { get; init; }
    public required ParticleEmitter buildDust { get; init; }

    /// <summary>Whether a student is being sent through; the portal's service point answers.</summary>
    public Func<bool> IsSending { get; set; } = () => false;

    /// <summary>The stage of the arch: one more for each bonus level reached, up to the grandest.</summary>
    public static int StageOf(Portal portal)
    {
        int reached = 0;
        foreach (double level in portal.config.bonus_level)
            if (portal.GetLevel() >= level)
                reached++;
        return Math.Clamp(reached, 1, PortalModels.Stages);
    }

    protected override void Start() => Refresh(quietly: true);

    protected override void Frame()
    {
        Refresh(quietly: false);
        bool sending = shown.Built && IsSending();
        swirl.Active = sending || flare > 0;
        flare = sending ? FlareSeconds : Math.Max(0, flare - Clock.DeltaF);
        if (sending != sparks.IsEmitting)
        {
            if (sending)
                sparks.Play();
            else
                sparks.Stop();
        }
        if (!swirl.Active)
            return;
        spin = (spin + SpinDegreesPerSecond * Clock.DeltaF) % 360;
        float grow = sending ? 1 : flare / FlareSeconds;
        float pulse = 1 + 0.08f * MathF.Sin((float)Clock.Time * 9);
        swirl.LocalAngles = new(0, 0, -spin);
        swirl.LocalScale = new Vector3(grow * pulse);
    }

    void Refresh(bool quietly)
    {
        var now = (portal.IsUnlocked(), portal.GetLevel(), StageOf(portal));
        if (now == shown)
            return;
        bool grew = shown.Built && now.Item1 && (now.Item2 > shown.Level);
        bool built = !shown.Built && now.Item1 && shown.Level >= 0;
        shown = now;
        site.Active = !now.Item1;
        service.Active = now.Item1;
        if (now.Item1)
            arch.Mesh = PortalModels.Arch(Index, now.Item2, portal.GetMaxLevel(), now.Item3);
        if (quietly)
            return;
        if (built)
            buildDust.Play();
        if (built || grew)
            arch.Owner.LocalScale = new(1.08f);
        if (built || grew)
            arch.Owner.ScaleTo(1, 0.35).Eased(Ease.OutBack);
    }
}

/*
 * Plays a short greeting with sound, stars, confetti, a white flash and a ribbon that carries the
 * income factor. The constructor stacks the parts with the flash transparent and the ribbon
 * inactive; Play sets both to their starting look and runs a tween sequence that hides them again.
 */
namespace Varnholt.Scenes;

/// <summary>
/// Greets a new weapon on the weapon's side of the shop panel's stage. It lets the pointer through, so a held button
/// buys on.
/// </summary>
sealed class TierCelebration : Element
{
    const double StaySeconds = 1.7;

    readonly AmountLabel factor = Kit.Amount(Icons.Coin, TextStyles.Amount.Sized(42));
    readonly Image flash = new(Surfaces.Rounded(Theme.Radius), Color.White) { Alpha = 0 };
    readonly UiParticles stars = new(Particles.StarBurst(300));
    readonly UiParticles confetti = new(Particles.Confetti(300));
    readonly Plate banner;
    TweenSequence? showing;

    public TierCelebration()
    {
        (Name, IgnoresInput) = ("TierCelebration", true);
        banner = Kit.Ribbon("shop_new_weapon", Theme.Buy).Wide(600).Pinned(Anchor.Bottom, 0, 140).Inactive();
        banner.Add(
            new Plate(Surfaces.Outlined(Theme.Alert, 22), Color.White, factor)
                .Tall(68)
                .Padded(20, 0)
                .Pinned(Anchor.TopRight, -60, 22)
                .Turned(0, z: 8)
        );
        this.Holding(flash.Fill(), stars, banner, confetti);
    }

    public void Play(int incomeFactor)
    {
        SoundController.Instance.PlaySFX(SFXType.pieceupgrade);
        stars.Emitter.Play();
        confetti.Emitter.Play();
        factor.Reading($"x{incomeFactor}");
        // A second call can come while the ribbon is still up. Left running, the old sequence
        // would shrink and hide the new ribbon too early.
        showing?.Cancel();
        (flash.Alpha, banner.Active, banner.LocalScale) = (0.9f, true, new(0.2f));
        // Takes 0.35 + 1.7 + 0.15 = 2.2 seconds in all, with the flash fading while the ribbon
        // grows.
        showing = new TweenSequence(this)
            .Append(banner.ScaleTo(1, 0.35).Eased(Ease.OutBack))
            .Join(flash.FadeTo(0, 0.35))
            .Wait(StaySeconds)
            .Append(banner.ScaleTo(0, 0.15))
            .OnDone(() => banner.Active = false);
    }
}

/*
 * Builds the full-screen scene in which a piggy bank is smashed and its loot appears. The pictures
 * of the bank, its halves, the crack and the card start without sprites, so the dress callback has
 * to run before the clip is played. A single clip drives the scene: Strike adds the hammer and the
 * bank's reactions, FallAway adds one half per call, and the end of the clip calls
 * OnUnlockAnimFinished.
 */
namespace Varnholt.Scenes;

/// <summary>A hammer strikes the piggy bank twice: it cracks, and then it falls apart.</summary>
public static class PiggyBankBurst
{
    const float Side = 440;
    const float Cracks = 0.7f;
    const float Bursts = 1.4f;
    /// <summary>
    /// FallAway counts its fade back from this end, so the halves start fading a third of a second
    /// earlier, at about 1.87.
    /// </summary>
    const float Seconds = 2.2f;

    public static SceneObject Build()
    {
        var crack = Kit.Icon(null, Side);
        var pig = Kit.Icon(null, Side).Holding(crack);
        var (left, right) = (Kit.Icon(null, Side), Kit.Icon(null, Side));
        var hammer = Kit.Icon(Icons.Hammer, 260).At(Anchor.Center, 150, 250);
        var card = Kit.Icon(null, 210);
        var loot = new Element("Loot").Holding(
            Kit.Icon(PieceArt.Blue[0], 130).Floating().At(Anchor.Center, -130, -40).Turned(0, z: 18),
            card.Floating(),
            Kit.Icon(Icons.Diamonds, 170).Floating().At(Anchor.Center, 110, -60)
        );
        var (halo, stars, shards) = (StorePopups.Halo(), Particles.StarBurst(320), Particles.Confetti(360));
        var stage = StorePopups.Stage(
            halo,
            loot,
            pig,
            left,
            right,
            hammer,
            new UiParticles(shards),
            new UiParticles(stars)
        );

        var anim = new UnlockPiggyBankAnim
        {
            stage = stage,
            unlockAnim = new(),
            dress = Dress,
        };
        // The whole bank goes at Bursts, the moment the halves appear in FallAway, so one constant
        // keeps the swap free of a gap.
        var clip = new Clip(Seconds)
            .Visible(pig, until: Bursts)
            .Visible(crack, from: Cracks)
            .Scale(halo, (0, 0.3f), (Bursts, 0.6f), (Bursts + 0.2f, 1.2f))
            .Scale(loot, (Bursts, 0), (Bursts + 0.4f, 1.2f, Ease.OutBack))
            .Event(Cracks, UnlockPiggyBankAnim.ShakeSound)
            .Event(Bursts, Burst)
            .AtEnd(anim.OnUnlockAnimFinished);
        Strike(clip, hammer, pig);
        FallAway(clip, left, -1);
        FallAway(clip, right, 1);
        anim.unlockAnim.State("Idle").State(UnlockPiggyBankAnim.State, clip, next: "Idle");
        return Kit.Screen("PiggyBankBurst", CanvasOrder.Reward, stage).With(anim, anim.unlockAnim);

        void Dress(int bank, Card.CardColor color)
        {
            (pig.Sprite, crack.Sprite, card.Sprite) = (PiggyArt.Of(bank), PiggyArt.Crack, Loot.CardOf(color));
            (left.Sprite, right.Sprite) = (PiggyArt.Half(bank, isLeft: true), PiggyArt.Half(bank, isLeft: false));
            shards.Colors = [PiggyArt.GlazeOf(bank), PiggyArt.GlazeOf(bank).Lighter(0.5f), Theme.Diamond];
        }

        void Burst()
        {
            UnlockPiggyBankAnim.BoomSound();
            stars.Play();
            shards.Play();
        }
    }

    /// <summary>
    /// The hammer swings back before each blow, to -15 and then -30, and lands on Cracks and on
    /// Bursts. The bank squashes to 0.88 just after the first blow. From then on it shakes by up to
    /// 6 either way, about seven times a second, since 45 / 2π is 7.2.
    /// </summary>
    static void Strike(Clip clip, Element hammer, Element pig) =>
        clip.Visible(hammer, 0.25f, Bursts + 0.1f)
            .Turn(
                hammer,
                Vector3.UnitZ,
                (0.25f, 20),
                (0.58f, -15),
                (Cracks, 100, Ease.InQuad),
                (1.25f, -30),
                (Bursts, 110, Ease.InQuad)
            )
            .Scale(
                pig,
                (0, 0),
                (0.35f, 1, Ease.OutBack),
                (Cracks, 1),
                (Cracks + 0.06f, 0.88f),
                (Cracks + 0.2f, 1),
                (Bursts, 1.12f)
            )
            .Pose(time => pig.LocalAngles = new(0, 0, time < Cracks ? 0 : 6 * MathF.Sin(time * 45)));

    static void FallAway(Clip clip, Element half, int side) =>
        clip.Visible(half, from: Bursts)
            .Pose(time =>
            {
                // Before the burst this is 0, which holds the half in place. At 1.8 seconds it is
                // 0.4, so the half is 248 to its side and at 200 - 272 = -72, already below its
                // start after a short rise.
                var flown = Math.Max(time - Bursts, 0);
                half.AnchoredPosition = new(side * 620 * flown, 500 * flown - 1700 * flown * flown);
                (half.LocalAngles, half.Alpha) = (new(0, 0, -side * 110 * flown), Math.Min(3 * (Seconds - time), 1));
            });
}

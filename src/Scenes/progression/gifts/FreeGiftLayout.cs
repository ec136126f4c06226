/*
 * Builds the free gift's HUD button with its two animations, and the panel that offers the gift
 * for watching a video. HudButton returns the driver and not the button, with the button and its
 * animator already set in it. Panel leaves the gift's picture empty and gives GoodFreeGiftPanel
 * the function that finds one for a reward.
 */
namespace Varnholt.Scenes;

/// <summary>The free gift: a button that wakes up on the HUD, and a present springing from its box.</summary>
public static class FreeGiftLayout
{
    const float DozingScale = 0.75f;

    /// <summary>The button is hidden from most players, so what drives it is handed back for the HUD to carry.</summary>
    public static GoodFreeGiftMainBtn HudButton()
    {
        var button = Kit.BubbleButton(Icons.Gift, "hud_free_gift").Named("FreeGift").Inactive();
        var rays = Kit.Rays(190).At(Anchor.Center, 0, 11).Inactive();
        button.Add(rays);
        // Moves the rays behind the button's other children, since Add had put them in front.
        rays.MoveToFirst();
        var icon = button.Icon;
        // Shrinks the icon from 1 to 0.75 in 0.3 seconds. The single turn key at 0 sets it
        // upright, even if the jiggle was cut short at a tilt.
        var doze = new Clip(0.3f)
            .Scale(icon, (0, 1), (0.3f, DozingScale))
            .Turn(icon, Vector3.UnitZ, (0, 0))
            .Hidden(rays);
        // The scale begins and ends at 1 and the turn at 0, so the loop has no jump. The last
        // movement ends at 0.7 of 1.1 seconds, which leaves a rest of 0.4 before the next round.
        var jiggle = new Clip(1.1f, loops: true)
            .Scale(icon, (0, 1), (0.2f, 1.25f, Ease.OutBack), (0.7f, 1))
            .Turn(icon, Vector3.UnitZ, (0, 0), (0.15f, 14), (0.3f, -14), (0.45f, 9), (0.6f, 0))
            .Visible(rays);
        // The states are named by the driver's own constants, so that it can play them by name.
        var animator = new Animator()
            .State(GoodFreeGiftMainBtn.hideAnimName, doze)
            .State(GoodFreeGiftMainBtn.showAnimName, jiggle);
        return new() { button = button, anim = button.Attach(animator) };
    }

    public static SceneObject Panel()
    {
        var gift = Kit.Icon(null, 230).Named("Gift").At(Anchor.Center, 0, 92).Bobbing(9);
        var amount = Kit.Amount(Icons.Diamond, TextStyles.Jackpot.Sized(50));
        var amountPlate = new Pill(76, amount).At(Anchor.Bottom, 0, 44);
        var stage = new Element("Present")
            .Fill()
            .Holding(
                Kit.Icon(GiftArt.OpenBox, 400).Floating().At(Anchor.Bottom, 0, 0),
                Kit.Icon(GiftArt.Lid, 190).At(Anchor.Center, 215, 60).Rocking(6),
                gift,
                new UiParticles(Particles.Sparkles(170)).At(Anchor.Center, 0, 70),
                amountPlate
            );
        var watch = Kit.VideoButton("random_gift_btn").Named("Watch");
        var sheet = Kit.Sheet(
                "random_gift_title",
                Kit.Hero(stage, Theme.Video, height: 470),
                Kit.Text("random_gift_desc"),
                watch
            )
            .Accented(Theme.Video)
            .Named("FreeGiftPanel");
        return sheet.With(
            new GoodFreeGiftPanel
            {
                PictureOf = RewardArt.Of,
                giftPos = gift,
                amount = amount,
                amountPlate = amountPlate,
                PlayADBtn = watch,
                CloseBtn = sheet.Close,
            }
        );
    }
}

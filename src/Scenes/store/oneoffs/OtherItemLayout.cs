/*
 * Builds two separate screens for a one-off item. Panel lays out a sheet and passes its pieces to
 * an OtherItemPanel component. Celebration builds a stage and a timed clip, and the end of the
 * clip calls AnimFinish on the OtherItemBuySuccessPanel that holds the stage.
 */
namespace Varnholt.Scenes;

/// <summary>The panel of a one-off item, and the celebration of buying one.</summary>
public static class OtherItemLayout
{
    /// <summary>
    /// The fade's last keys follow this length, at 2.35 and 2.6 seconds, but the scale and turn
    /// keys are fixed times reaching 2 seconds, so a shorter clip could cut them off.
    /// </summary>
    const float CelebrationSeconds = 2.6f;

    public static SceneObject Panel()
    {
        var showcase = new Showcase(340, isGrand: true).Tall(400);
        var (desc, buy) = (Kit.Label(TextStyles.Body.Sized(29)), new BuyButton(isOnPanel: true));
        var sheet = Kit.Sheet(null, showcase, Kit.Card(desc.Spaced(10)), buy).Named("OtherItemPanel");
        return sheet.With(
            new OtherItemPanel
            {
                title = sheet.Title,
                closeBtn = sheet.Close,
                icon = showcase.Picture,
                desc = desc,
                buyBtn = buy,
                price = buy.Price,
                storePanelDiscountObject = buy.Badge,
                dress = showcase.Dress,
            }
        );
    }

    public static SceneObject Celebration()
    {
        var picture = Kit.Icon(null, 440);
        var light = StorePopups.Halo();
        var ribbon = Kit.Ribbon("store_yours", Theme.Buy).Wide(560).At(Anchor.Center, 0, 340);
        var name = Kit.Label(TextStyles.Jackpot).Wide(680).At(Anchor.Center, 0, -300);
        var confetti = Particles.Confetti(420);
        var stage = StorePopups.Stage(light, new UiParticles(confetti), picture, ribbon, name);
        // The panel and its empty animator come first because the clip's end refers to
        // panel.AnimFinish; the states are added once the clip exists.
        var panel = new OtherItemBuySuccessPanel
        {
            stage = stage,
            animator = new(),
            image = picture,
            itemName = name,
        };
        var clip = new Clip(CelebrationSeconds)
            .Value(
                alpha => stage.Alpha = alpha,
                (0, 0.1f),
                (0.15f, 1),
                (CelebrationSeconds - 0.25f, 1),
                (CelebrationSeconds, 0.1f)
            )
            .Scale(picture, (0, 0), (0.45f, 1, Ease.OutBack), (1.2f, 1.06f), (2, 1))
            .Turn(picture, Vector3.UnitZ, (0, -20), (0.45f, 5), (0.9f, -3), (1.4f, 0))
            .Scale(light, (0, 0), (0.5f, 1))
            .Scale(ribbon, (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .Scale(name, (0.4f, 0), (0.75f, 1, Ease.OutBack))
            .Event(0.2f, () => confetti.Play())
            .AtEnd(panel.AnimFinish);
        // Playing the panel's State runs the clip and then falls back to Idle, which has no clip.
        panel.animator.State("Idle").State(OtherItemBuySuccessPanel.State, clip, next: "Idle");
        return Kit.Screen("Celebration", CanvasOrder.Reward, stage).With(panel, panel.animator);
    }
}

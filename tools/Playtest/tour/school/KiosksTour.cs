/*
 * Builds one kiosk of each model in a row in an emptied school and moves them through their states
 * by writing their fields directly, with no game logic deciding when an award is due. Collecting
 * goes through each kiosk's own click delegate, as a tap on it would.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

using ShopController = School.ShopController;

/// <summary>The reward buildings grey while they wait, bright with their awards, and paying out on a tap.</summary>
sealed class KiosksTour : SchoolTour
{
    const float Spacing = 8;

    protected override void Walk()
    {
        SchoolStudio.BootEmpty(Game);
        var camera = SchoolStudio.Open(9);
        SchoolStudio.Ground();
        var kiosks = Enumerable
            .Range(0, RewardKioskModels.Count)
            .Select(i =>
            {
                var kiosk = RewardKioskParts.Build(i);
                // The offset of 1.5 centres a row of four: the places are -12, -4, 4 and 12.
                kiosk.Owner.Position = SchoolStudio.Place((i - 1.5f) * Spacing, 0);
                kiosk.Owner.LocalAngles = new(0, 180 + 45, 0);
                Stage.Spawn(kiosk.Owner);
                return kiosk;
            })
            .ToArray();
        ShotAfter(0.3, "idle");
        foreach (var (kiosk, i) in kiosks.Select((kiosk, i) => (kiosk, i)))
        {
            kiosk.awardType = i % 2 == 0 ? ShopController.AwardType.money : ShopController.AwardType.gem;
            kiosk.status = ShopController.Status.cash;
        }
        ShotAfter(0.5, "ready");
        Wallet.AddMoney(1000, false);
        foreach (var kiosk in kiosks)
            kiosk.clickAreaManager.onClickDelegate!();
        ShotAfter(0.25, "collected");
        camera.Size = 5;
        // Half a spacing to the left is -4, the place of kiosk 1, which is set back to cash for
        // this picture because it has just been collected.
        camera.Owner.Position = SchoolStudio.Place(-0.5f * Spacing, 0, 2);
        kiosks[1].status = ShopController.Status.cash;
        ShotAfter(0.3, "ready-close");
    }
}

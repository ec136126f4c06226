namespace Varnholt.Tests;

/// <summary>The flashes over the school's upgrade buttons, found under the ids its screens play them by.</summary>
public class SchoolUpgradeFlashTests
{
    static readonly PlayOptions School = new() { School = true };

    static bool Flashing(global::UIEffect effect) => effect.Images.Any(image => image.Active);

    /// <summary>The school's flash registered under <paramref name="id"/>, which must sit on <paramref name="button"/>.</summary>
    static global::UIEffect On(string button, string id)
    {
        var flash = global::UIEffect.GetInstance(id);
        Assert.NotNull(flash);
        Assert.Same(Targets.Find(button), flash.Owner.Parent);
        Assert.False(Flashing(flash));
        return flash;
    }

    // The speed's flash carries the cabins' name and the cabins' the speed's.
    [Theory]
    [InlineData("Speed/upgrade", TrainPanelController.SpeedEffect)]
    [InlineData("Cabins/upgrade", TrainPanelController.CabinEffect)]
    public void A_train_upgrade_flashes_its_button(string button, string id) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Wallet.AddMoney(1e6, true);
                game.Tap("Station/StationHall");
                game.Wait(0.5);
                var flash = On(button, id);
                game.Tap(button);
                game.Wait(0.1);
                Assert.True(Flashing(flash));
            },
            School
        );

    [Fact]
    public void A_portal_upgrade_flashes_its_row() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Portal.PortalList[0].Unlock(forced: true);
                Wallet.AddMoney(1e6, true);
                PortalPanelController.Instance.Show(0);
                game.Wait(0.5);
                var flash = On("Portal1/upgrade", "UpgradePortal1");
                Assert.Same(PortalPanelController.Instance.portalPanel.UpgradeItemList[0].UIButtonEffect, flash);
                game.Tap("Portal1/upgrade");
                game.Wait(0.1);
                Assert.True(Flashing(flash));
            },
            School
        );

    [Fact]
    public void A_city_unlock_finds_its_flash_on_the_unlock_button() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                CityPanelController.Instance.Show();
                game.Wait(0.5);
                CityPanelController.Instance.MoveToPage(1);
                // The move reloads the school straight after the flash starts, so what can be seen is that it is found.
                On("EarlyCityPanel/Unlock", CityPanelController.UnlockEffect);
            },
            School
        );
}

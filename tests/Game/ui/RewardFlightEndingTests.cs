/*
 * Plays each reward in two runs of one Sandbox. The first run starts the reward, and End then lets
 * its flight land, starts another over it, leaves the scene, quits or kills the game. The second
 * run boots from what was stored and compares the wallet or the grove's currency with the expected
 * sum. Values needed in both runs are kept in locals outside them, because the game's own types
 * start afresh in each.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

/// <summary>A reward reaches the save exactly once, whatever ends the flight that carries it to its counter.</summary>
public class RewardFlightEndingTests
{
    public enum Ending
    {
        Lands,
        Overtaken,
        SceneChange,
        Quit,
        Kill,
    }

    static Vivovoz.VivovozDataController World => Grove.World;

    /// <summary>Ends the run three frames into a flight; a run that does not quit is killed.</summary>
    static void End(Driver game, Ending ending, Action overtake, Action leave)
    {
        game.Frames(3);
        // Quit has no case of its own and goes straight to the call below; Kill returns before it,
        // so what that run leaves is only what had been saved by then.
        switch (ending)
        {
            case Ending.Lands:
                game.Wait(3);
                break;
            case Ending.Overtaken:
                overtake();
                game.Wait(3);
                break;
            case Ending.SceneChange:
                leave();
                break;
            case Ending.Kill:
                return;
        }
        game.Quit();
    }

    /// <summary>By the back button, once the panel that started the reward has shrunk away.</summary>
    static void LeaveGrove(Driver game)
    {
        game.Wait(0.3);
        Grove.Leave(game);
    }

    [Theory]
    [InlineData(Ending.Lands)]
    [InlineData(Ending.Overtaken)]
    [InlineData(Ending.SceneChange)]
    [InlineData(Ending.Quit)]
    [InlineData(Ending.Kill)]
    public void A_rebirth_is_saved_with_its_diamonds(Ending ending)
    {
        using var machine = new Sandbox(Grove.School);
        machine.Run(game =>
        {
            Grove.Enter(game);
            // Well above the bound of BigDecimal(1, 14) checked after the restart, so a rebirth
            // that was not saved would show.
            World.currency = new BigDecimal(3, 14);
            Vivovoz.VivovozRebornController.instance.Accelerate();
            game.Wait(1.2);
            game.Tap("Rebirth");
            game.Wait(0.5);
            game.Tap("RevivePanel/Reborn");
            End(
                game,
                ending,
                () => Vivovoz.FlyAnimationController.Instance.PlayDiamondAddAnim(null, false, 0),
                () => LeaveGrove(game)
            );
        });
        machine.Run(game =>
        {
            game.Boot();
            // The same 19 holds for the five endings: a lost reward falls short and one paid twice
            // goes over.
            Assert.Equal(19, Wallet.Diamond);
            Grove.OpenDoor(game);
            Grove.Arrive(game);
            Assert.True(World.currency < new BigDecimal(1, 14), $"{World.currency} after the rebirth");
        });
    }

    [Theory]
    [InlineData(Ending.SceneChange)]
    [InlineData(Ending.Quit)]
    public void A_creature_gift_is_saved_with_its_currency(Ending ending)
    {
        using var machine = new Sandbox(Grove.School);
        // Plain numbers, since each run has its own copy of the game's types.
        double before = 0,
            amount = 0;
        machine.Run(game =>
        {
            Grove.Enter(game);
            // Minutes of production, which the seconds of its video cannot come near.
            World.creatures[0].SetLevel(20);
            var gift = Vivovoz.GiftData.Instance;
            (gift.currentConfigIndex, gift.beginTimeStamp, gift.wait_time) = (0, 0, 0);
            game.Wait(1.1);
            game.Tap("Gift");
            game.Wait(0.5);
            before = (double)World.currency;
            game.Tap("GiftPanel/Take");
            var flight = Vivovoz.FlyAnimationController.Instance.Magic.Animation;
            // A video comes between the tap and the flight, so the run waits for the flight
            // itself; End counts its three frames from there.
            game.WaitUntil(() => flight.isPlaying);
            amount = (double)gift.GetRewardAmount();
            // A zero amount would let the comparison after the restart pass without a payment.
            Assert.True(amount > 0);
            // The overtaking action is empty, as neither row asks for it.
            End(game, ending, () => { }, () => LeaveGrove(game));
        });
        machine.Run(game =>
        {
            game.Boot();
            Grove.OpenDoor(game);
            Grove.Arrive(game);
            // Only a lower bound, since the grove may also earn between the two readings.
            Assert.True((double)World.currency - before >= amount, $"{(double)World.currency - before} of {amount}");
        });
    }

    [Theory]
    [InlineData(Ending.Overtaken)]
    [InlineData(Ending.SceneChange)]
    [InlineData(Ending.Quit)]
    public void The_wish_gift_pays_every_slot_once_however_its_show_ends(Ending ending)
    {
        using var machine = new Sandbox(new() { School = true });
        (double Money, double Diamonds, double Coins) before = default;
        machine.Run(game =>
        {
            game.Boot();
            var wish = GiftLoadData.Instance;
            wish.AddWatchADNum();
            wish.AddWatchADNum();
            game.Away(wish.GetGiftLoadWaitTimeSec());
            game.Wait(1.5);
            GameCanvasManager.Instance.HideAllPanels();
            var panel = GiftLoadPanelController.Instance;
            panel.ShowWithoutAnim();
            before = (Wallet.Money, Wallet.Diamond, ShopBase.GetTotalShopsPerMinProfit() * 60);
            game.Tap(panel.ReceiveGiftBtn);
            // A second claim, straight after the tap, must not pay again.
            panel.OnClickReceiveGiftBtn();
            game.Wait(1);
            // The coins' pop-up sends them on their way, and the diamonds come next.
            game.Tap(BuySuccessPanel.Instance.BigButton);
            End(game, ending, () => GameCanvasManager.Instance.Coins.Fly(0), () => Stage.Load(SceneNames.School));
        });
        machine.Run(game =>
        {
            game.Boot();
            Assert.Equal(before.Diamonds + 70, Wallet.Diamond);
            // The expected coins are sixty times the shops' profit per minute. One payment with up
            // to a tenth more of other income passes; a second payment would reach twice the sum
            // and fail.
            Assert.InRange(Wallet.Money - before.Money, before.Coins, before.Coins * 1.1);
            Assert.Equal(0, GiftLoadData.Instance.HasWatchADNum);
        });
    }
}

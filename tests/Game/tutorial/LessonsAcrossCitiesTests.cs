using Varnholt.Scenes;
using static Varnholt.Playtest.GuideOccasions;

namespace Varnholt.Tests;

/// <summary>What the player has learnt stays learnt in the next city, whose mall starts again from one shop.</summary>
public class LessonsAcrossCitiesTests
{
    /// <summary>
    /// A gate upgraded before any customer was turned away is learnt all the same: the next city, whose gate starts
    /// again at one lane, lets the player tap the plot of its second shop instead of leading them to the gate.
    /// </summary>
    [Fact]
    public void A_gate_upgraded_in_one_city_is_not_taught_in_the_next() =>
        Sandbox.Play(
            game =>
            {
                LocalStore.SetInt("userguide_step_city_finished", 1);
                game.Boot(MallSize.New, carsArrive: false);
                Wallet.AddMoney(1e6, true);
                Assert.True(GateBase.Instance.UpgradeGateLevel() && ShopBase.ShopList[1].Unlock(forced: false));
                Wallet.AddMoney(RenovationData.Instance.GetCityUnlockPrice(), true);
                RenovationPanelController.Instance.OnClickUnlockBtn();
                game.WaitForMall();

                Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
                OverfillGate();
                OverfillGate();
                game.WaitUntil(() =>
                    StudentManager
                        .Instance.GetAllStudents()
                        .Any(one => one.currentState == Student.StudentState.GateAngry)
                );
                game.Visit("Shop2/Tap", GroundPlan.Shop(1));
                Assert.Equal(
                    (false, true),
                    (UserGuideController.Instance.IsStepGateRunning, ShopPanel.Instance.UnlockPage.Active)
                );
            },
            new PlayOptions { Tutorial = true }
        );
}

/*
 * Checks the signs that stand for classrooms not yet built: their look for a given wallet and a
 * given state of the classroom before, and the page that a tap on them opens. Sign finds one by
 * its classroom's index in ShopList, which counts from zero, and Look reads its padlock, price and
 * sunk state as one tuple. The tests change the wallet or build classrooms directly, and then
 * compare that look or the sign's own fields.
 */
namespace Varnholt.Tests;

public class OutsideButtonTests
{
    static readonly PlayOptions School = new() { School = true };

    /// <summary>
    /// Inactive signs are searched too, because a sign is switched off once its classroom is built
    /// and is still asked for after that.
    /// </summary>
    static OutsideButton Sign(int classroom) =>
        Stage.FindAll<OutsideButton>(includeInactive: true).Single(sign => sign.unlockLessonId == classroom);

    /// <summary>
    /// Pressed counts only while the price shows, so a padlocked sign reads as not pressed whatever
    /// IsPressed says.
    /// </summary>
    static (bool Lock, bool Price, bool Pressed) Look(OutsideButton sign) =>
        (sign.lockImage.Active, sign.buttonArea.Active, sign.buttonArea.Active && sign.IsPressed);

    /// <summary>The classroom, whether the one before it is built, the money in shares of its price, and the look.</summary>
    public static TheoryData<string, bool, double, bool, bool, bool> States =>
        new()
        {
            { "the one before shut, with money to spare", false, 10, true, false, false },
            { "short of the price", true, 0.5, false, true, true },
            { "with the price in hand", true, 1, false, true, false },
        };

    [Theory]
    [MemberData(nameof(States))]
    public void A_sign_shows_a_padlock_while_the_classroom_before_is_shut_else_its_price_sunk_until_it_can_be_paid(
        string state,
        bool beforeBuilt,
        double money,
        bool padlock,
        bool price,
        bool pressed
    ) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                if (beforeBuilt)
                    Assert.True(ShopBase.ShopList[1].Unlock(true));
                var sign = Sign(2);
                // Emptied first so that the wallet holds exactly the row's share of the price: 0.5
                // is half of it. The row with ten times the price shows that the padlock goes
                // before the money.
                Wallet.ClearMoney();
                Wallet.AddMoney(money * ShopBase.ShopList[2].GetUnlockCost(), true);
                game.Frames(2);
                Assert.True((padlock, price, pressed) == Look(sign), $"{state}: {Look(sign)}");
                Assert.Equal(
                    Tools.ConvertToReadableString(ShopBase.ShopList[2].GetUnlockCost(), "0.00"),
                    sign.costText.Text
                );

                // Holding it sinks it only where it could be paid; it builds nothing.
                sign.clickAreaManager.OnPointerDown();
                // While held, each sign that shows a price is sunk: the one short of money already
                // was, and the payable one sinks now. The padlocked one has no price area, so
                // false is expected.
                Assert.Equal(price, sign.buttonArea.Active && sign.IsPressed);
                sign.clickAreaManager.OnPointerUp();
                Assert.True((padlock, price, pressed) == Look(sign), state);
                Assert.False(ShopBase.ShopList[2].IsUnlocked());
            },
            School
        );

    [Fact]
    public void A_sign_follows_the_money_takes_the_citys_colours_and_goes_once_its_classroom_is_built() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var sign = Sign(1);
                Wallet.ClearMoney();
                Wallet.AddMoney(0, true);
                // No frame passes between a change of the wallet and its check here, so the sign
                // has to follow the money at once.
                Assert.True(sign.IsPressed);
                Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
                Assert.False(sign.IsPressed);
                // Exactly the price was enough to raise the sign, and one less sinks it again,
                // which pins the limit from both sides.
                Wallet.CostMoney(1);
                Assert.True(sign.IsPressed);

                // The first city is of the fourth scenery variant.
                Assert.Equal(3, OutsideMananger.CurrentVariant);
                // Both colour lists are indexed by the variant, one for the letters and the other
                // for their outline.
                Assert.Equal(
                    (sign.textColors[3], sign.ShadowColors[3]),
                    (sign.lessonTitle.Label.Style.Color, sign.lessonTitle.Label.Style.OutlineColor)
                );
                Assert.Equal(CanvasHelper.GetShopName(1), sign.lessonTitle.Text);

                Assert.True(ShopBase.ShopList[1].Unlock(true));
                // Time for the sign to go, which need not happen in the frame that builds the
                // classroom.
                game.Wait(1.2);
                Assert.False(sign.Owner.Active);
                Assert.True(Sign(2).Owner.Active);
            },
            School
        );

    [Fact]
    public void A_tap_on_a_sign_opens_its_classrooms_page_as_a_tap_on_the_plot_does_and_builds_nothing() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                // Ten times the price is in hand, so if nothing gets built it is not for want of
                // money.
                Wallet.AddMoney(10 * ShopBase.ShopList[2].GetUnlockCost(), true);
                game.Frames(2);
                // Through the hit test, on the plaque and on the padlock of the classroom after it.
                foreach (int classroom in (int[])[1, 2])
                {
                    // The objects' names count from one and the classrooms from zero, so classroom
                    // 1 has the sign OutsideButton2.
                    game.Tap($"OutsideButton{classroom + 1}");
                    game.Wait(0.5);
                    Assert.True(LessonPanelController.Instance.IsPanelOpening());
                    Assert.Equal(classroom, LessonPanelController.Instance.currentLessonIndex);
                    Assert.True(LessonPanelController.Instance.lessonPanel.UnlockPage.Active);
                    Assert.False(ShopBase.ShopList[classroom].IsUnlocked());
                    game.Tap("LessonPanel/Paper/Close");
                    game.Wait(0.5);
                }
            },
            School
        );
}

/*
 * Checks the offers that come and go on the school's HUD: the ad-free button and the gift letter.
 * They are made due by changing the game's state, by unlocking a classroom or city or by saving a
 * gift as JSON under GiftData.SavedKey, and the HUD picks this up within about a second, hence the
 * many waits of 1.1. Several tests compare screen rectangles from before and after, to show that a
 * new offer does not move the other buttons. One test builds its own ad-free button outside the
 * school, and another repeats the layout check in each language.
 */
using Varnholt.Scenes;
using MainPanelADBtn = global::School.MainPanelADBtn;
using SchoolHud = School.MainPanelController;

namespace Varnholt.Tests;

public class MainPanelOfferTests
{
    [Fact]
    public void The_left_column_holds_still_while_the_offers_beneath_its_steady_buttons_come_and_go()
    {
        // Both runs share this sandbox, so the classroom bought in the first is already open when
        // the second boots.
        using var machine = new Sandbox(MainPanelPlay.School);
        // A second classroom brings the offer of no videos, which the HUD finds only once it has started.
        machine.Run(game =>
        {
            game.Boot();
            Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
            // This unlock is not forced, so the cost is added to the wallet first and the result
            // is checked.
            Assert.True(ShopBase.ShopList[1].Unlock(false));
            game.Wait(1);
            game.Quit();
        });
        machine.Run(game =>
        {
            game.Boot();
            var view = SchoolHud.Instance.mainPanel;
            Button[] steady = [view.DailyMainBtn, view.Pig2Btn, view.GiftLoadBtn];
            Rect[] Places() => [.. steady.Select(button => button.ScreenRect)];
            // The places are taken right after the boot, before the three-second wait in which the
            // ad-free offer appears.
            var first = Places();
            game.Wait(3);
            Targets.Find("SchoolHud/AdFree");
            Assert.Equal(first, Places());
            // Saving the gift is enough to make the letter due; nothing on the HUD is called
            // directly.
            UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
            game.Wait(1.1);
            Assert.True(view.MessageBtn.Active);
            Assert.Equal(first, Places());
        });
    }

    [Fact]
    public void Buttons_already_shown_keep_their_places_when_a_second_classroom_brings_new_offers_mid_play() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Wait(1.1);
                var column = Targets.Find("SchoolHud/Edges/Left");
                // Reads the column's direct children in their order and keeps the active ones, so
                // the result lists the visible buttons as they are laid out.
                Button[] Shown() => [.. column.Children.OfType<Button>().Where(button => button.Active)];
                // The buttons themselves are the keys, so each old rectangle can later be compared
                // with the same button's current one.
                var before = Shown().ToDictionary(button => button, button => button.ScreenRect);
                // Makes sure that the column was already filled, as an empty one would pass the
                // comparison below without showing anything.
                Assert.Contains(SchoolHud.Instance.mainPanel.GiftLoadBtn, before.Keys);

                // Both offers are brought on in the running game here, without a restart in
                // between.
                Wallet.AddMoney(ShopBase.ShopList[1].GetUnlockCost(), true);
                Assert.True(ShopBase.ShopList[1].Unlock(false));
                game.Wait(3);
                UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
                game.Wait(1.1);

                // The no-videos offer and the letter came, and took places below those that were there.
                var after = Shown();
                Assert.Contains(SchoolHud.Instance.mainPanel.MessageBtn, after);
                Assert.Contains(Targets.Find("SchoolHud/AdFree"), after);
                // The name stands on both sides of the comparison, so that a failure tells which
                // button moved.
                Assert.All(
                    before,
                    shown => Assert.Equal((shown.Key.Name, shown.Value), (shown.Key.Name, shown.Key.ScreenRect))
                );
                // The old buttons must also still lead the column in the same order, with the new
                // ones after them.
                Assert.Equal(before.Keys, after.Take(before.Count));
            },
            MainPanelPlay.School
        );

    [Fact]
    public void A_waiting_gift_shows_the_letter_which_opens_it_and_goes_once_it_is_collected() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                var letter = SchoolHud.Instance.mainPanel.MessageBtn;
                Assert.False(letter.Active);
                UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
                game.Wait(1.1);
                Assert.True(letter.Active);
                game.Tap("SchoolHud/Message");
                game.Wait(0.5);
                Assert.True(UpgradeManager.Instance.IsPanelOpening());
                // The balance is read just before the gift is received, so the difference of 50
                // comes from the gift alone.
                double diamonds = Wallet.Diamond;
                // The receive handler is called directly, without a tap on the panel's own button.
                UpgradeManager.Instance.onRealReceive();
                game.Wait(3);
                Assert.Equal(diamonds + 50, Wallet.Diamond);
                Assert.False(letter.Active);
            },
            MainPanelPlay.School
        );

    /// <summary>
    /// A second city is enough by itself, as the row 0, 1, 2 shows. A second shop counts only with
    /// condition 1: compare 1, 2, 1 with 0, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, false)]
    [InlineData(1, 2, 1, true)]
    [InlineData(1, 1, 2, true)]
    [InlineData(0, 2, 1, false)]
    [InlineData(0, 1, 2, true)]
    public void The_ad_free_offer_is_due_from_a_second_shop_under_the_test_or_from_a_second_city(
        int abCondition,
        int shops,
        int cities,
        bool due
    ) => Assert.Equal(due, MainPanelADBtn.ShowCondition(abCondition, shops, cities));

    [Fact]
    public void The_ad_free_button_shows_once_due_opens_the_offer_and_goes_when_the_item_is_bought() =>
        Sandbox.Play(game =>
        {
            game.Boot();
            // The button is built and placed on a screen of its own, so the offer's logic runs
            // without the school's HUD around it.
            var button = Kit.BubbleButton(Icons.NoAds).Named("AdFree");
            Stage.Spawn(Kit.Screen("Offer", CanvasOrder.Hud, button.With(new MainPanelADBtn { button = button })));
            // One shop and one city is the state in which the offer is not due, whichever
            // condition applies.
            Assert.Equal((1, 1), (ShopBase.HasUnlockNum, RenovationData.Instance.HasUnlockCityNum));
            game.Wait(1.1);
            Assert.False(button.Active);

            RenovationData.Instance.HasUnlockCityNum = 2;
            game.Wait(1.1);
            Assert.True(button.Active);
            // Going back to one city hides the button again, so that when it next shows, the
            // second shop alone is the reason.
            RenovationData.Instance.HasUnlockCityNum = 1;
            game.Wait(1.1);
            Assert.False(button.Active);

            ShopBase.ShopList[1].Unlock(forced: true);
            game.Wait(1.1);
            Assert.True(button.Active);
            game.Tap("Offer/AdFree");
            game.Wait(0.5);
            // The panel must show the very store item that is marked as bought below, not merely
            // one like it.
            Assert.Same(StoreController.instance.adFreeStoreItem, OtherItemPanel.Instance.currentStoreItem);
            Assert.True(OtherItemPanel.Instance.IsPanelOpening());

            StoreController.instance.adFreeStoreItem.MarkBought();
            game.Wait(1.1);
            Assert.False(button.Active);
        });

    /// <summary>
    /// The names come from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Enum.GetNames<GameConfig.LangEnum>()];

    /// <summary>
    /// The longest caption of the left column, the mall's freedom from videos, stays over its bubble in every language,
    /// by the window's edge: whole, on one line or two, and clear of the letter that comes below it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_no_videos_caption_keeps_over_its_bubble_in_every_language(string language) =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                ShopBase.ShopList[1].Unlock(forced: true);
                UserSaveManager.SetString(GiftData.SavedKey, """{"des":"Sorry for the wait","diamond":50}""");
                game.Wait(2.2);
                var button = (BubbleButton)Targets.Find("SchoolHud/AdFree");
                // The bubble is the icon's parent element; its width is what the caption is
                // measured against.
                var (bubble, caption) = ((Element)button.Icon.Parent!, button.Caption);
                var letter = SchoolHud.Instance.mainPanel.MessageBtn;
                // The letter has to be showing, or the check for overlap at the end would mean
                // nothing.
                Assert.True(letter.Active);

                Assert.False(caption.Layout.IsClipped, caption.Text);
                Assert.True(
                    caption.Layout.Size.X <= bubble.Width + 0.5f,
                    $"{caption.Text}: {caption.Layout.Size.X:0.#} wide over a bubble of {bubble.Width:0.#}"
                );
                // Its button holds it, a line taller where it takes two, so that the column leaves room for it.
                var holder = button.ScreenRect.Inset(-0.5f);
                // With both opposite corners inside the button, the whole caption is. The button's
                // rectangle is widened by half a unit to allow for rounding.
                Assert.True(
                    holder.Contains(caption.ScreenRect.Min) && holder.Contains(caption.ScreenRect.Max),
                    caption.Text
                );
                Assert.True(caption.ScreenRect.Intersect(letter.ScreenRect).IsEmpty, caption.Text);
            },
            MainPanelPlay.School with
            {
                Language = language,
            }
        );
}

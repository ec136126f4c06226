/*
 * Taps the info buttons of the first two store entries and reads both book animators after the
 * taps, to pin that the books move as a pair. One stands turned while the other is aside, or both
 * are normal. The steps share one booted school session, so a step starts from the state the last
 * one left, and the 0.6 second waits let the animations settle.
 */
using static Store.StoreItemIds;
using SchoolStore = Store.StorePanelController;

namespace Varnholt.Tests;

public class MagicBookRowTests
{
    [Fact]
    public void One_book_turns_at_a_time_and_a_tap_on_either_once_it_has_turned_brings_both_back() =>
        Sandbox.Play(
            game =>
            {
                game.Boot();
                game.Tap("SchoolHud/Bar/Store");
                game.Wait(0.5);
                var entries = SchoolStore.Instance!.storePanel.storePanelItems;
                var (small, big) = (entries[0].bookAnimator!, entries[1].bookAnimator!);
                // The small book comes first, so "Aside Turned" means that the big one is turned.
                string States() => $"{small.animator.StateName} {big.animator.StateName}";

                game.ScrollTo(SmallCardPack);
                game.Tap(BigCardPack + "/Info");
                // A tap while the book is still turning is not heard.
                game.Frames(2);
                game.Tap(SmallCardPack + "/Info");
                game.Wait(0.6);
                Assert.Equal("Aside Turned", States());
                Assert.True(entries[1].magicBookDetail!.Owner.ActiveInHierarchy);

                // The small book stands aside here, yet a tap on it must bring the big one back
                // too.
                game.Tap(SmallCardPack + "/Info");
                game.Wait(0.6);
                Assert.Equal("Normal Normal", States());
                Assert.False(small.GetBool(Store.MagicBookAnimatorHelper.HideCardPart));

                game.Tap(SmallCardPack + "/Info");
                game.Wait(0.6);
                Assert.Equal("Turned Aside", States());
                game.Tap(SmallCardPack + "/Info");
                game.Wait(0.6);
                Assert.Equal("Normal Normal", States());
            },
            new() { School = true }
        );
}

/*
 * Builds the rebirth panel as a single sheet that contains the parts for all its states at once: a
 * card for the wait, a card for the earnings and a card for when both are met. The first two cards
 * each hold a finished and an unfinished part. This code hides none of them; it passes the groups
 * to RevivePanel through the properties ending in Obj, beside the labels and buttons inside them,
 * so showing the right ones is left to the components on the sheet.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>The wait and the earnings that a rebirth asks for, or, once both are met, what it gives.</summary>
public static class RevivePanelLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var desc = Kit.Label(TextStyles.Note.Sized(24));
        var current = Kit.Label(TextStyles.Title.Sized(40).Colored(Theme.Gold));
        // The creatures stand above the bonus pill rather than behind it.
        var crowd = Kit.Icon(CreatureLook.Everyone, 150).Bobbing().At(Anchor.Center, 0, 28);
        var hero = Kit.Hero(crowd, Theme.Video.Lighter(0.5f), 260).Below(Kit.Pill(current));

        // The wait.
        var prepare = Kit.Label(TextStyles.Heading.Sized(28).Left());
        var prepareValue = Kit.Label(TextStyles.Heading.Sized(30).Colored(Theme.Deep(Theme.Video)));
        // The caption is 26 rather than VideoButton's usual 30, to go with a button only 184 wide.
        // The size set next replaces the height that VideoButton gave it.
        var (skip, skipText) = OfferPanelsLayout.VideoButton("Skip", textSize: 26);
        skip.Sized(184, 84);
        var waitDone = Kit.Icon(Icons.Check, 56).Named("WaitDone");
        var waiting = new Row(prepareValue, skip) { Gap = 12 }.Named("Waiting");
        // The tick and the countdown are neighbours in one row, so only one of them should be
        // active at a time. The wording is grown and takes whatever width the active one leaves.
        var waitGroup = Kit.Card(
            new Row(Kit.Tile(Kit.Icon(Icons.Hourglass, 60), side: 84), prepare.Grown(), waitDone, waiting) { Gap = 14 }
        );

        // The earnings.
        var need = Kit.Label(TextStyles.Heading.Sized(28).Left());
        var (missing, missingText) = CreatureLook.MagicAmount(
            TextStyles.Heading.Sized(28).Colored(Theme.Deep(Theme.Buy))
        );
        var earned = Kit.Amount(CreatureLook.Magic, TextStyles.Note.Sized(24).Left());
        var next = Kit.Label(TextStyles.Note.Sized(24).Left());
        // The tick belongs to the earned state, so it shows only once enough is earned.
        var earnedTick = Kit.Icon(Icons.Check, 56).Named("EarnedMark");
        var mark = Kit.Tile(Kit.Icon(CreatureLook.Magic, 60), side: 84);
        // The underscore is there because short is a C# keyword. The row wraps the missing amount
        // so that it can be switched as a whole, as the counterpart of enough.
        var short_ = new Row(missing) { Gap = 0 }.Named("Short");
        var enough = new Row(new Column(earned, next) { Gap = 2 }.Grown(), earnedTick) { Gap = 14 }.Named("Enough");
        // The need label stands outside both short_ and enough, so it stays in place whichever of
        // the two is shown.
        var needGroup = Kit.Card(new Row(mark, new Column(need, short_, enough) { Gap = 4 }.Grown()) { Gap = 14 });

        // Ready.
        var totalEarned = Kit.Amount(CreatureLook.Magic, TextStyles.Heading.Sized(28));
        var totalNext = Kit.Label(TextStyles.Heading.Sized(28).Colored(Theme.Deep(Theme.Video)));
        var gems = Kit.Amount(Icons.Diamond, TextStyles.Jackpot.Colored(Theme.Diamond));
        // The two Kit.Text lines have fixed keys and are not passed to the panel; only the two
        // totals and the gems are, as the parts that change.
        var ready = Kit.Card(
            Kit.Text("mc_reincarnation_ready", TextStyles.Heading.Sized(32).Colored(Theme.Deep(Theme.Buy))),
            totalEarned,
            totalNext,
            new Row(Kit.Text("mc_reincarnation_gems", TextStyles.Heading.Sized(28)), gems) { Gap = 12 }
        );

        // Has no caption of its own yet; its Caption goes to the panel as ReviveBtnText.
        var reviveButton = Kit.Button(null, Theme.Video, Icons.Refresh).Named("Reborn");
        var sheet = Kit.Sheet(null, hero, desc, waitGroup, needGroup, ready, reviveButton)
            .Accented(Theme.Video)
            .Named("RevivePanel");
        // A property left out here would leave its widget on the sheet with the panel unable to
        // reach it. For the missing amount the panel gets the text and the surrounding row, but
        // not the amount's element.
        yield return sheet.With(
            new RevivePanel
            {
                Title = sheet.Title,
                CloseBtn = sheet.Close,
                Desc = desc,
                CurrentIncome = current,
                ReviveBtn = reviveButton,
                ReviveBtnText = reviveButton.Caption,
                PrepareTimeObj = waitGroup,
                PrepareTimeFinishObj = waitDone,
                PrepareTimeUnfinishObj = waiting,
                PrepareTime = prepare,
                PrepareTimeValue = prepareValue,
                PrepareADBtn = skip,
                PrepareADBtnTitle = skipText,
                NeedMoneyObj = needGroup,
                NeedMoneyFinishObj = enough,
                NeedMoneyUnfinishObj = short_,
                NeedMoney = need,
                NeedMoneyValue = missingText,
                NeedMoneyHasMoney = earned,
                NeedMoneyExpectedIncome = next,
                TotalObj = ready,
                TotalHasMoney = totalEarned,
                TotalExpectedIncome = totalNext,
                TotalGemReward = gems,
            },
            new RevivePanelController()
        );
    }
}

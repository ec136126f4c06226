using static Store.MagicBookAnimatorHelper;

namespace Store;

/// <summary>The row of the two card packs, each of which turns over to show what it holds. One is turned at a time.</summary>
public sealed class StoreItemMagicBookVerticalGrid : StoreItemVerticalGrid
{
    MagicBookAnimatorHelper? leftCardAnimator;
    MagicBookAnimatorHelper? rightCardAnimator;

    /// <summary>Hooks the two entries' detail buttons, once they exist.</summary>
    public void AddShowDetailEvent()
    {
        var entries = objs?.Select(obj => obj.Require<StorePanelItem>()).ToArray() ?? [];
        if (entries.ElementAtOrDefault(0) is { } left)
        {
            left.DetailBtn.ClearClickListeners();
            left.DetailBtn.Clicked += ShowLeft;
            leftCardAnimator = left.bookAnimator;
        }
        if (entries.ElementAtOrDefault(1) is { } right)
        {
            right.DetailBtn.ClearClickListeners();
            right.DetailBtn.Clicked += ShowRight;
            rightCardAnimator = right.bookAnimator;
        }
    }

    public void ShowLeft()
    {
        if (leftCardAnimator is { } left && !FoldBack(left, rightCardAnimator))
            Open(left, rightCardAnimator, "small_book_detail_show");
    }

    public void ShowRight()
    {
        if (rightCardAnimator is { } right && !FoldBack(right, leftCardAnimator))
            Open(right, leftCardAnimator, "big_book_detail_show");
    }

    /// <summary>
    /// A tap while either pack is turned folds both back, once the turn has ended; answers whether one was turned.
    /// Both go back, so that the pack that stepped aside never stays aside.
    /// </summary>
    static bool FoldBack(MagicBookAnimatorHelper tapped, MagicBookAnimatorHelper? other)
    {
        var turned =
            tapped.GetBool(ShowDetail) ? tapped
            : other?.GetBool(ShowDetail) == true ? other
            : null;
        if (turned is null)
            return false;
        if (turned.CanPerformForceNormal)
        {
            tapped.SetBool(ForceNormal, true);
            other?.SetBool(ForceNormal, true);
        }
        return true;
    }

    /// <summary>The other pack steps back while this one shows its contents.</summary>
    static void Open(MagicBookAnimatorHelper tapped, MagicBookAnimatorHelper? other, string report)
    {
        if (tapped.GetBool(HideCardPart) || other?.GetBool(HideCardPart) == true)
            return;
        tapped.SetBool(ShowDetail, true);
        other?.SetBool(HideCardPart, true);
        Analytics.Send(report);
    }

    protected override void Start() => AddShowDetailEvent();
}

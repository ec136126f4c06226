/*
 * Groups the widgets of the stage's back, which the controller fills, with the trigger names
 * shared by all that drive its animator, and can bring the front round again.
 */
namespace Varnholt;

/// <summary>The back of the shop panel's stage: the shop's statue, and the cards that are running on it.</summary>
public sealed class ShopSideArea
{
    public const string SwitchTrigger = "Switch";
    public const string ResetTrigger = "Reset";
    public const string HintTrigger = "Hint";
    public const string FrontState = "MainStoreShow";
    public const string BackState = "shopArea1Switch2";

    public required Animator area1SwithAnimator;

    public required Element statuaryObject;
    public required StatuaryIcon statuaryIcon;
    public required Label statuaryName;
    public required SpriteText statuaryBouns;

    /// <summary>
    /// The container is shown while at least one of the two card boxes is.
    /// </summary>
    public required Element cardContainer,
        freeCdCard,
        timesIncomeCard;
    public required CardIcon freeCdCardIcon,
        timesIncomeCardIcon;
    public required Label freeCdCardRemainTime,
        timesIncomeCardRemainTime;
    public required SpriteText timesIncomeCardBouns;

    public void ShowFront()
    {
        // An animator trigger stays set until a transition uses it, so a leftover Switch or Hint
        // could turn the stage again after the reset. Both are cleared first.
        area1SwithAnimator.ResetTrigger(SwitchTrigger);
        area1SwithAnimator.ResetTrigger(HintTrigger);
        area1SwithAnimator.SetTrigger(ResetTrigger);
    }
}

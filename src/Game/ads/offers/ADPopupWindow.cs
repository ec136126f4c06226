/// <summary>The school's window for a reward of money or diamonds. Its controller writes the texts and hears the buttons.</summary>
public sealed class ADPopupWindow : Component
{
    public enum ADPopupWindowType
    {
        money,
        diamond,
        other,
    }

    public required Label Title { get; init; }
    public required Label Desc { get; init; }
    public required SceneObject reward_money_obj { get; init; }
    public required Label reward_money_text { get; init; }
    public required SceneObject reward_diamond_obj { get; init; }
    public required Label reward_diamond_text { get; init; }
    public required Label reward_other { get; init; }
    public required Button CloseBtn { get; init; }
    public required Button PlayBtn { get; init; }
    public required Label CloseBtnTitle { get; init; }
    public required Label PlayBtnTitle { get; init; }
    public required SubscriptionUIObjectInADPopupWindow subscriptionUIObjectInADPopupWindow { get; init; }

    /// <summary>
    /// Shows one of the three reward displays and hides the other two: for diamond,
    /// reward_diamond_obj is active while reward_money_obj and reward_other are not.
    /// </summary>
    public void SetReward(ADPopupWindowType type, double value)
    {
        reward_money_obj.Active = type == ADPopupWindowType.money;
        reward_diamond_obj.Active = type == ADPopupWindowType.diamond;
        reward_other.Active = type == ADPopupWindowType.other;
        // The labels all take the same text, hidden ones included, so none keeps the value of an
        // earlier reward.
        reward_money_text.Text = reward_diamond_text.Text = reward_other.Text = Tools.Readable(value);
        // Gets the number itself rather than the readable text, and must be told at each change of
        // reward to stay in step with the window.
        subscriptionUIObjectInADPopupWindow.Set(type, value);
    }
}

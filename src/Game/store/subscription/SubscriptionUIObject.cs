/// <summary>A badge on another screen, with parts for subscribers and parts for everybody else.</summary>
public class SubscriptionUIObject : Component
{
    /// <summary>The badges that hear of a change of status: the first to wake under each id.</summary>
    public static readonly Dictionary<string, SubscriptionUIObject> SubscriptionUIObjectDic = [];

    public required string ID;
    public SceneObject[] showList = [];
    public SceneObject[] hideList = [];

    protected static bool IsSubscribed => SubscriptionData.Instance.IsSubscripted();

    /// <summary>
    /// The false asks for the player's real status, not the advertised one: 2 for a subscriber, 1
    /// for anybody else.
    /// </summary>
    protected static int IncomeFactor =>
        SubscriptionData.Instance.GetSubscriptionBonusByType(
            SubscriptionData.SubscriptionBonusType.total_income_factor,
            false
        );

    public void SetObjectsActive()
    {
        foreach (var part in showList)
            part.Active = IsSubscribed;
        foreach (var part in hideList)
            part.Active = !IsSubscribed;
    }

    /// <summary>
    /// Subclasses override this to refresh their own texts too; an override must call
    /// SetObjectsActive itself, as the base version does nothing else.
    /// </summary>
    public virtual void OnSubscriptionStatusChange() => SetObjectsActive();

    /// <summary>
    /// TryAdd keeps the badge already registered under an ID. A later one with the same ID stays
    /// out of the dictionary but still sets itself up in Start.
    /// </summary>
    protected override void Wake() => SubscriptionUIObjectDic.TryAdd(ID, this);

    protected override void Start() => OnSubscriptionStatusChange();

    protected override void Destroyed() => SubscriptionUIObjectDic.Clear();
}

public sealed class SubscriptionUIObjectInMainPanel : SubscriptionUIObject
{
    public required Label factorText;

    public override void OnSubscriptionStatusChange()
    {
        SetObjectsActive();
        factorText.Text = $"x{IncomeFactor}";
    }
}

public sealed class SubscriptionUIObjectInGiftLoad : SubscriptionUIObject
{
    public required SpriteText LeftTimeValue;

    /// <summary>
    /// Takes a time that is already formatted and passes an empty head, so the whole string goes in
    /// as the second argument.
    /// </summary>
    public void Set(string leftTimeStr)
    {
        SetObjectsActive();
        LeftTimeValue.SetText("", leftTimeStr);
    }
}

/// <summary>Writes a doubled reward as its half and the factor.</summary>
public sealed class SubscriptionUIObjectInADPopupWindow : SubscriptionUIObject
{
    public required Label reward_money_text;
    public required Label reward_diamond_text;

    public void Set(ADPopupWindow.ADPopupWindowType type, double value)
    {
        SetObjectsActive();
        reward_money_text.Active = type == ADPopupWindow.ADPopupWindowType.money;
        reward_diamond_text.Active = type == ADPopupWindow.ADPopupWindowType.diamond;
        // Both labels get the same value, whichever is on; the type only decides which one is
        // visible, and any other type hides both.
        SetMoneyText(value);
        SetGemText(value);
    }

    public void SetMoneyText(double value) => reward_money_text.Text = Doubled(value, "#E46B24");

    public void SetGemText(double value) => reward_diamond_text.Text = Doubled(value, "#000000");

    /// <summary>
    /// The value passed in is the total after doubling, so it is halved before the factor is
    /// written beside it: for a subscriber, 300 becomes the readable form of 150 followed by x2.
    /// </summary>
    static string Doubled(double value, string color) =>
        $"<color={color}>{Tools.Readable(value / 2)}</color> <color=#F69A00>x{IncomeFactor}</color>";
}

public sealed class SubscriptionUIObjectInBuySuccessPanel : SubscriptionUIObject
{
    /// <summary>
    /// Switches the whole badge on, whereas SetObjectsActive only chooses between the parts inside
    /// it.
    /// </summary>
    public void Show() => Owner.Active = true;

    public void Hide() => Owner.Active = false;
}

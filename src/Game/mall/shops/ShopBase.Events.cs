// Each event removes a handler before adding it, so that none is ever registered twice.
public abstract partial class ShopBase
{
    /// <summary>
    /// For listeners that need only know that something happened; the delegate below also tells
    /// them which shop it was.
    /// </summary>
    public delegate void OnLessonUpgradeDelegate();
    public delegate void OnLessonStatusChangeWithIndexDelegate(int index);

    /// <summary>
    /// These fields are static, so one subscription covers all shops, and each is null while it has
    /// no handlers. An event with its own accessors cannot be raised by its name, so code in
    /// ShopBase has to invoke the field.
    /// </summary>
    static OnLessonUpgradeDelegate? upgraded;
    static OnLessonUpgradeDelegate? unlocked;
    static OnLessonUpgradeDelegate? tierReached;
    static OnLessonStatusChangeWithIndexDelegate? shopUpgraded;
    static OnLessonStatusChangeWithIndexDelegate? shopUnlocked;
    static OnLessonStatusChangeWithIndexDelegate? productUpgraded;
    static OnLessonStatusChangeWithIndexDelegate? staffUpgraded;
    static OnLessonStatusChangeWithIndexDelegate? efficiencyUpgraded;

    public static event OnLessonUpgradeDelegate OnLessonUpgrade
    {
        // Adding A to the list A, B gives B, A: the handler is still called once, but now last. On
        // an empty list the subtraction yields null and the addition starts a new list. Handlers
        // are equal when method and target are, so two objects can both subscribe the same method.
        add => upgraded = upgraded - value + value;
        // Removing a handler that is not registered changes nothing.
        remove => upgraded -= value;
    }

    public static event OnLessonUpgradeDelegate OnLessonUnlock
    {
        add => unlocked = unlocked - value + value;
        remove => unlocked -= value;
    }

    public static event OnLessonUpgradeDelegate OnLessonUpgradeBonusFactorChange
    {
        // Kept apart from the general upgrade event, so that a listener can subscribe to this
        // change alone.
        add => tierReached = tierReached - value + value;
        remove => tierReached -= value;
    }

    public static event OnLessonStatusChangeWithIndexDelegate OnLessonUpgradeWithIndex
    {
        add => shopUpgraded = shopUpgraded - value + value;
        remove => shopUpgraded -= value;
    }

    public static event OnLessonStatusChangeWithIndexDelegate OnLessonUnlockWithIndex
    {
        add => shopUnlocked = shopUnlocked - value + value;
        remove => shopUnlocked -= value;
    }

    public static event OnLessonStatusChangeWithIndexDelegate OnLessonLevelUpgradeWithIndex
    {
        // The product, staff and efficiency events have separate lists, so subscribing to one
        // brings no calls from the other two.
        add => productUpgraded = productUpgraded - value + value;
        remove => productUpgraded -= value;
    }

    public static event OnLessonStatusChangeWithIndexDelegate OnLessonCashierUpgradeWithIndex
    {
        add => staffUpgraded = staffUpgraded - value + value;
        remove => staffUpgraded -= value;
    }

    public static event OnLessonStatusChangeWithIndexDelegate OnLessonSpeedUpgradeWithIndex
    {
        add => efficiencyUpgraded = efficiencyUpgraded - value + value;
        remove => efficiencyUpgraded -= value;
    }
}

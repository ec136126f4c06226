/// <summary>The celebration of a one-off item that has just been bought.</summary>
public sealed class OtherItemBuySuccessPanel : Component
{
    public const string State = "anim";

    const float CloseUpDelaySeconds = 0.5f;

    /// <summary>Until a buy button has been tapped in this run, whatever arrives is an old purchase.</summary>
    public static bool hasClickBuyBtn;

    /// <summary>Everything that is seen; inactive between celebrations.</summary>
    public required SceneObject stage;
    public required Animator animator;
    public required Image image;
    public required Label itemName;

    StoreItem? buyingStoreItem;

    public void AnimFinish()
    {
        stage.Active = false;
        if (buyingStoreItem is not VIPRoomEmployeeStoreItem)
            return;
        if (Varnholt.StorePanel.Instance.IsPanelOpening())
            Varnholt.StorePanel.Instance.Hide();
        OtherItemPanel.Instance.Hide();
        After(CloseUpDelaySeconds, () => VipCarReceptionistManager.InstanceOrNull?.PlayUpgradeAnim());
    }

    protected override void Start() => StoreController.instance.OnBuySuccess += OnBuySuccess;

    protected override void Destroyed() => StoreController.instance.OnBuySuccess -= OnBuySuccess;

    void OnBuySuccess(StoreItem storeItem)
    {
        if (!hasClickBuyBtn || storeItem is not OneOffStoreItem)
            return;
        if (storeItem is BattlePassStoreItem && BattlePassPanel.Instance.IsPanelOpening())
            return;
        buyingStoreItem = storeItem;
        image.Sprite = StoreDataWrapper.GetStoreItemIconSpriteByID(storeItem.id);
        itemName.Text = GameConfig.GetTranslation(storeItem.nameKey);
        stage.Active = true;
        animator.Play(State);
        SoundController.Instance.PlaySFX(SFXType.newshop);
    }
}

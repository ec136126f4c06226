/// <summary>
/// Opens from the school's main panel once a second city is unlocked. The creature world is unlocked for good with
/// 50 diamonds; after that the panel offers the way in.
/// </summary>
public sealed class CreatureWorldEntryPanelController : SingletonBehavior<CreatureWorldEntryPanelController>
{
    public const string UnlockCreatureWorld_StoreKey = "Vivovoz_UnlockCreatureWorld";
    const int UnlockNeedGem = 50;

    public static int UnlockCreatureWorld = -1;

    public CreatureWorldEntryPanel creatureWorldEntryPanel => field ??= Owner.Require<CreatureWorldEntryPanel>();

    public static bool HasUnlockCreatureWorld
    {
        get
        {
            if (UnlockCreatureWorld == -1)
                UnlockCreatureWorld = LocalStore.GetInt(UnlockCreatureWorld_StoreKey, 0);
            return UnlockCreatureWorld == 1;
        }
        set
        {
            UnlockCreatureWorld = value ? 1 : 0;
            UserSaveManager.SetInt(UnlockCreatureWorld_StoreKey, UnlockCreatureWorld);
        }
    }

    /// <summary>Whether the school's main panel shows its door: from the second city on.</summary>
    public static bool IsShow() => RenovationData.Instance.HasUnlockCityNum > 1;

    public bool IsUnlock() => HasUnlockCreatureWorld;

    public int GetUnlockNeedGem() => UnlockNeedGem;

    public void Show()
    {
        Analytics.Send("mc_icon_click");
        UpdateUI();
        GameCanvasManager.ShowPanelAnim(Owner);
    }

    public void Hide() => GameCanvasManager.HidePanelAnim(Owner);

    public void InitUI()
    {
        var panel = creatureWorldEntryPanel;
        panel.Title.Text = GameConfig.GetTranslation("mc_mystery_entry_title");
        panel.Desc.Text = GameConfig.GetTranslation("mc_mystery_entry_desc");
        panel.UnlockBtnTitle.Text = GameConfig.GetTranslation("mc_mystery_entry_unlock");
        panel.GoBtnTitle.Text = GameConfig.GetTranslation("mc_mystery_entry_go");
        panel.UnlockBtnCost.SetText($"{UnlockNeedGem}", true, true);
        panel.UnlockBtn.Clicked += OnClickUnlockBtn;
        NoADHintPanel.TellLackOn(
            panel.UnlockBtn,
            Vivovoz.VivovozMainPanelController.UnlockLack,
            () => NoADHintPanel.DiamondLack(UnlockNeedGem)
        );
        panel.CloseBtn.Clicked += OnClickCloseBtn;
        panel.GoBtn.Clicked += OnClickGoBtn;
        UpdateUI();
        WalletFollower.Keep(Owner, () => GameCanvasManager.IsPanelOpening(Owner), FollowWallet);
    }

    public void UpdateUI()
    {
        var panel = creatureWorldEntryPanel;
        var unlocked = IsUnlock();
        panel.GoBtn.Active = unlocked;
        panel.UnlockBtn.Active = !unlocked;
        if (!unlocked)
            FollowWallet();
    }

    /// <summary>Lights the unlock as the diamonds cover it, or greys it.</summary>
    void FollowWallet()
    {
        var button = creatureWorldEntryPanel.UnlockBtn;
        var affordable = Wallet.Diamond >= UnlockNeedGem;
        button.Interactable = affordable;
        if (button.Get<ButtonPressComponent>() is { } press)
            press.interactable = affordable;
    }

    public void OnClickCloseBtn() => Hide();

    public void OnClickUnlockBtn()
    {
        Vivovoz.GroveSound.Button();
        if (!IsUnlock() && Wallet.CostDiamond(UnlockNeedGem))
        {
            HasUnlockCreatureWorld = true;
            Analytics.Send("mc_unlock");
        }
        UpdateUI();
    }

    public void OnClickGoBtn()
    {
        Vivovoz.GroveSound.Button();
        GoToVivovoz();
    }

    /// <summary>The school notes when it was left, so that its time away is paid when the player comes back.</summary>
    public void GoToVivovoz()
    {
        School.OfflinePanelController.InstanceOrNull?.OnLoadSceneTrigger();
        SceneMananger.FromSchoolToVivovoz();
    }

    protected override void Wake()
    {
        base.Wake();
        PanelRegistry.Disable(Owner);
    }

    protected override void Start()
    {
        if (IsShow())
            InitUI();
    }
}

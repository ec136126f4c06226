namespace Vivovoz;

/// <summary>Sells the cultivations on offer, one by one or all that the currency covers, or one for free.</summary>
public sealed class CultivationPanelController : SingletonBehavior<CultivationPanelController>
{
    public List<CultivationItem> itemList = [];

    /// <summary>
    /// What the rows show. While the panel is open a bought cultivation keeps its row, marked as done, and what the
    /// offer gains joins at the end: when the offer closed up, the next row slid under the pointer and a second click
    /// bought it. Closed, the rows are the offer.
    /// </summary>
    readonly List<VivovozCultivation> rows = [];

    /// <summary>What a grey cultivation says when tapped: how much more it asks.</summary>
    const string CultivateLack = "cultivate_lack";

    /// <summary>What the grey button that buys all says when tapped: how much more the cheapest asks.</summary>
    const string CultivateAllLack = "cultivate_all_lack";

    static CultivationPanel Panel => CultivationPanel.Instance;
    static bool HoldsFree => FreeCultivationData.Instance.HasFreeCultivationChance;

    public List<VivovozCultivation> cultivations => VivovozCultivationController.instance.displayCultivations;

    public void Show()
    {
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnOpenCultivationPanel_vivovoz);
        rows.Clear();
        Panel.Show();
        UpdateScrollView();
        UpdateUIPerSec();
    }

    public void Hide() => Panel.Hide();

    public void OnClickCloseBtn()
    {
        Hide();
        Analytics.Send("mc_culture_close_click");
    }

    public void UpdateUI()
    {
        UpdateScrollView();
        UpdateUIPerSec();
    }

    public void UpdateScrollView()
    {
        if (!Panel.IsPanelOpening())
            rows.Clear();
        rows.AddRange(cultivations.Except(rows));
        if (itemList.Count == 0 || itemList.Count != rows.Count)
        {
            itemList = Panel.ScrollView.GenerateItemList<CultivationItem>(rows.Count) ?? [];
            foreach (var (index, item) in itemList.Index())
                NoADHintPanel.TellLackOn(
                    item.CultivateBtn,
                    CultivateLack,
                    () => LackOf(rows.ElementAtOrDefault(index))
                );
        }
        for (int i = 0; i < rows.Count && i < itemList.Count; i++)
        {
            var (cultivation, item) = (rows[i], itemList[i]);
            VivovozDataWarpper.SetImageSpriteWithNativeSizeScale(
                item.Icon,
                VivovozDataWarpper.GetCreatureSprite(cultivation.creatureId, false),
                true
            );
            item.EffectDesc.Text = VivovozDataWarpper.GetBuffName(
                cultivation.buffType,
                cultivation.buffValue,
                cultivation.creatureId
            );
            // A creature's cultivation can be bought ahead of its unlock; it works from the unlock on.
            var waitsFor =
                VivovozDataController
                    .instance!.creatures.FirstOrDefault(creature => creature.id == cultivation.creatureId)
                    ?.GetLevel() < 1;
            item.WaitingDesc.Active = waitsFor;
            item.WaitingDesc.Text = GameConfig.GetTranslation("mc_culture_waiting");
            item.Cost.Text = Tools.ConvertToReadableString(cultivation.GetCost(), "0.00");
            item.CultivateBtnTitle.Text = GameConfig.GetTranslation(
                cultivation.GetIsBought() ? "mc_culture_done"
                : HoldsFree ? "mc_culture_free"
                : "mc_culture_btn_text"
            );
            var index = i;
            item.CultivateBtn.ClearClickListeners();
            item.CultivateBtn.Clicked += () => OnClickCultivationBtn(index);
        }
        UpdateUIPerSec();
    }

    public void UpdateUIPerSec()
    {
        var affordable = 0;
        if (Panel.IsPanelOpening())
        {
            for (int i = 0; i < rows.Count && i < itemList.Count; i++)
            {
                if (rows[i].GetIsBought())
                {
                    itemList[i].CultivateBtn.Interactable = false;
                    continue;
                }
                if (HoldsFree)
                {
                    itemList[i].CultivateBtn.Interactable = true;
                    continue;
                }
                var canPay = VivovozDataWarpper.IsMoneyEnough(rows[i].GetCost(), $"cultivation {i}");
                itemList[i].CultivateBtn.Interactable = canPay;
                if (canPay)
                    affordable++;
            }
        }
        Panel.CultivateAllBtn.Interactable = affordable > 0 && !HoldsFree;
    }

    public void OnClickCultivationBtn(int index)
    {
        GroveSound.Button();
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnCultivate_vivovoz);
        if (index >= rows.Count || rows[index].GetIsBought())
            return;
        var cultivation = rows[index];
        Analytics.Send("mc_culture_culture_click", ("i", cultivation.id));
        if (HoldsFree)
        {
            Analytics.Send("mc_culture_free_click", ("i", cultivation.id));
            cultivation.Buy(true);
            FreeCultivationData.Instance.HasFreeCultivationChance = false;
        }
        else
        {
            cultivation.Buy(false);
        }
        UpdateScrollView();
        VivovozMainPanelController.InstanceOrNull?.UpdateScrollView();
    }

    /// <summary>Each tested against the currency before any of them is bought.</summary>
    public List<VivovozCultivation> GetCanCultivateList() =>
        [
            .. cultivations.Where(static cultivation =>
                VivovozDataWarpper.IsMoneyEnough(cultivation.GetCost(), "cultivation all")
            ),
        ];

    public void OnClickCultivateAllBtn()
    {
        GroveSound.Button();
        var list = GetCanCultivateList();
        if (list.Count == 0)
            return;
        Analytics.Send("mc_culture_shortcuts_click", ("i", list[^1].id));
        foreach (var cultivation in list)
            cultivation.Buy(false);
        UpdateScrollView();
        UpdateUIPerSec();
    }

    /// <summary>What a cultivation still on offer lacks of the currency; nothing for one bought, or none.</summary>
    static string? LackOf(VivovozCultivation? cultivation) =>
        cultivation is null || cultivation.GetIsBought() ? null : VivovozDataWarpper.MagicLack(cultivation.GetCost());

    public void OnClickSceneChangeBtn() => Stage.Load(SceneNames.Start);

    protected override void Start()
    {
        VivovozPanelHelper.Instance.AddToUpdatePerSec(UpdateUIPerSec);
        // The refresh changes only the buttons' greys, so it follows the currency each frame as well.
        WalletFollower.Keep(Owner, Panel.IsPanelOpening, UpdateUIPerSec);
        Panel.CultivateAllBtn.Clicked += OnClickCultivateAllBtn;
        NoADHintPanel.TellLackOn(
            Panel.CultivateAllBtn,
            CultivateAllLack,
            () => LackOf(cultivations.Where(static row => !row.GetIsBought()).MinBy(static row => row.GetCost())),
            () => HoldsFree ? GameConfig.GetTranslation("mc_culture_free_first") : null
        );
        Panel.CloseBtn.Clicked += OnClickCloseBtn;
        UpdateScrollView();
        Panel.Title.Text = GameConfig.GetTranslation("mc_culture_title");
        Panel.CultivateAllBtnTitle.Text = GameConfig.GetTranslation("mc_culture_shortcuts");
    }
}

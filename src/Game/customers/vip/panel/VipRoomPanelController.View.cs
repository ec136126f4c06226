/*
 * Draws the window from the room's saved record and the chosen tab. UpdateUI is the single entry:
 * it picks the locked or the unlocked view, fills that one only, and then writes the payout line
 * that both share. It runs after a tab change or an upgrade, while the bottom area is hidden after
 * an unlock, and once a second while the window is open.
 */
namespace Varnholt;

// What the window shows.
public sealed partial class VipRoomPanelController
{
    /// <summary>Gives the window a room's name, colour and picture.</summary>
    public required Action<int> Dress { get; init; }
    public required Label IncomingText { get; init; }

    public required SceneObject LockedGO { get; init; }
    public required Button UnlockBtn { get; init; }
    public required SpriteText unlockPrice { get; init; }
    public required Button AdUnlockBtn { get; init; }

    public required SceneObject UnlockedGO { get; init; }
    public required Button MoneyTab { get; init; }
    public required Button TimeTab { get; init; }
    /// <summary>
    /// Its Active flag is also the record of the chosen tab, which prices, levels and colours
    /// depend on.
    /// </summary>
    public required SceneObject ActiveMoneyTab { get; init; }
    /// <summary>
    /// Takes 0 for the income tab and 1 for the time tab.
    /// </summary>
    public required Action<int> SelectTab { get; init; }
    public required Color MoneyColor { get; init; }
    public required Color TimeColor { get; init; }
    public required Label Explanation { get; init; }

    public required SceneObject ToUpgradeArea { get; init; }
    public required SceneObject MoneyIcon { get; init; }
    public required SceneObject TimeIcon { get; init; }
    public required Label currentLevel { get; init; }
    public required Label currentEffect { get; init; }
    public required Label upgradeLevel { get; init; }
    public required Label upgradeEffect { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required SpriteText priceTxt { get; init; }
    public required Button AdUpgradeBtn { get; init; }
    public required VideoWords AdUpgradeText { get; init; }
    public required SceneObject AdUpgradeFull { get; init; }

    public required SceneObject FullArea { get; init; }
    public required Label FullLevelText { get; init; }
    public required Label FullEffectText { get; init; }

    public void UpdateUI()
    {
        Dress(roomId);
        (UnlockedGO.Active, LockedGO.Active) = (vipRoomData.isUnlocked, !vipRoomData.isUnlocked);
        if (vipRoomData.isUnlocked)
            UpdateTab();
        else
            UpdateLocked();
        UpdatePayout();
    }

    /// <summary>
    /// Saved levels start at 0, so level 0 reads as 1.
    /// </summary>
    static string LevelText(int level) => GameConfig.GetTranslation("vip_room_level", $"{level + 1}");

    void UpdateUIPerSec()
    {
        // Under the mask the record is already unlocked while the locked view is still sliding
        // away. A refresh then would swap the views in plain sight.
        if (IsPanelOpening() && !fullMask.Active)
            UpdateUI();
    }

    void UpdateLocked()
    {
        bool isFirst = roomId == 0;
        // The first room is shown as free, so it offers no video; the others do so only in one
        // test group.
        AdUnlockBtn.Active = !isFirst && ABTestManager.GetVipCarStatus() == ABTestManager.VipCarStatus.NewCarUnlockAd;
        if (isFirst)
            unlockPrice.SetRawText(GameConfig.GetTranslation("vip_room_free"));
        else
            unlockPrice.SetText($"{vipRoomData.getUnlockPrice():F0}", showSpriteAhead: true);
    }

    void UpdateTab()
    {
        Explanation.Text = GameConfig.GetTranslation(IsIncomeTab ? "vip_room_income_desc" : "vip_room_timing_desc");
        (ToUpgradeArea.Active, FullArea.Active) = (CanUpgrade, !CanUpgrade);
        // At the top level there is no next one, so this leaves before Level + 1 or a price is
        // asked for.
        if (!CanUpgrade)
        {
            FullLevelText.Text = Accented(LevelText(Level));
            FullEffectText.Text = $"<sprite={(IsIncomeTab ? 0 : 1)}> {Accented(EffectText(Level))}";
            return;
        }
        (MoneyIcon.Active, TimeIcon.Active) = (IsIncomeTab, !IsIncomeTab);
        (currentLevel.Text, currentEffect.Text) = (LevelText(Level), EffectText(Level));
        (upgradeLevel.Text, upgradeEffect.Text) = (Accented(LevelText(Level + 1)), Accented(EffectText(Level + 1)));
        // The diamond button stays as it is when the videos are used up; only the video button
        // gives way to its full sign.
        priceTxt.SetText($"{Price:F0}", showSpriteAhead: true);
        (AdUpgradeFull.Active, AdUpgradeBtn.Active) = (IsVideoSpent, !IsVideoSpent);
        AdUpgradeText.WriteCaption("vip_room_video");
    }

    /// <summary>
    /// Shows the range that a visit can pay. The diamond range is added only with the
    /// receptionist's upgrade, as without it the cars pay none.
    /// </summary>
    void UpdatePayout()
    {
        var room = vipRoomData;
        string money = $"<sprite=1>{Tools.Readable(room.GetIncomingMin())}~{Tools.Readable(room.GetIncomingMax())}";
        IncomingText.Text = VipCarReceptionistManager.HasUpgrade()
            ? $"{money}\n<sprite=0><color=#F0DD41><b> {room.GetGemMin()}~{room.GetGemMax()}"
            : money;
    }

    /// <summary>
    /// Turns a multiplier into a change in percent, rounded to a whole number. An income effect of
    /// 1.25 gives +25%, and a timing multiplier of 0.8 gives -20%, a shorter wait.
    /// </summary>
    string EffectText(int level) =>
        IsIncomeTab
            ? $"+{(vipRoomData.GetIncomingEffect(level) - 1) * 100:F0}%"
            : $"-{(1 - vipRoomData.GetTimingMultipy(level)) * 100:F0}%";

    string Accented(string text) => $"<color={(IsIncomeTab ? MoneyColor : TimeColor)}>{text}</color>";
}

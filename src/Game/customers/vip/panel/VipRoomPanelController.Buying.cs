/*
 * Sells the opening of a room and its two upgrades, for diamonds or for a watched video. Either
 * way of paying ends in Unlock or Upgrade: diamonds get there at once, a video through the reward
 * callback given to it in the constructor. The room and tab are read when the code runs, not
 * stored with the purchase.
 */
using static ADManagerBase;

namespace Varnholt;

// Paying with diamonds or with a video.
public sealed partial class VipRoomPanelController
{
    const int ByDiamonds = 0;
    const int ByVideo = 1;

    readonly RewardedVideo unlockVideo;
    readonly RewardedVideo incomeVideo;
    readonly RewardedVideo timingVideo;

    public VipRoomPanelController()
    {
        unlockVideo = Video(RewardPlaceId.VipRoomUnlock, "dr_vip_room_build", UnlockByVideo, () => []);
        incomeVideo = Video(RewardPlaceId.VipRoomIncoming, "dr_vip_room_cash", UpgradeByVideo, () => [("lv", Level)]);
        timingVideo = Video(RewardPlaceId.VipRoomTiming, "dr_vip_room_time", UpgradeByVideo, () => [("lv", Level)]);
    }

    // The chosen tab's upgrade.
    bool IsIncomeTab => ActiveMoneyTab.Active;
    /// <summary>
    /// Counts from 0; the window shows one more.
    /// </summary>
    int Level => IsIncomeTab ? vipRoomData.incomingLevel : vipRoomData.timingLevel;
    bool CanUpgrade => IsIncomeTab ? vipRoomData.canIncomingEffectUpgrade() : vipRoomData.canTimingUpgrade();
    double Price => IsIncomeTab ? vipRoomData.GetIncomingPrice() : vipRoomData.GetTimingPrice();
    bool IsVideoSpent => IsIncomeTab ? vipRoomData.isAdFullIncoming() : vipRoomData.isAdFullTime();

    public void OnClickByGem()
    {
        if (!CanUpgrade || !DiamondCheck.Covers(Price))
            return;
        Wallet.CostDiamond(Price);
        Upgrade(ByDiamonds);
    }

    public void OnClickUnlockGem()
    {
        // Runs on every tap of the button, even when the checks below refuse the purchase.
        VipCarReceptionistManager.Instance.Setup();
        float price = vipRoomData.getUnlockPrice();
        if (vipRoomData.isUnlocked || !DiamondCheck.Covers(price))
            return;
        Wallet.CostDiamond(price);
        Unlock();
        Analytics.Send(
            "dr_ui_vip_room_build",
            ("index", roomId),
            ("cost_gems", (int)price),
            ("ab_test", (int)ABTestManager.GetVipCarStatus()),
            ("progress", Analytics.Progress)
        );
    }

    public void OnClickAdUpgrade()
    {
        // Both video buttons lead here, so the room's state decides which video is meant.
        if (!vipRoomData.isUnlocked)
            unlockVideo.Play();
        else if (CanUpgrade && !IsVideoSpent)
            (IsIncomeTab ? incomeVideo : timingVideo).Play();
    }

    /// <summary>
    /// Only the Given step carries details; they are built at that moment, so they hold the level
    /// of that time.
    /// </summary>
    RewardedVideo Video(RewardPlaceId place, string prefix, Action reward, Func<(string, EventValue)[]> details) =>
        new(place, prefix)
        {
            OnReward = reward,
            AppOnly = VideoStep.All,
            Details = step =>
                step == VideoStep.Given ? [("index", roomId), .. details(), ("progress", Analytics.Progress)] : [],
        };

    void UnlockByVideo()
    {
        Analytics.Send("dr_ui_vip_room_build", ("index", roomId), ("cost_gems", 0));
        Unlock();
    }

    void UpgradeByVideo()
    {
        // Counted before Upgrade, because the redraw in there reads the count to decide whether
        // the video button stays.
        if (IsIncomeTab)
            vipRoomData.adIncomingViewedToday++;
        else
            vipRoomData.adTimeViewedToday++;
        Upgrade(ByVideo);
    }

    void Unlock()
    {
        // The record changes first, and the views follow. PlayBottomAnimation raises the mask, and
        // the end of the build clip brings the bottom area back and lowers it.
        vipRoomData.Unlock();
        QuestController.Instance.ProcessQuest(QuestTarget.UnlockVipRoom, 1);
        Building.PlayUnlock();
        PlayBottomAnimation();
    }

    void Upgrade(int payment)
    {
        // The building changes only if the income level really rose. On reaching income level 3 it
        // flashes model 3, the old look, and then shows model 4.
        if (!IsIncomeTab)
            vipRoomData.UpgradeTimingLevel();
        else if (vipRoomData.UpgradeIncomingLevel())
            Building.ChangeToLevelAnimation(vipRoomData.incomingLevel);
        SoundController.Instance.PlaySFX(SFXType.upgrade);
        UpdateUI();
        // Level is read after the upgrade, so the new level is reported.
        Analytics.Send(
            IsIncomeTab ? "dr_ui_vip_room_upgrade_cash" : "dr_ui_vip_room_upgrade_time",
            ("type", payment),
            ("lv", Level),
            ("index", roomId)
        );
    }
}

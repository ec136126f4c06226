/*
 * Runs the refresh of the repeat quests, from the choice of button to the new page.
 * UpdateRefreshBtn shows the button that fits the refresh status. The free button refreshes at
 * once or opens a question first, and the ad button opens a question that leads to a video. Both
 * ways end in OnRefreshFree, which deals the page, closes the question and redraws the panel.
 */
using static Varnholt.QuestController;

namespace Varnholt;

// The button that deals a new page: free, for a video while it cools down, or spent for the day.
public sealed partial class TaskPanelController
{
    readonly RewardedVideo video;

    /// <summary>
    /// OnClose is a lambda because the required properties are set only after the constructor has
    /// run. It reads taskMessagePanelController when it is called, not while the video is being
    /// built.
    /// </summary>
    public TaskPanelController() =>
        video = new(ADManagerBase.RewardPlaceId.RefreshTask, "dr_refresh_task")
        {
            AfterReward = OnRefreshFree,
            OnWatched = Analytics.OnRefreshTaskADWatchComplete,
            OnClose = () => taskMessagePanelController!.Hide(),
            CodedId = 6,
            PositionType = "refresh_task",
            Details = step =>
                step switch
                {
                    VideoStep.Tap => [("c", FinishedCount)],
                    VideoStep.Given => [("progress", RenovationData.Progress)],
                    _ => [],
                },
        };

    public required Button RefreshBtnFree { get; init; }
    public required Button RefreshBtnAd { get; init; }
    public required SceneObject RefreshBtnFull { get; init; }
    public required Label RefreshTimeFreeTxt { get; init; }
    public required Label RefreshTimeAdTxt { get; init; }
    public required Label RefreshTimeFullTxt { get; init; }
    public required Label RefreshRemainTimeTxt { get; init; }
    public required TaskMessagePanelController taskMessagePanelController { get; init; }

    /// <summary>The repeat quests that are done, claimed or not.</summary>
    internal static int FinishedCount =>
        Quests.GetRepeatQuestes().Count(quest => quest.questCompleteStatus != QuestCompleteStatus.InProgress);

    /// <summary>
    /// The panel repeats this every second while it is open, which keeps the countdown moving: 90
    /// seconds left reads 01:30. The countdown is written only in the Ad status.
    /// </summary>
    public void UpdateRefreshBtn()
    {
        var status = Quests.GetRefreshStatus();
        RefreshBtnFree.Active = status == RefreshStatus.Free;
        RefreshBtnAd.Active = status == RefreshStatus.Ad;
        RefreshBtnFull.Active = status == RefreshStatus.Full;
        RefreshTimeFreeTxt.Text = RefreshTimeAdTxt.Text = RefreshTimeFullTxt.Text = Quests.GetRefreshTxt();
        if (status == RefreshStatus.Ad)
            RefreshRemainTimeTxt.Text = Quests.GetRefreshLeftTime().ToString(@"mm\:ss");
    }

    public void OnClickMainRefreshFree()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        // When this check fails, the question comes first, and its FreeBtn leads to the same
        // OnRefreshFree.
        if (Quests.IsAllTaskGained())
            OnRefreshFree();
        else
            taskMessagePanelController.ShowConfirm();
    }

    public void OnRefreshFree()
    {
        // The new page has to be dealt before onShowQuestPanel, which redraws from the current
        // quests and scrolls back to the top.
        Quests.Refresh(isFirst: false);
        taskMessagePanelController.Hide();
        onShowQuestPanel();
    }

    public void OnClickAdBtn()
    {
        SoundController.Instance.PlaySFX(SFXType.click);
        taskMessagePanelController.ShowAd();
        Analytics.Send("dr_refresh_task_ad_view_show");
        video.ReportOffer();
    }

    /// <summary>
    /// Only starts the video. The page is dealt by OnRefreshFree, which the video holds as its
    /// AfterReward handler.
    /// </summary>
    public void RefreshAd() => video.Play();

    /// <summary>
    /// Must run only once, from Start: a second call would add each handler again, and one click
    /// would then act twice.
    /// </summary>
    void BindRefreshButtons()
    {
        RefreshBtnFree.Clicked += OnClickMainRefreshFree;
        RefreshBtnAd.Clicked += OnClickAdBtn;
        taskMessagePanelController.AdBtn.Clicked += RefreshAd;
        taskMessagePanelController.FreeBtn.Clicked += OnRefreshFree;
        taskMessagePanelController.CloseBtn.Clicked += taskMessagePanelController.OnClickHide;
    }
}

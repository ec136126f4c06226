/*
 * Adds a to-do or done mark and a colour for the quest's level to the shared row, and reports the
 * claim before the base class pays, saves and redraws.
 */
namespace Varnholt;

public sealed class RepeatQuestUIController : BaseQuestUIController
{
    public required SceneObject TaskCompleteImage { get; init; }
    public required SceneObject TaskTodoImage { get; init; }
    public required Image TaskRewardQuality { get; init; }

    public override void UpdateUI()
    {
        base.UpdateUI();
        TaskTodoImage.Active = Quest.questCompleteStatus == QuestCompleteStatus.InProgress;
        // A quest that waits for its claim already counts as complete, just like a claimed one.
        TaskCompleteImage.Active = !TaskTodoImage.Active;
        TaskRewardQuality.Color = Quest.level switch
        {
            QuestRewardLevel.Orange => Panel.rewardOrangeColor,
            QuestRewardLevel.Blue => Panel.rewardBlueColor,
            _ => Panel.rewardWhiteColor,
        };
    }

    public override void OnReward()
    {
        Analytics.Send("dr_daily_mission_receive", ("id", Quest.questItem.id));
        base.OnReward();
    }
}

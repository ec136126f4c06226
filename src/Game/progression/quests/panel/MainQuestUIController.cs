/*
 * Extends the shared row with one of five pictures, chosen by the quest's target. UpdateUI
 * switches the whole row off when there is no quest; otherwise it fills the shared parts, shows
 * the chosen picture and runs the quest camera only for the live one. OnReward also moves on to
 * the next main quest.
 */
namespace Varnholt;

/// <summary>The main quest's row, with a live picture of the place that it is about, or an icon where there is none.</summary>
public sealed class MainQuestUIController : BaseQuestUIController
{
    public required SceneObject rawImage { get; init; }
    public required SceneObject money { get; init; }
    public required SceneObject renovation { get; init; }
    public required SceneObject collect { get; init; }
    public required SceneObject cardPackage { get; init; }

    public override void UpdateUI()
    {
        Owner.Active = questUserItem is not null;
        if (questUserItem is null)
        {
            // This branch has to come before base.UpdateUI, which throws on a row without a quest.
            QuestCamera.Instance.Hide();
            return;
        }
        base.UpdateUI();
        var target = Quest.questItem.questTarget;
        var picture = PictureOf(target);
        foreach (var choice in (ReadOnlySpan<SceneObject>)[rawImage, money, renovation, collect, cardPackage])
            choice.Active = choice == picture;
        if (picture == rawImage)
            QuestCamera.Instance.SetCameraPos(target, Quest.checkParams?.FirstOrDefault() ?? 0);
        else
            QuestCamera.Instance.Hide();
    }

    public override void OnReward()
    {
        // Does not call base.OnReward, which would save and redraw before the next quest is in
        // place. The id is also reported before UpdateMainQuestToNext changes the quest.
        Reward();
        Analytics.Send("dr_main_mission_receive", ("id", Quest.questItem.id));
        QuestController.Instance.UpdateMainQuestToNext();
        SaveAndRedraw();
    }

    SceneObject PictureOf(QuestTarget target) =>
        target switch
        {
            QuestTarget.EvolutionTimes => renovation,
            QuestTarget.ReachMoney or QuestTarget.CumulativeEarnMoney => money,
            QuestTarget.CumulativeOpenCard => cardPackage,
            QuestTarget.CumulativeOpenCollect => collect,
            _ => rawImage,
        };
}

/*
 * Builds the quest panel and the camera that feeds the live picture on its main quest. Build makes
 * the main row, an empty list for the repeat quests, three refresh buttons and a confirmation
 * dialog, then binds them to one TaskPanelController. The repeat rows are not made here: the
 * controller gets QuestRow.Repeat as their template. It is an iterator, so nothing is built until
 * the result is enumerated, and enumerating it again builds a second set.
 */
namespace Varnholt.Scenes;

public static class QuestPanelLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var (camera, liveView) = QuestSights.Build();
        var main = QuestRow.Main(liveView);
        var list = Kit.List();
        var message = Message();

        // Serves as the video button's caption and is also bound as RefreshRemainTimeTxt, so that
        // button shows the waiting time where the others have fixed words.
        var wait = Kit.Label(TextStyles.Light.Sized(26));
        var (free, freeCount) = RefreshButton(
            "RefreshFree",
            Theme.Navigate,
            Kit.Icon(Icons.Refresh, 46),
            Caption("quest_refresh")
        );
        var (video, videoCount) = RefreshButton("RefreshVideo", Theme.Video, Kit.VideoIcon(46, Icons.Refresh), wait);
        var (spent, spentCount) = RefreshButton(
            "RefreshSpent",
            Theme.Unavailable,
            Kit.Icon(Icons.Clock, 46),
            Caption("quest_spent")
        );
        // This button only reports that the refreshes are spent, so it takes no clicks.
        spent.Interactable = false;
        var heading = Kit.Row(
            Kit.Text("quest_daily", TextStyles.Heading.Left()).Grown().Spaced(new Edges(Left: 12)),
            new Element("Refresh").Sized(330, 76).Holding(free, video, spent)
        );
        var sheet = Kit.Sheet("quest_title", (Element)main.Owner, heading, list)
            .Accented(Theme.Navigate)
            .Named("QuestPanel")
            .Holding(message.Owner);

        yield return camera;
        yield return sheet.With(
            new TaskPanelController
            {
                CloseBtn = sheet.Close,
                mainQuestUIController = main,
                repeatMissionTemplate = QuestRow.Repeat,
                RepeatTaskArea = list,
                claimTransKey = "claim",
                claimedTransKey = "quest_claimed",
                claimBtnTxtColor = Color.White,
                claimedBtnTxtColor = Theme.Track,
                rewardWhiteColor = Theme.Track,
                rewardBlueColor = Theme.Progress.Lighter(0.3f),
                rewardOrangeColor = Theme.Money,
                RefreshBtnFree = free,
                RefreshBtnAd = video,
                RefreshBtnFull = spent,
                RefreshTimeFreeTxt = freeCount,
                RefreshTimeAdTxt = videoCount,
                RefreshTimeFullTxt = spentCount,
                RefreshRemainTimeTxt = wait,
                taskMessagePanelController = message,
            }
        );

        static Label Caption(string key) => Kit.Text(key, TextStyles.Light.Sized(26));
    }

    /// <summary>
    /// Returns the count's label beside the button because the controller writes to it separately.
    /// The caption grows to take the free width, which pushes the counter to the far end.
    /// </summary>
    static (ChunkyButton Button, Label Count) RefreshButton(string name, Color tint, Element icon, Label caption)
    {
        var count = Kit.Label(TextStyles.OnGlass.Sized(22));
        var button = new ChunkyButton(tint).Named(name).Fill();
        // Ignores input so that a press on the counter still reaches the button under it.
        var counter = new Pill(36, count) { IgnoresInput = true };
        button.Face.Padded(14, 4).Add(new Row(icon, caption.Grown(), counter) { Gap = 8 }.Fill());
        return (button, count);
    }

    /// <summary>
    /// Builds the question asked before a refresh, with a video button and a plain one for the
    /// controller to use. It floats over the whole sheet and starts inactive. Attach returns the
    /// controller, and Build reaches the dialog again through its Owner.
    /// </summary>
    static TaskMessagePanelController Message()
    {
        var text = Kit.Label(TextStyles.Body);
        var watch = Kit.VideoButton("quest_refresh").Named("Watch");
        var confirm = Kit.Button("quest_refresh", icon: Icons.Refresh).Named("Confirm");
        var dialog = Kit.Sheet("quest_refresh_title", Postcards.NewQuests(230), text, watch, confirm)
            .Accented(Theme.Navigate)
            .AsDialog()
            .Named("RefreshQuestion");
        return dialog
            .Floating()
            .Fill()
            .Inactive()
            .Attach(
                new TaskMessagePanelController
                {
                    AdBtn = watch,
                    FreeBtn = confirm,
                    CloseBtn = dialog.Close,
                    desc = Kit.VideoWords(text),
                    AdTextKey = "quest_refresh_video",
                    SkippedAdTextKey = "quest_refresh_video_free",
                    ToConfirmKey = "quest_refresh_confirm",
                }
            );
    }
}

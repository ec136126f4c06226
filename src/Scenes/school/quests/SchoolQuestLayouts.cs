namespace Varnholt.Scenes;

/// <summary>The school's quest panel, with its notice board, and the strip over the school that leads to it.</summary>
public static class SchoolQuestLayouts
{
    /// <summary>Below the counters, clear of the buildings' signs along the foot of the view.</summary>
    const float StripDrop = 176;
    const float StripWidth = 440;

    public static SceneObject Panel()
    {
        var questName = Kit.Text("school_quest_name", TextStyles.Heading.Left());
        var questDesc = Kit.Text("school_quest_des", TextStyles.Body.Colored(Theme.SoftInk).Left());
        // No quest is up yet, so the board shows no reward and no progress.
        var picture = Kit.Icon(Icons.Quests, 76);
        var diamonds = Kit.Label(TextStyles.Light.Sized(26)).Inactive();
        var reward = Kit.Tile(picture, side: 112).Holding(diamonds.Pinned(Anchor.BottomRight, -20, 18));
        var progress = Kit.Bar(Theme.Money, 34).Inactive();
        // With no quest up there is nothing to claim and nowhere to go: both buttons wait hidden for a quest, and a
        // greyed button under "look in again soon" would only read as broken.
        var award = Kit.Button(null).Named("Claim").Inactive();
        award.Interactable = false;
        var go = Kit.Button(null, Theme.Navigate).Named("Go").Inactive();
        var quest = Kit.Card(
            Kit.Row(reward, Kit.Lines(questName, questDesc).Grown()),
            progress,
            new Row(go, award.Wide(TextButton.Widest)) { Gap = Theme.Gap, Justify = Align.Center }
        );
        var debug = Kit.Button(null, Theme.Alert).Named("DebugNextQuest").Inactive();
        var sheet = Kit.Sheet(null, Postcards.NewQuests(260), quest, debug)
            .Accented(Theme.Navigate)
            .Named("SchoolQuests");
        return sheet.With(
            new QuestPanel
            {
                panel1Obj = quest,
                PanelTitle = sheet.Title,
                Diamond = diamonds,
                BtnTitle = award.Caption,
                GoBtnTitle = go.Caption,
                CloseBtn = sheet.Close,
                GetAwardBtn = award,
                GoBtn = go,
                DebugNextQuest = debug,
            },
            new QuestPanelController()
        );
    }

    /// <summary>A board of the headmaster's tasks under the counters, with a go button at its end.</summary>
    public static SceneObject Strip()
    {
        var content = Kit.Text("school_quest_strip", TextStyles.Heading.Sized(27).Left());
        var status = Kit.Label(TextStyles.Note.Sized(22).Left());
        var go = Kit.RoundButton(Icons.ArrowRight, Theme.Buy, side: 70).Named("QuestGo");
        var board = new ChunkyButton(Color.White, 26).Named("QuestStrip").Wide(StripWidth);
        board
            .Face.Padded(new Edges(14, 8, 14, 8))
            .Add(new Row(Kit.Icon(Icons.Quests, 62), Kit.Lines(content, status).Grown(), go) { Gap = Theme.SmallGap });
        var screen = Kit.Screen("SmallQuest", CanvasOrder.Hud, board.At(Anchor.Top, 0, -StripDrop));
        return screen.With(new SmallQuestPanel { Btn = board, GoBtn = go }, new SmallQuestPanelController());
    }
}

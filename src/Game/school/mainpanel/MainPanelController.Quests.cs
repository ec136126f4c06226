namespace School;

/// <summary>The quest button: one wave for a new quest, and a wave every few seconds while a finished one waits.</summary>
public sealed partial class MainPanelController
{
    /// <summary>While a finished quest waits for its reward, the quest button waves again this often.</summary>
    const double QuestWaveRepeatSeconds = 3;

    public TweenSequence? QuestAminSequence { get; private set; }

    /// <summary>The finished quest the button keeps waving for, until a new one comes.</summary>
    public QuestItem? completedQuest { get; private set; }

    Routine? questWaveRepeat;

    /// <summary>Turns the quest button to and fro about its face, from the start each time.</summary>
    public void QuestBtnAnim() => (QuestAminSequence ??= Wiggle.Once(mainPanel.QuestBtn)).Restart();

    /// <summary>A new quest is greeted with one wave; whatever finished before it no longer calls.</summary>
    public void OnQuestNew()
    {
        QuestBtnAnim();
        completedQuest = null;
        questWaveRepeat?.Stop();
        questWaveRepeat = null;
        mainPanel.SetQuestImg(false);
    }

    /// <summary>A finished quest waves the button now and every few seconds, until a new quest comes.</summary>
    public void OnQuestComplete(QuestItem quest)
    {
        QuestBtnAnim();
        completedQuest = quest;
        mainPanel.SetQuestImg(true);
        questWaveRepeat?.Stop();
        questWaveRepeat = Every(QuestWaveRepeatSeconds, CheckCompleteAndPlayAnim);
    }

    public void CheckCompleteAndPlayAnim()
    {
        if (completedQuest is not null)
            QuestBtnAnim();
    }

    // A quest that reaches its goal has finished. Anything else that the quests report, a claimed reward after which
    // the next quest is given or a page of quests drawn afresh, brings new quests.
    void OnQuestStatusChange(QuestUserItem? quest)
    {
        if (quest is { questCompleteStatus: QuestCompleteStatus.WaitForClick })
            OnQuestComplete(quest.questItem);
        else
            OnQuestNew();
    }
}

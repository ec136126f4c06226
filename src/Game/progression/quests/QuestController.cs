using Newtonsoft.Json;

namespace Varnholt;

/// <summary>The main chain and the page of repeat quests. Progress is reported here, and counts in the normal mode only.</summary>
public sealed partial class QuestController : SingletonBehavior<QuestController>
{
    /// <param name="quest">Null when the page changed as a whole.</param>
    public delegate void OnQuestDelegate(QuestUserItem? quest);

    const string SaveKey = "QuestUserData";

    /// <summary>Skipped by players who have the old VIP cars, and so no rooms.</summary>
    const string VipRoomQuestId = "Q401";

    static OnQuestDelegate? statusChanged;
    static OnQuestDelegate? valueChanged;

    public required TextAsset questText;

    public static event OnQuestDelegate OnQuestStatusChange
    {
        add => statusChanged = statusChanged - value + value;
        remove => statusChanged -= value;
    }

    public static event OnQuestDelegate OnQuestValueChange
    {
        add => valueChanged = valueChanged - value + value;
        remove => valueChanged -= value;
    }

    public QuestData questData { get; private set; } = new();
    public QuestUserData questUserData { get; private set; } = new();

    /// <summary>Runs once, after the areas and the cards are loaded.</summary>
    public void Init()
    {
        questData = JsonConvert.DeserializeObject<QuestData>(questText.text)!;
        LoadUserData();
        Every(DayCheckSeconds, CheckRefresh, firstAfter: 0);
        ListenToTheMall();
    }

    public QuestUserItem? GetMainQuest() => questUserData.mainQuest;

    public List<QuestUserItem> GetRepeatQuestes() => questUserData.repeatQuests;

    public QuestConfig GetQuestConfig() => questData.questConfig;

    public bool IsAnyQuestWaitForComplete() => AwaitsClaim(GetMainQuest()) || !IsAllTaskGained();

    public bool IsAllTaskGained() => !GetRepeatQuestes().Exists(AwaitsClaim);

    public void ProcessQuest(QuestTarget questTarget, double currentValue, params ReadOnlySpan<int> inputParams)
    {
        if (!GameModeData.IsNormal)
            return;
        var changed = Feed(GetMainQuest(), questTarget, currentValue, inputParams);
        var page = GetRepeatQuestes();
        for (var i = 0; i < page.Count; i++)
            changed |= Feed(page[i], questTarget, currentValue, inputParams);
        if (changed)
            SaveUserData();
    }

    /// <summary>The depot, the segways and the VIP rooms can also be built in the weekly mall, where no report counts.</summary>
    public void CatchUp() => GetMainQuest()?.InitCurrentValue();

    public void QuestStatusChange(QuestUserItem? quest) => Raise(statusChanged, quest);

    public void QuestValueChange(QuestUserItem quest) => Raise(valueChanged, quest);

    /// <summary>Moves the chain on, once the main quest's reward is claimed.</summary>
    public void UpdateMainQuestToNext()
    {
        if (GetMainQuest() is not { } finished)
            return;
        var order = questData.mainQuestOrder;
        var next = Math.Max(order.LastIndexOf(finished.questItem.id), 0) + 1;
        if (order.ElementAtOrDefault(next) == VipRoomQuestId && VipCarIsNewManager.HasOldCars)
            next++;
        if (next < order.Count)
            BeginMainQuest(next);
        else
            questUserData.mainQuest = null;
    }

    public void SaveUserData() => UserSaveManager.SetString(SaveKey, questUserData.ToText);

    public void LoadUserData()
    {
        var text = LocalStore.GetString(SaveKey);
        if (text == "")
        {
            // A new player: the quests start from the first.
            StartAfresh();
            return;
        }
        try
        {
            questUserData = QuestUserData.FromText(text);
        }
        catch (Exception error) // Damaged BSON fails in many ways, and each means the same.
        {
            Log.Error($"The saved quests are damaged and start afresh: {error.Message}");
            StartAfresh();
        }
    }

    void StartAfresh()
    {
        questUserData = new();
        BeginMainQuest(0);
        Refresh(isFirst: true);
    }

    public void ResetPrefs() => LoadUserData();

    static bool AwaitsClaim(QuestUserItem? quest) => quest?.questCompleteStatus == QuestCompleteStatus.WaitForClick;

    /// <summary>True when the quest changed. One that fails keeps no other from its report.</summary>
    static bool Feed(QuestUserItem? quest, QuestTarget target, double value, ReadOnlySpan<int> parameters)
    {
        try
        {
            return quest?.ProcessQuest(target, value, parameters) > QuestUserItem.ProcessResultEnum.NotChanged;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    static void Raise(OnQuestDelegate? handlers, QuestUserItem? quest)
    {
        if (GameModeData.IsNormal && handlers is not null)
            Log.Guard(() => handlers(quest));
    }

    void BeginMainQuest(int index)
    {
        questUserData.mainQuestIndex = index;
        questUserData.mainQuest = QuestUserItem.newQuestUserItem(questData.quests[questData.mainQuestOrder[index]]);
        questUserData.mainQuest.InitCurrentValue();
    }
}

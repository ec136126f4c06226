using Varnholt.QuestNS;

namespace Varnholt.Playtest;

public static class QuestShortcuts
{
    /// <summary>Reports all that the quest asks for.</summary>
    public static void Finish(this QuestUserItem quest) =>
        QuestController.Instance.ProcessQuest(
            quest.questItem.questTarget,
            quest.targetValue,
            [.. quest.checkParams ?? []]
        );
}

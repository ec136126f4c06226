// What the guide says.
public sealed partial class UserGuideController
{
    /// <summary>
    /// The order is the order of telling, since SetNextText steps through the table by one.
    /// Inserting a key shifts what follows a running dialogue; the first parking text, for
    /// instance, stands at index 15, right after the 15 opening texts.
    /// </summary>
    public static readonly string[] UserGuideDialogKeys =
    [
        .. Numbered("start_guide", 15),
        .. Numbered("parking_guide", 4),
        .. Numbered("gate_guide", 4),
        .. Numbered("reception_guide", 1),
        .. Numbered("lesson_guide", 2),
        .. Numbered("Renovation_guide", 2),
        .. Numbered("Card_and_piece_guide", 9),
        .. Numbered("new_mode_guide", 8),
    ];

    readonly Queue<Action> _OnShowDialogFinishQueue = [];
    /// <summary>
    /// Points at the text last shown. It starts one before the table because SetNextText increments
    /// before it reads, and DialogueKey cannot be read until then.
    /// </summary>
    int currentDialogIndex = -1;
    int hasShowTextNum;
    int needToShowTextNum;

    /// <summary>Shown in place of the keyed text.</summary>
    string? otherDialogueText;

    public bool IsDialogueShowing => userGuidePanel.DialogContainer.Active;

    /// <summary>The key of the text that is shown, or was last.</summary>
    public string DialogueKey => UserGuideDialogKeys[currentDialogIndex];

    public GuideDialog CurrentDialog =>
        userGuidePanel.TopDialog.Owner.Active ? userGuidePanel.TopDialog : userGuidePanel.BottomDialog;

    /// <summary>Shows the next so many texts of the table, and calls back when the last is clicked away.</summary>
    public void ShowDialogue(int showTextNum, Action? call, bool onTop = false)
    {
        (hasShowTextNum, needToShowTextNum) = (0, showTextNum);
        SetBlockMask(true);
        userGuidePanel.DialogContainer.Active = userGuidePanel.BigButton.Active = true;
        (userGuidePanel.TopDialog.Owner.Active, userGuidePanel.BottomDialog.Owner.Active) = (onTop, !onTop);
        // The first text counts at once: with showTextNum 3, hasShowTextNum is 1 here and two more
        // texts follow by click.
        SetNextText();
        if (call is not null)
            _OnShowDialogFinishQueue.Enqueue(call);
    }

    static IEnumerable<string> Numbered(string stem, int count) =>
        Enumerable.Range(1, count).Select(n => $"{stem}_{n}");

    /// <summary>Makes this the next text.</summary>
    void CueDialogue(string key) => currentDialogIndex = Array.IndexOf(UserGuideDialogKeys, key) - 1;

    void InitDialog()
    {
        // Explain switches BigButton off, which leaves the mask and the top box to take the
        // clicks.
        userGuidePanel.BigButton.Clicked += OnClickDialogue;
        userGuidePanel.BlockClickMask.Clicked += OnClickDialogue;
        userGuidePanel.TopDialog.Box.Clicked += OnClickDialogue;
    }

    void OnClickDialogue()
    {
        if (!IsDialogueShowing || ForceUpdateController.isNeedToUpdate)
            return;
        // A click during typing only completes the text; it takes another click to move on or
        // close.
        if (!CurrentDialog.Typewriter.IsFinish())
            CurrentDialog.Typewriter.Stop(forceFinish: true);
        else if (hasShowTextNum < needToShowTextNum)
            SetNextText();
        else
            HideDialogue();
    }

    void SetNextText()
    {
        currentDialogIndex++;
        hasShowTextNum++;
        CurrentDialog.Say(DialogueKey, GetDialogueText());
    }

    /// <summary>
    /// The override replaces only the wording: the index and key advance as usual.
    /// </summary>
    string GetDialogueText() => otherDialogueText ?? GameConfig.GetTranslation(DialogueKey);

    /// <summary>The blocker stays: the callback decides what follows.</summary>
    void HideDialogue()
    {
        // The state is cleared and the callback dequeued before it runs, so it can open another
        // dialogue with its own callback, and OnClickReturnObject sees the dialogue as closed when
        // it sets the blocker.
        userGuidePanel.DialogContainer.Active = dialogueEndsIsolation = false;
        if (_OnShowDialogFinishQueue.TryDequeue(out var call))
            call();
    }
}

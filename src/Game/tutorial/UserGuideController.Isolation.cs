// Leading the player to one element of the interface.
public sealed partial class UserGuideController
{
    /// <summary>Long enough for a panel to have popped open.</summary>
    const double IsolationDelay = 0.4;

    Isolation? isolation;
    Routine? lifting;
    bool dialogueEndsIsolation;

    /// <summary>Lifts an element above the blocker until it is tapped, and then calls back.</summary>
    /// <param name="isTopHand">The hand comes from the left, not from the right.</param>
    public void IsolateUIButton(
        SceneObject go,
        bool isTopHand = false,
        Action? callback = null,
        bool withoutHand = false
    )
    {
        // A button's own action may begin the next isolation before the guide hears of the tap.
        EndIsolation();
        var next = isolation = go.Attach(new Isolation { Tapped = OnTapIsolated, Callback = callback });
        SetBlockMask(true);
        lifting = After(IsolationDelay, Lift);

        void Lift()
        {
            SetBlockMask(true);
            userGuidePanel.ShadowMask_ui.Active = true;
            next.LiftOnto(userGuidePanel.BlockClickMask);
            if (!withoutHand)
                userGuidePanel.Hand.PointAt(go, fromLeft: isTopHand);
        }
    }

    /// <summary>Ends the isolation and runs its callback.</summary>
    public void OnClickReturnObject()
    {
        if (isolation is not { } ended || ForceUpdateController.isNeedToUpdate)
            return;
        EndIsolation();
        SetBlockMask(IsDialogueShowing);
        ended.Callback?.Invoke();
    }

    /// <summary>Lights an element while the next texts explain it. Reading them, or tapping it, moves on.</summary>
    void Explain(SceneObject element, Action next, int texts = 1)
    {
        IsolateUIButton(element, callback: next, withoutHand: true);
        ShowDialogue(texts, OnClickReturnObject, onTop: true);
        (dialogueEndsIsolation, userGuidePanel.BigButton.Active) = (true, false);
    }

    void OnTapIsolated(Isolation tapped)
    {
        if (tapped != isolation || ForceUpdateController.isNeedToUpdate)
            return;
        if (dialogueEndsIsolation)
            HideDialogue();
        else
            OnClickReturnObject();
    }

    void EndIsolation()
    {
        if (isolation is null)
            return;
        lifting?.Stop();
        isolation.End();
        isolation = null;
        userGuidePanel.ShadowMask_ui.Active = false;
        userGuidePanel.Hand.Hide();
    }

    /// <summary>Nothing times out, so an element that can no longer be tapped must let the player go.</summary>
    void WatchIsolation()
    {
        if (isolation is not { IsLost: true } || IsDialogueShowing)
            return;
        if (finishRunningStep is { } finish)
        {
            EndIsolation();
            finish();
        }
        else
            OnClickReturnObject();
    }
}

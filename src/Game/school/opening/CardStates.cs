// The opening's states call back into its controller as they are entered and left. The animator and its clips are
// laid out with the screen; these say only what each state does.

/// <summary>A new card rises: no card types are told apart yet.</summary>
public sealed class CardInitAnimatorState
{
    public void OnStateEnter() => OpenCardController.Instance.SetAnimatorCardType();
}

/// <summary>The back waits for a tap.</summary>
public sealed class CardBackShow
{
    public void OnStateEnter() => OpenCardController.Instance.SetBackSprite();
}

/// <summary>The card turns over: its front is filled as it goes.</summary>
public sealed class FlipCardBack
{
    public void OnStateEnter() => OpenCardController.Instance.SetCardData();
}

/// <summary>The front bursts open with its shine and sound, and then shows what it won.</summary>
public sealed class CardOpenAnimatorState
{
    public void OnStateEnter()
    {
        var opening = OpenCardController.Instance;
        opening.PlayCardFrontPS();
        opening.PlayOpenCard();
        opening.ShowCardDesc();
    }

    public void OnStateExit() => OpenCardController.Instance.ShowCardProgressAnimation();
}

/// <summary>Everything is in the grid.</summary>
public sealed class CardSummary
{
    public void OnStateEnter() { }
}

namespace Varnholt;

/// <summary>The cards that are still to come, face down.</summary>
public sealed class CardStackImage : Component
{
    public required Animator anim;

    /// <summary>The top card first.</summary>
    public required Image[] backs;
    public required IReadOnlyList<CardLook> Looks;

    Action? OnCardStackAnimFinishDelegate;

    /// <summary>Shows the backs of the cards from an index on; past the last card there is nothing left.</summary>
    public void Show(List<UseStoreItemResult> cards, int from)
    {
        for (var i = 0; i < backs.Length; i++)
            backs[i].Sprite = cards.ElementAtOrDefault(from + i)?.card is { } card ? Looks[(int)card.color].Back : null;
    }

    public void Reset() => anim.Play(RevealClips.Default);

    public void PlayMoveStack(Action onCardStackAnimFinish, float normalizedTime)
    {
        OnCardStackAnimFinishDelegate = onCardStackAnimFinish;
        anim.Play(RevealClips.CardStack, normalizedTime);
    }

    public void OnCardStackAnimFinish() => RevealClips.CallOnce(ref OnCardStackAnimFinishDelegate);
}

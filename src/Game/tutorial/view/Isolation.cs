/// <summary>One element lifted above the click blocker, so that it alone answers taps. It keeps its own action.</summary>
sealed class Isolation : Component, IPointerHandler
{
    Lift? lift;
    Button[] inner = [];

    public required Action<Isolation> Tapped;
    public Action? Callback;

    /// <summary>It was lifted, but the game has since hidden it or its panel.</summary>
    public bool IsLost => lift is { WouldShow: false };

    Element Element => (Element)Owner;

    public void LiftOnto(Element blocker)
    {
        for (var above = Element.Parent; above is not null; above = above.Parent)
            (above as ScrollView)?.Reveal(Element);
        lift = new(Element, blocker);
        Element.Clicked += Tap;
        // A lit row's own button is the first thing a player presses, and counts as tapping the row even when
        // what it bought leaves it unaffordable, and so raises no click.
        inner = [.. Element.Subtree(includeInactive: false).OfType<Button>().Where(button => button != Element)];
        foreach (var button in inner)
            button.Released += Tap;
    }

    public void End()
    {
        Element.Clicked -= Tap;
        foreach (var button in inner)
            button.Released -= Tap;
        lift?.PutBack();
        RemoveNow();
    }

    /// <summary>A button that the player cannot afford raises no click of its own, and must not hold the guide up.</summary>
    public void OnPointerClick()
    {
        if (lift is { IsOver: false } && Element is Button { Interactable: false })
            Tap();
    }

    protected override void LateFrame() => lift?.Realign();

    void Tap() => Tapped(this);
}

namespace Varnholt.Engine;

/// <summary>Takes the Escape key away from the game while it is enabled. Of several, the newest gets it.</summary>
public sealed class EscapeCatcher(Action caught) : Component
{
    static readonly List<EscapeCatcher> enabled = [];

    /// <summary>Lets the key pass while this is false.</summary>
    public Func<bool>? When { get; init; }

    /// <summary>Makes the key a click on the button, whenever the pointer could click it too.</summary>
    public static EscapeCatcher Clicking(Button button) =>
        new(button.OnPointerClick)
        {
            When = () => Canvas.Shows(button) && Pointer.ListenerOf(Ui.HitTest(button.ScreenRect.Center)) == button,
        };

    /// <summary>False when nobody wants the key.</summary>
    internal static bool Offer()
    {
        var taker = enabled.FindLast(static catcher => catcher.When?.Invoke() != false);
        taker?.Catch();
        return taker is not null;
    }

    protected override void Enable() => enabled.Add(this);

    protected override void Disable() => enabled.Remove(this);

    void Catch() => Log.Guard(caught);
}

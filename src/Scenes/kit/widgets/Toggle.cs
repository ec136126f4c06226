namespace Varnholt.Scenes;

/// <summary>A switch with two looks. A click does not flip it: that is up to whoever owns the setting.</summary>
public sealed class Toggle : Button
{
    const float TrackHeight = 56;

    public Toggle(bool isOn)
    {
        Size = new(124, 72);
        this.Holding(Off = Look(Theme.Unavailable, Anchor.Left), On = Look(Theme.Buy, Anchor.Right));
        On.Add(Kit.Icon(Icons.Check, 30).At(Anchor.Right, -17, 3));
        IsOn = isOn;
    }

    public Element On { get; }
    public Element Off { get; }

    public bool IsOn
    {
        get => On.Active;
        set => (On.Active, Off.Active) = (value, !value);
    }

    static Element Look(Color color, Anchor side) =>
        new Image(Surfaces.Outlined(color, TrackHeight / 2))
            .Tall(TrackHeight)
            .At(Anchor.Across)
            .Holding(new Image(Surfaces.Knob(Color.White, 64)).Sized(64).At(side));
}

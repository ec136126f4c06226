/*
 * A tab carries two finished looks with the same icon and text, and switching it just shows one
 * and hides the other. The visible look is itself the state, so there is no separate flag to keep
 * in step. A click does not set IsOn here; TabBar does that.
 */
namespace Varnholt.Scenes;

/// <summary>One choice among several: raised and coloured when chosen, flat when not.</summary>
public sealed class Tab : Button
{
    public Tab(string? key, Sprite? icon = null)
    {
        (Name, Height) = (key ?? "Tab", 76);
        OnCaption = Kit.Text(key, TextStyles.Light.Sized(27));
        OffCaption = Kit.Text(key, TextStyles.Heading.Sized(27).Colored(Theme.SoftInk));
        On = Look(new Image(Surfaces.Chunky(Theme.Navigate, 20)), icon, OnCaption);
        Off = Look(new Image(Surfaces.Card(Color.White, 20)), icon, OffCaption);
        // The dot comes last, to lie over whichever look is showing.
        this.Holding(Off, On, Dot = Kit.RedDot());
        IsOn = false;
    }

    public Element On { get; }
    public Element Off { get; }
    public Label OnCaption { get; }
    public Label OffCaption { get; }
    public Element Dot { get; }

    public bool IsOn
    {
        get => On.Active;
        set => (On.Active, Off.Active) = (value, !value);
    }

    static Image Look(Image ground, Sprite? icon, Label caption) =>
        ground
            .Fill()
            .Padded(new Edges(12, 0, 12, Surfaces.Sink))
            .Holding(icon is null ? caption : new Row(Kit.Icon(icon, 44), caption) { Gap = Theme.SmallGap });
}

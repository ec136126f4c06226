/*
 * Builds a screen that ignores input and holds two pop-up cards, parked above its top edge. Pop
 * makes one card and returns its ChallengeFinishPop, from which Build takes the owner for the
 * screen, while the manager gets the components themselves.
 */
namespace Varnholt.Scenes;

using Vivovoz;

/// <summary>The pop-ups that slide down from above the window when a challenge is reached, two at a time.</summary>
public static class ChallengePopsLayout
{
    const int Pops = 2;
    const float Hidden = 160;

    public static SceneObject Build()
    {
        // Made into an array because it is read twice: the screen and the manager must share the
        // same cards.
        var pops = Enumerable.Range(0, Pops).Select(Pop).ToArray();
        return Kit.Screen("ChallengePops", CanvasOrder.Reward, [.. pops.Select(pop => pop.Owner)])
            .FillWindow()
            .IgnoringInput()
            .With(new ChallengeFinishPopManager { pops = pops });
    }

    static ChallengeFinishPop Pop(int row)
    {
        var icon = Kit.Icon(null, 84);
        var name = Kit.Label(TextStyles.Heading.Sized(28).Left().OneLine());
        var income = Kit.Label(TextStyles.Note.Sized(24).Colored(Theme.Deep(Theme.Buy)).Left());
        var badge = Kit.Icon(Icons.Trophy, 60);
        var pop = (Element)
            Kit.Card(
                    new Row(Kit.Tile(icon, side: 100), new Column(name, income) { Gap = 2 }.Grown(), badge) { Gap = 14 }
                )
                .Wide(620)
                .IgnoringInput()
                .Floating()
                .At(Anchor.Top, 0, Hidden);
        // The rows rest 140 apart: row 0 at -110 and row 1 at -250. The second position equals the
        // one the card starts from, 160 above the edge.
        var component = new ChallengeFinishPop
        {
            Icon = icon,
            Name = name,
            Income = income,
            moveToY1 = -110 - 140 * row,
            moveToY2 = Hidden,
        };
        // Must come before the return, as Build reads the component's Owner.
        pop.With(component);
        return component;
    }
}

/*
 * Assembles the pier with its sounds, a notice board and a ship that sails in, moors and leaves.
 * Sailing makes the animator that moves the ship; Board makes the sign and the handles for
 * changing it. Build passes both to ShipController, whose trigger names drive the animator, and
 * the animator calls the controller back when the ship has moored.
 */
namespace Varnholt.Scenes;

/// <summary>The pier, its board, and the ship that calls there on its way down the coast.</summary>
public static class HarbourLayout
{
    const float SailSeconds = 6;
    /// <summary>
    /// The distance along Z on each side of the berth: the ship arrives from +85, stops at 0 and
    /// leaves towards -85, so it passes through without turning round.
    /// </summary>
    const float Voyage = 85;

    /// <summary>At the ends of its voyage the ship shrinks away, for whoever looks that far.</summary>
    const float FadeSeconds = 0.5f;
    const int BoardLines = 3;
    const float SurfRange = 50;

    public static SceneObject Build()
    {
        var (board, face) = Board();
        var smoke = new SceneObject("Smoke").At(ShipModels.FunnelTop).With(Particles.Smoke(2));
        // The hull is separate from the ship so that it can roll by itself. Smoke hangs on the
        // hull and rolls with it, while the wake belongs to the ship and stays level.
        var hull = new SceneObject("Hull").Showing(ShipModels.Ship).Holding(smoke);
        var ship = new SceneObject("Ship").Turned(180).Showing(ShipModels.Wake).Holding(hull).Inactive();
        var animator = Sailing(ship, hull);
        // Half the pier's width plus half the ship's beam would make them touch; the extra 0.5
        // leaves a gap.
        var berth = new SceneObject("Berth")
            .At(-(GroundPlan.Pier.Width + ShipModels.Beam) / 2 - 0.5f, GroundPlan.SeaLevel, 1.5f)
            .Holding(ship)
            .With(animator);
        var port = new SceneObject("Port").At(-2.5f, 0, 2.5f).Holding(SoundRig.Place("Ship", EnvironmentSFXType.ship));
        var surf = SoundRig.Place("Surf", EnvironmentSFXType.environment, SurfRange);
        return new SceneObject("Harbour")
            .At(GroundPlan.Pier.Centre)
            .Holding(new SceneObject("Pier").Showing(PierModels.Pier).Static(), face, berth, port, surf)
            .With(
                new ShipController
                {
                    animator = animator,
                    board = board,
                    shipPort = port,
                }
            );
    }

    static Animator Sailing(SceneObject ship, SceneObject hull)
    {
        // The roll is read from the clock and not from the clip's own time, so it carries on
        // without a jump when one clip follows another. It swings 1.2 either way, about every 4.2
        // seconds.
        Clip Afloat(float seconds, bool loops = false) =>
            new Clip(seconds, loops)
                .Visible(ship)
                .Pose(_ => hull.LocalAngles = new(0, 0, 1.2f * (float)Math.Sin(Clock.Time * 1.5)));

        // The ship grows to full size in the first half second and slows down towards the berth.
        // Its sound plays at second 4, two before it arrives.
        var coming = Afloat(SailSeconds)
            .MoveZ(ship, (0, Voyage), (SailSeconds, 0, Ease.OutCubic))
            .Scale(ship, (0, 0), (FadeSeconds, 1))
            .Event(SailSeconds - 2, () => SoundController.Instance.PlayShip());
        // Gathers speed from the berth and shrinks only between 5.5 and 6 seconds, at the far end.
        var leaving = Afloat(SailSeconds)
            .MoveZ(ship, (0, 0), (SailSeconds, -Voyage, Ease.InCubic))
            .Scale(ship, (SailSeconds - FadeSeconds, 1), (SailSeconds, 0));
        // Arrival leads to Moored without a trigger, and entering Moored starts the unloading.
        // Moored loops with no next state, so the ship stays until the leave trigger, which is
        // defined from Moored only.
        return new Animator()
            .State(ShipController.Outside, new Clip(0).Hidden(ship))
            .State("Coming", coming, next: "Moored")
            .State("Moored", Afloat(1, loops: true), onEnter: () => ShipController.Instance.Unload())
            .State("Leaving", leaving, next: ShipController.Outside)
            .Trigger(ShipController.ToComing, to: "Coming", from: ShipController.Outside)
            .Trigger(ShipController.ToLeaveTrigger, to: "Leaving", from: "Moored");
    }

    static (ShipBoard Board, SceneObject Face) Board()
    {
        // Must be a finished array: the labels are used in the rows and again in the pairs given
        // to ShipBoard. A lazy query would make a second set, and the board would then update
        // labels that are not on show.
        Label[] numbers = [.. Enumerable.Range(0, BoardLines).Select(_ => Kit.Label(TextStyles.Amount.Sized(46)))];
        Element[] lines =
        [
            .. numbers.Select(number =>
                new Row(Kit.Icon(Icons.Ship, 48), Kit.Spacer(), Kit.Icon(Icons.People, 44), number) { Gap = 8 }
                    .Fill((12, 0))
                    .Inactive()
            ),
        ];
        var more = Kit.Icon(Icons.Plus, 44).Inactive();
        Image[] slots = [.. lines.Select(Slot)];
        // The plus sign shares the last slot with the third line and starts hidden.
        slots[^1].Add(more);
        var title = Kit.Text("ship_board", TextStyles.Light.Sized(38)).Tall(50);
        var panel = new Image(Surfaces.Rounded(12), Theme.Navigate)
            .Sized(280, 262)
            .Holding(new Column([title, .. slots]) { Gap = 6 }.Fill(10));
        var face = new WorldPanel(panel) { FacesCamera = false, UnitSize = 0.017f };
        return (
            new([.. lines.Zip(numbers)], more),
            new SceneObject("Board").At(PierModels.BoardCentre).Turned(PierModels.BoardYaw).With(face)
        );
    }

    /// <summary>A faint ship marks a line that is not in use.</summary>
    static Image Slot(Element line) =>
        new Image(Surfaces.Rounded(10), Theme.Ink)
            .Tall(58)
            .Holding(new Image(Icons.Ship, Color.White.WithAlpha(0.3f)).Sized(48).At(Anchor.Left, 12), line);
}

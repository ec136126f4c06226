/*
 * Sets up a bare stage, a camera over a checkered floor with no mall booted, and shows figures and
 * then effects on it in a grid. A new set replaces the one before, which stays in the group field
 * until then.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>Every look and every pose from close by, and the ready particle effects.</summary>
sealed class PeopleTour : Tour
{
    const float TowardsCamera = 205;
    const int Columns = 4;

    SceneObject? group;

    protected override void Walk()
    {
        var camera = new Camera { Size = 7.4f, Background = Color.White };
        var rig = new SceneObject().Turned(0, MallCamera.Pitch).With(camera);
        // Backs the camera off 50 units along its own view, so that it looks at the point one unit
        // above the origin whatever the pitch.
        Stage.Spawn(rig.At(-50 * rig.Forward + Vector3.UnitY));
        Stage.Spawn(
            new SceneObject().Showing(new(m => m.Checker(default, 60, 60, 2, Color.Hex(0xFBEBD3), Color.Hex(0xF3DFC2))))
        );

        int[] uniforms = [0xF25F5C, 0x5B8DEF, 0xA879F0, 0x2EC4B6];
        Look[] staff = [.. uniforms.Select((color, i) => Looks.Staff(Color.Hex(color), i))];
        // Shoppers at even places go to set 0 and those at odd places to set 1, so front and back
        // together show each shopper once and the staff twice.
        Look[] OfSet(int set) => [.. Looks.Shoppers.Where((_, i) => i % 2 == set), .. staff];

        Show("front", OfSet(0).Select(look => new Person(look).Turned(TowardsCamera)));
        Show("back", OfSet(1).Select(look => new Person(look).Doing(Poses.Walk).Turned(-45)));
        Show("poses", Moves.All.SelectMany((move, i) => new[] { Posed(move, i, TowardsCamera), Posed(move, i, 100) }));

        ParticleEmitter[] effects =
        [
            Particles.Sparkles(1),
            Particles.StarBurst(1),
            Particles.Confetti(2),
            Particles.Smoke(1),
            Particles.Dust(1),
            Particles.MuzzleFlash(1),
        ];
        Array.ForEach(effects, effect => effect.Loops = effect.PlaysWhenEnabled = true);
        Show(
            "particles",
            effects.SelectMany(effect =>
                new[] { new SceneObject().Holding(new SceneObject().At(1, 1, 0).With(effect)), new() }
            )
        );
    }

    static Person Posed(Move move, int look, float facing)
    {
        // Move 3 takes shopper 6, so the list of shoppers must reach to twice the index of the
        // last move.
        var person = new Person(Looks.Shoppers[2 * look]).Doing(move.Name).Turned(facing);
        if (move.Name is Poses.Aim or Poses.Shoot or Poses.Swing)
            person.Hand.Showing(new(m => m.Box((0, 0.12, 0.3), (0.12, 0.14, 0.7), Color.Hex(0x66738A))));
        return person;
    }

    void Show(string screen, IEnumerable<SceneObject> models)
    {
        group?.DestroyNow();
        // Item 5 falls in column 1 of row 1: x is (1 - 1.5) * 1.95 = -0.975 and z is 8.4 - 4.2 =
        // 4.2. The division by Columns is a whole-number one, which keeps a row level.
        group = Stage.Spawn(
            new SceneObject().Holding(
                models.Select((model, i) => model.At((i % Columns - 1.5f) * 1.95f, 0, 8.4f - i / Columns * 4.2f))
            )
        );
        ShotAfter(1, screen);
    }
}

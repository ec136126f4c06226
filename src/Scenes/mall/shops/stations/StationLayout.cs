/*
 * Builds one lane of a shop as a tree of scene objects, either open for customers or roped off. An
 * open lane is filled through a Deferred that calls Staffed, which creates the TryOut, its effect
 * and its animation and wires them together. The Grades table links these: a grade's levels select
 * both a flash and an animator state, and that state's clip calls WeaponAnim.PS_Play when the shot
 * goes off.
 */
namespace Varnholt.Scenes;

/// <summary>One lane of a shop, around the point of the floor that lies between its line and its target.</summary>
static class StationLayout
{
    const string Idle = "idle";

    /// <summary>Finer weapons fire faster and flash brighter.</summary>
    static readonly (int[] Levels, string State, float Vigour)[] Grades =
    [
        ([1, 2, 3], "try_plain", 1),
        ([4, 5, 6, 7], "try_fine", 1.15f),
        ([8, 9, 10], "try_grand", 1.3f),
    ];

    public static SceneObject Open(ShopController shop, int station) =>
        Lane("Lane", station).With(new Deferred(() => Staffed(shop, station)));

    /// <summary>Roped off, with the shop's stock on show in it.</summary>
    public static SceneObject Closed(ShopTheme theme, int station) =>
        Lane($"Closed{station + 1}", station).Showing(new Mesh(m => Stock(m, theme, station))).Static();

    /// <summary>
    /// The lane's origin carries the station's X, so whatever is placed inside uses X = 0 for the
    /// middle of the lane.
    /// </summary>
    static SceneObject Lane(string name, int station) =>
        new SceneObject(name).At(ShopPlan.StationX(station), ShopPlan.FloorHeight, 0);

    static SceneObject Staffed(ShopController shop, int station)
    {
        var theme = ShopTheme.Of(shop.index);
        var building = shop.shopBuildingConfig;
        var tryOut = new TryOut(theme, station, building);
        var flashes = Array.ConvertAll(Grades, grade => Flash(theme.TryOut, grade.Levels, grade.Vigour));
        var effect = new WeaponEffect
        {
            shopBuildingConfig = building,
            weaponsRoot = tryOut.Weapon,
            configs = flashes,
        };
        var anim = new WeaponAnim
        {
            index = station,
            animator = new Animator().State(Idle, new Clip(0).Pose(_ => tryOut.Rest())),
            idle_animation_name = Idle,
            shopBuildingConfig = building,
            weaponEffects = [effect],
            configs = [.. Grades.Select(grade => new WeaponAnim.WeaponAnimConfig(grade.Levels, grade.State))],
        };
        // The states are added after anim exists, because their clips call its PS_Play. Their
        // names must match those in anim.configs. A round of 1.2 seconds lasts 1.2 / 1.3 = 0.92
        // seconds in the third grade.
        foreach (var grade in Grades)
            anim.animator.State(grade.State, tryOut.Round(theme.TryOut.Seconds / grade.Vigour, anim.PS_Play));

        var fixtures = new SceneObject("Counter").Showing(CounterOf(theme)).Static();
        var muzzle = new SceneObject("Flash").With(effect).Holding(flashes.Select(flash => flash.particleSystem.Owner));
        return new SceneObject("TryOut")
            .With(tryOut, anim.animator, anim)
            .Holding(fixtures, muzzle)
            .Holding(tryOut.Parts);
    }

    static WeaponEffect.WeaponEffectConfig Flash(TryOutStyle style, int[] levels, float vigour)
    {
        // A style with a Flash of 0 gets a small star burst in place of a muzzle flash, so the
        // effect has an emitter either way.
        var emitter =
            style.Flash > 0 ? Particles.MuzzleFlash(style.Flash * vigour) : Particles.StarBurst(0.35f * vigour);
        return new(levels, new SceneObject("Particles").Attach(emitter));
    }

    // On its own, so that the cached recipe captures nothing of the scene.
    static Mesh CounterOf(ShopTheme theme) => Mesh.Of(theme, m => Fixtures(m, theme));

    static void Fixtures(MeshBuilder m, ShopTheme theme)
    {
        m.Ring((0, .035, ShopPlan.Place(0, 0).Z), .58, .46, .02, Palette.White, sides: 8);
        // A weapon that stands on the floor takes the room of the counter, so none is built for
        // it.
        if (!Weapons.Line(theme.Index).Stands)
            using (m.At((0, 0, ShopPlan.CounterZ)))
                theme.Counter(m);
    }

    static void Stock(MeshBuilder m, ShopTheme theme, int station)
    {
        var props = theme.Props;
        // The remainder keeps any station number within the props. With four props, station 3
        // shows props 3 and 1.
        using (m.At((.2, 0, 2.9), yaw: 15))
            props[station % props.Length](m);
        using (m.At((-.1, 0, 4.9), yaw: -10))
            props[(station + 2) % props.Length](m);
        // One post and its half of the rope are mirrored. The rope drops from .8 at the post to
        // .48 in the middle, so it appears to sag.
        using (m.At((0, 0, ShopPlan.CounterZ)))
            m.Mirror(
                Axis.X,
                () =>
                    m.Lathe(
                            (1.05, 0, 0),
                            [(.22, 0), (.07, .12), (.07, .8), (.15, .9), (0, 1.05)],
                            Palette.Gold,
                            sides: 5
                        )
                        .Beam((1.05, .8, 0), (.45, .52, 0), .1, Palette.Red)
                        .Beam((.47, .52, 0), (0, .48, 0), .1, Palette.Red)
            );
    }
}

namespace Varnholt.Scenes;

/// <summary>Scaffolding shoots up, builders hammer, and the shop rises out of the dust in three heaves.</summary>
static class BuildAnimation
{
    const float Seconds = 2.5f;
    const float SiteGoesAt = 0.7f;

    /// <summary>The real room takes a frame or two to appear, and its stand-in covers for it.</summary>
    const double HandOverSeconds = 0.1;

    static readonly float[] Heaves = [SiteGoesAt, 1.2f, 1.7f];

    static readonly Mesh Scaffold = new(m =>
        m.Around(
            4,
            side =>
            {
                // Sides 0 and 1 stand 5 high, sides 2 and 3 only 2.4.
                double height = side < 2 ? 5 : 2.4;
                m.Row(5, (4.2, 0, 0), _ => m.Block((0, 0, 8.5), (.2, height, .2), Palette.Steel));
                m.Box((0, height - .5, 8.5), (17.2, .16, .9), Palette.Wood.Darker(side * .02f));
                // Even braces lean from x -2.1 to 2.1 and odd ones the other way, which makes a
                // zigzag across the four bays.
                m.Row(
                    4,
                    (4.2, 0, 0),
                    i => m.Beam((i % 2 * 4.2 - 2.1, 0, 8.5), (2.1 - i % 2 * 4.2, height - .5, 8.5), .14, Palette.Orange)
                );
            }
        )
    );

    public static SceneObject Build(int index, string sitePath)
    {
        var opening = new SceneObject("Opening").Inactive();
        return opening.With(new Deferred(() => Works(opening, index, sitePath)));
    }

    static SceneObject Works(SceneObject opening, int index, string sitePath)
    {
        var animator = new Animator();
        var helper = opening.Attach(
            new BuildAnimHelper { buildAnimtor = animator, buildingLevelZeroObjectResourcesPath = sitePath }
        );
        var scaffold = new SceneObject("Scaffold").Showing(Scaffold);
        var room = new SceneObject("RisingRoom").At(0, 0.02f, 0).Showing(ShopRoom.MeshOf(index, tier: 0)).Inactive();
        var dust = new SceneObject("Dust").At(0, 1.8f, 0).Attach(Particles.Dust(5));
        (dust.Area, dust.Bursts) = (new(7.5f, 0, 7.5f), [(0, 34)]);
        opening.Parent!.Add(room);

        // The dust starts .2 seconds before the site goes and the room appears, so that it is
        // already in the air at the swap.
        var clip = new Clip(Seconds)
            .Stretch(
                scaffold,
                (0, Tall(0.01f)),
                (0.45f, Tall(1), Ease.OutBack),
                (2.15f, Tall(1)),
                (Seconds, Tall(0.01f), Ease.InBack)
            )
            .Stretch(room, [.. Heaves.SelectMany(Heave)])
            .Visible(room, from: SiteGoesAt)
            .Event(0, () => SoundController.Instance.PlaySFX(SFXType.build))
            .Event(SiteGoesAt - 0.2f, dust.Play)
            .Event(SiteGoesAt, helper.HideLevelZeroObject)
            .Event(Heaves[1], dust.Play)
            .Event(Heaves[2], dust.Play)
            .AtEnd(() => Unveil(helper, room));
        return new SceneObject("Works")
            .With(animator.State(BuildAnimHelper.BuildState, clip))
            .Holding(scaffold, dust.Owner)
            .Holding(Enumerable.Range(0, 6).Select(Builder));
    }

    /// <summary>
    /// Each heave takes .3 seconds and starts at the height where the last one stopped: .1 to .4,
    /// .4 to .7, then .7 to 1. The room therefore stands still between heaves and ends at full
    /// height.
    /// </summary>
    static Keyframe<Vector3>[] Heave(float at, int number) =>
        [(at, Tall(0.1f + 0.3f * number)), (at + 0.3f, Tall(0.4f + 0.3f * number), Ease.OutBack)];

    static Vector3 Tall(float height) => new(1, height, 1);

    /// <summary>Three along each of the two sides that the camera sees.</summary>
    static Person Builder(int number)
    {
        // Integer division puts numbers 0 and 1 at -4.5, 2 and 3 at 0, and 4 and 5 at 4.5; even
        // numbers then go to one side and odd ones to the other.
        float along = (number / 2 - 1) * 4.5f;
        // First throws if no shopper's look has a hard hat.
        var look = Looks.Shoppers.First(look => look.Head == Heads.HardHat);
        var builder =
            number % 2 == 0 ? new Person(look).At(along, 0, -10) : new Person(look).At(-10, 0, along).Turned(90);
        builder.Hand.Add(new SceneObject("Hammer").Showing(Hammer));
        // Slightly different speeds, 1.8 to 2.55, let the hammers drift out of step.
        builder.Animator.Speed = 1.8f + 0.15f * number;
        return builder.Doing(Poses.Swing);
    }

    static readonly Mesh Hammer = new(m =>
        m.Box((0, 0, .35), (.1, .1, .9), Palette.Wood).Box((0, 0, .8), (.3, .55, .3), Palette.Gunmetal)
    );

    static void Unveil(BuildAnimHelper helper, SceneObject standIn)
    {
        standIn.Parent!.Add(RoomConfetti.Burst());
        standIn.Destroy(HandOverSeconds);
        SoundController.Instance.PlaySFX(SFXType.newshop);
        helper.ShowLevelOneObject();
    }
}

/*
 * Assembles a VIP room's scene object: a view for the empty site and each furniture level, a view
 * for each house stage, the parts for an open room and the opening animation. Build hands them all
 * to a VipRoomAnimation, and Raise then writes the clip that calls back into it. The views,
 * figures and open parts start inactive, so nothing of the room shows until something switches it
 * on. Receptionist, Cashier and Ornament make pieces that callers can also use by themselves.
 */
namespace Varnholt.Scenes;

/// <summary>A VIP room at every level, with its staff and the animation of its going up.</summary>
static class VipRoomLayout
{
    const float BuildSeconds = 2.6f;
    /// <summary>
    /// In degrees: 180 would turn +Z straight to the door's side at -Z, and this goes 20 further.
    /// </summary>
    const float FacingTheDoor = 200;

    public static VipRoomAnimation Build(int id, VipTheme theme, SceneObject receptionist)
    {
        var price = Kit.Label(TextStyles.Light.Sized(40));
        var site = View("Site", VipDrive.Site(theme));
        site.Owner.Holding(
            FacilitySite.PriceBoard(Icons.Crown, price),
            new SceneObject("Railing").At(-VipPlan.Room).Showing(VipDrive.Railing(theme)).Static()
        );
        // The index is the level: the site is 0 and furniture starts at 1. As a level's mesh
        // already holds the earlier pieces, two of these shown together would draw the same
        // furniture twice.
        MeshView[] levels =
        [
            site,
            .. Enumerable
                .Range(1, VipFurniture.TopLevel)
                .Select(level => View($"Level{level}", VipFurniture.Of(theme, level))),
        ];
        MeshView[] houses =
        [
            .. Enumerable.Range(0, VipHouse.Stages).Select(stage => View($"House{stage}", VipHouse.Of(theme, stage))),
        ];
        houses[^1].Owner.Add(new SceneObject("Glitter").At(0, 6.5f, 3.5f).With(Particles.Sparkles(3.5f)));
        var open = new SceneObject("Open").Holding(Ornament(theme).At(-VipPlan.Room), receptionist).Inactive();
        var levelUp = Particles.StarBurst(5);
        var opening = new SceneObject("Opening").Attach(new Animator());
        var room = new SceneObject("Room")
            .At(VipPlan.Room)
            .Holding(levels.Concat(houses).Select(view => view.Owner))
            .Holding(open, opening.Owner.Inactive(), new SceneObject("LevelUp").At(0, 2.5f, 0).With(levelUp));
        var building = room.Attach(
            new VipRoomAnimation
            {
                roomId = id,
                vips = levels,
                houses = houses,
                WhileOpen = open,
                price = price,
                buildAnimator = opening,
                vipLevelupPS = levelUp,
                cameraAimTarget = FacilityParts.AimAbove(room, zoom: 19),
            }
        );
        // Comes after the Attach, since the clip's helper needs the finished component.
        Raise(opening, building, theme);
        return building;
    }

    /// <summary>
    /// Takes the city look current at the time of the call; a later change of look does not reach a
    /// mesh made here.
    /// </summary>
    public static SceneObject Ornament(VipTheme theme) =>
        new SceneObject("Ornament").Showing(VipDrive.Ornament(theme, CityLooks.Current)).Static();

    public static VipCarReceptionist Receptionist(VipTheme theme, int id)
    {
        var plain = Looks.Staff(theme.Main, id);
        // Copies the plain look and changes only the clothes, so both figures remain the same
        // person.
        var dressed = plain with
        {
            Head = Heads.TopHat,
            HeadColor = Palette.Gold,
            Outfit = Outfits.Suit,
            Top = theme.Main.Darker(0.3f),
            Legs = Palette.Ink,
        };
        var (model0, model1) = (Figure("Plain", plain, Poses.Wait), Figure("Dressed", dressed, Poses.Wave));
        var effect = Particles.Sparkles(2.2f);
        effect.PerSecond = 30;
        return new SceneObject("Receptionist")
            .At(VipFurniture.Receptionist)
            .Holding(model0, model1, new SceneObject("Effect").At(0, 1.4f, 0).With(effect).Inactive())
            .Tappable(BoxCollider.Standing(1.3f, 2.4f, 1.3f))
            .With(new VVipClick())
            .Attach(
                new VipCarReceptionist
                {
                    model0 = model0,
                    model1 = model1,
                    upgradeEffect = effect,
                }
            );
    }

    public static SceneObject Cashier(int id) =>
        Figure("Cashier", Looks.Staff(Palette.Ink, id + 1), Poses.Wait).At(VipFurniture.Cashier);

    static SceneObject Figure(string name, Look look, string pose) =>
        new SceneObject(name).Turned(FacingTheDoor).With(new Deferred(() => new Person(look).Doing(pose))).Inactive();

    /// <summary>
    /// Attach returns the component, not the scene object, which is why callers go through Owner.
    /// </summary>
    static MeshView View(string name, Mesh mesh) =>
        new SceneObject(name).Inactive().Attach(new MeshView(mesh) { IsStatic = true });

    /// <summary>
    /// Dust and sound start at .01. At Cleared the site goes and the stage 0 house grows from a
    /// flat slab, overshooting a little through OutBack. At Risen it is back at full size and
    /// vanishes just as ShowLevelOneObject runs, so no gap shows. The times must keep the order
    /// Cleared, Risen, BuildSeconds.
    /// </summary>
    static void Raise(Animator animator, VipRoomAnimation building, VipTheme theme)
    {
        const float Cleared = 0.35f;
        const float Risen = 1.2f;
        var helper = new VipRoomBuildAnimHelper { vipRoomAnimation = building };
        var rising = new SceneObject("Rising").Showing(VipHouse.Of(theme, 0)).Inactive();
        var (dust, confetti) = (Particles.Dust(7), Particles.Confetti(7));
        var clip = new Clip(BuildSeconds)
            .Event(0.01f, () => SoundController.Instance.PlaySFX(SFXType.build))
            .Event(0.01f, dust.Play)
            .Event(Cleared, helper.HideLevelZeroObject)
            .Visible(rising, from: Cleared, until: Risen)
            .Stretch(rising, (Cleared, new Vector3(1, 0.02f, 1)), (Risen, Vector3.One, Ease.OutBack))
            .Event(Risen, helper.ShowLevelOneObject)
            .Event(Risen, () => SoundController.Instance.PlaySFX(SFXType.newshop))
            .Event(Risen, confetti.Play)
            .AtEnd(helper.ShowUIUp);
        animator.State(BuildAnimHelper.BuildState, clip);
        animator.Owner.Holding(rising, new SceneObject("Dust").With(dust)).With(helper);
        // Hung on the room and not under Opening, so the confetti doesn't depend on Opening
        // staying active.
        building.Owner.Add(new SceneObject("Confetti").At(0, 3, 0).With(confetti));
    }
}

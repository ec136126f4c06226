/*
 * Runs the trial of a weapon at one station, driven by the animator's clips. The idle clip calls
 * Rest; a clip from Round calls Show with the share of the round that has passed, and Fire and Hit
 * at fixed moments. Show compares the person at the counter with the stored customer and goes
 * through Rest and Welcome when they differ, then moves weapon, missile and target. The flags
 * hasFired and hasHit carry the state of the shot between these calls, and the settling timer
 * makes an unused station static.
 */
namespace Varnholt.Scenes;

/// <summary>The moving parts of a station: its weapon, what flies, the target and the attendant.</summary>
sealed class TryOut : Component
{
    const float BayWidth = 2.1f;
    const float BayLength = 3.1f;
    const float VehicleZ = 3.05f;

    /// <summary>Seen from behind and above, a weapon of its true size would be hidden by the head.</summary>
    const float HeldScale = 1.6f;
    const float TargetHeight = 1.4f;

    const float SightMargin = 12;
    const float Reach = 0.3f;
    const double GreetingSeconds = 1.2;

    /// <summary>The share of a round at which a weapon that nobody holds goes off.</summary>
    const float UsualStrike = 0.35f;

    /// <summary>A station that has had no customer for this long is merged with the scenery.</summary>
    const double SettleSeconds = 10;

    /// <summary>
    /// Both curves run over shares of a round and are back at 0 by 0.6, so no jump shows when the
    /// next round begins.
    /// </summary>
    static readonly Curve Kick = new((0, 0), (0.08f, 1, Ease.OutQuad), (0.55f, 0));
    static readonly Curve Wobble = new((0, 0), (0.08f, 1, Ease.OutQuad), (0.28f, -0.45f), (0.45f, 0.2f), (0.6f, 0));

    readonly int shopIndex;
    readonly int station;
    readonly TryOutStyle style;
    readonly BuildingConfig building;
    readonly float strikesAt;
    readonly SceneObject target;
    readonly SceneObject missile;
    readonly ParticleEmitter burst;
    readonly Person attendant;

    VarnPath.Queue? line;
    SceneObject? model;
    Vector3 muzzle;
    /// <summary>
    /// Kept in the station's own space from the moment of firing, so the missile's course does not
    /// follow later movements of the weapon.
    /// </summary>
    Vector3 firedFrom;
    float parkedScale = 1;
    float lift;
    bool hasFired;
    bool hasHit;
    Person? customer;
    Person? rider;
    /// <summary>
    /// Null while a customer is being served. Otherwise it holds the countdown, and once that has
    /// run out the station is settled.
    /// </summary>
    Routine? settling;

    public TryOut(ShopTheme theme, int station, BuildingConfig building)
    {
        (shopIndex, style, this.station, this.building) = (theme.Index, theme.TryOut, station, building);
        // The pose must name one of Moves.All, or First throws. A move without a strike of its own
        // uses UsualStrike.
        strikesAt = Moves.All.First(move => move.Name == style.Pose).StrikesAt ?? UsualStrike;
        target = new SceneObject("Target").At(0, 0, style.TargetZ).Showing(theme.TargetMesh);
        missile = new SceneObject("Missile")
            .Scaled(style.MissileSize)
            .With(new MeshView(style.Missile) { Tint = style.MissileColor, CastsShadow = false })
            .Inactive();
        burst = Particles.StarBurst(0.8f * style.Impact);
        (burst.Colors, burst.Bursts, burst.Sprite) = (
            [style.Sparks, style.Sparks.Lighter(0.6f)],
            [(0, 7)],
            Particles.Blast
        );
        attendant = new Person(Looks.Staff(theme.Color, shopIndex + station))
            .Named("Attendant")
            .At(ShopPlan.Attendant(station) - Vector3.UnitX * ShopPlan.StationX(station))
            .Turned(215);
        // Positions here are relative to the lane, which is why the attendant's place above has
        // the station's X taken off again.
        Parts = [Weapon, target, missile, attendant, new SceneObject("Burst").At(Bullseye).With(burst)];
    }

    public SceneObject Weapon { get; } = new("Weapon");
    public SceneObject[] Parts { get; }

    bool Stands => Weapons.Line(shopIndex).Stands;

    bool IsSeen => Sight.Reaches(Owner.Position, SightMargin);

    Vector3 Bullseye => new(0, TargetHeight, style.TargetZ - 0.4f);

    /// <summary>One shot or blow, over and over. Nothing happens in it until somebody stands at the counter.</summary>
    public Clip Round(float seconds, Action onFire) =>
        new Clip(seconds, loops: true)
            .Pose(time => Show(time / seconds))
            .Event(strikesAt * seconds, () => Fire(onFire))
            .Event((strikesAt + style.Flight) % 1 * seconds, Hit);

    /// <summary>
    /// Puts the station back to its unused state. It may be called over and over, as it only
    /// assigns fixed values and starts the countdown once.
    /// </summary>
    public void Rest()
    {
        // Only a customer still in the trial's pose is sent back to waiting; one who has gone on
        // to another animation keeps it.
        if (customer?.Animator.IsIn(style.Pose) == true)
            customer.Animator.Play(Poses.Wait);
        (customer, hasFired, hasHit, missile.Active, target.LocalAngles) = (null, false, false, false, default);
        rider?.Active = false;
        if (Stands)
            Weapon.At(0, 0, VehicleZ).Turned(0).Scaled(parkedScale);
        else if (style.Missile is null)
            Weapon.At(-0.85f, 0.9f, ShopPlan.CounterZ - 0.5f).Turned(0, z: 90).Scaled(1);
        else
            Weapon.At(-0.3f, 0.9f, ShopPlan.CounterZ).Turned(90, z: 70).Scaled(1);
        lift = 0;
        // A countdown that exists already is left alone, so repeated calls do not put off the
        // settling.
        settling ??= After(SettleSeconds, () => Settle(true));
    }

    protected override void Wake()
    {
        // The subscription covers later upgrades, and the direct call builds the model for the
        // level the shop has now.
        building.events += ChangeModel;
        ChangeModel();
    }

    protected override void LateFrame()
    {
        // A held weapon is not a child of the hand, so its pose is copied from there. Weapons that
        // stand are moved by Drive instead.
        if (customer is not null && IsSeen && !Stands)
            (Weapon.Position, Weapon.Rotation) = (customer.Hand.Position, customer.Hand.Rotation);
    }

    void ChangeModel()
    {
        if (building.CurrentLevel < 1)
            return;
        // Levels count from 1 and tiers from 0. Below level 1 there is no model to build.
        int tier = building.CurrentLevel - 1;
        muzzle = Weapons.Muzzle(shopIndex, tier);
        var size = Weapons.Model(shopIndex, tier).Bounds.Size;
        // Shrinks a model that is too big for the bay but never enlarges one. A width of 4.2 gives
        // 2.1 / 4.2 = 0.5, if the length allows it.
        parkedScale = Math.Min(1, Math.Min(BayWidth / size.X, BayLength / size.Z));
        if (Stands)
            Weapon.Scaled(parkedScale);
        model?.DestroyNow();
        model = new SceneObject("Model")
            .With(
                new MeshView(Weapons.Model(shopIndex, tier))
                {
                    CastsShadow = Stands,
                    IsStatic = settling?.IsRunning == false,
                }
            )
            .Holding(new SceneObject(WeaponEffect.EmitPointName).At(muzzle));
        Weapon.Add(model);
        // The saddle's height depends on the model, so a rider has to be seated again after a
        // change.
        if (customer is not null && style.IsRidden)
            Seat(customer);
    }

    void Show(float share)
    {
        var present = AtCounter();
        // Resetting first also covers one customer replacing another: the newcomer does not
        // inherit a missile in flight or a shaking target.
        if (present != customer)
        {
            Rest();
            if (present is not null)
                Welcome(present);
        }
        if (customer is null)
            return;
        if (!style.IsRidden)
            customer.Animator.Play(style.Pose, share);
        // Adding 1 before the remainder keeps the share positive ahead of the strike. With a
        // strike at 0.35, a share of 0.6 gives 0.25, and 0.1 gives 0.75, counted from the shot of
        // the round before.
        float sinceShot = (share - strikesAt + 1) % 1;
        if (Stands)
            Drive(share, recoil: hasFired ? Kick.At(sinceShot) : 0);
        Fly(sinceShot);
        // Counted from the impact, which comes one Flight after the shot. The target tips by up to
        // 14 degrees at an Impact of 1.
        if (hasHit)
            target.LocalAngles = new(14 * style.Impact * Wobble.At((sinceShot - style.Flight + 1) % 1), 0, 0);
    }

    /// <summary>The first in line, once it has arrived: one shop starts up before that.</summary>
    Person? AtCounter()
    {
        // The queue is looked up once and kept. The shop's lesson must exist by then.
        line ??= LessonsController.Instance.getLessonById(shopIndex)!.queues[station];
        return line.First is { } first && Vector3.Distance(first.Owner.Position, line.GetQueueHead().Position) < Reach
            ? first.humanObj as Person
            : null;
    }

    void Welcome(Person newcomer)
    {
        customer = newcomer;
        // The countdown must end before the parts are made movable, or it could turn them static
        // in the middle of a trial.
        settling?.Stop();
        settling = null;
        Settle(false);
        attendant.Animator.Keep(Poses.Wave);
        After(GreetingSeconds, () => attendant.Animator.Keep(Poses.Wait));
        if (style.IsRidden)
            Seat(newcomer);
        else if (!Stands)
            Weapon.Scaled(HeldScale);
    }

    // The customer itself is hidden meanwhile, so a double takes the seat.
    void Seat(Person original)
    {
        // One double is created on first use and then serves later customers, so its look is
        // replaced each time.
        if (rider is null)
            Weapon.Add(rider = new Person(original.Look).Named("Rider"));
        rider.Wear(original.Look);
        rider.At(Saddle(Weapons.Model(shopIndex, Math.Max(building.CurrentLevel - 1, 0)))).Active = true;
        rider.Doing(style.Pose);
    }

    /// <summary>The highest point of a model's spine, near its middle.</summary>
    static Vector3 Saddle(Mesh vehicle)
    {
        // Only vertices within 0.5 of the middle in X and 0.7 in Z count. A highest point of 1.2
        // puts the seat at 0.9.
        float top = 0;
        foreach (var vertex in vehicle.Geometry.Vertices)
            if (Math.Abs(vertex.Position.X) < 0.5f && Math.Abs(vertex.Position.Z) < 0.7f)
                top = Math.Max(top, vertex.Position.Y);
        return new(0, top - 0.3f, -0.1f);
    }

    void Drive(float share, float recoil)
    {
        // Rises by 2 units a second up to Hover, so a Hover of 0.5 is reached after a quarter of a
        // second.
        lift = Math.Min(lift + 2 * Clock.DeltaF, style.Hover);
        // One full sine per round, which is 0 at both ends and so loops without a jump.
        float swing = float.SinPi(2 * share);
        Weapon
            .At(0, lift * (1 + 0.12f * swing), VehicleZ - 0.35f * recoil)
            .Turned(0, x: -6 * recoil, z: style.Sway * swing);
    }

    void Fly(float sinceShot)
    {
        // With a Flight of 0 this is never true, so the division below is not reached.
        missile.Active = hasFired && sinceShot < style.Flight;
        if (!missile.Active)
            return;
        float way = sinceShot / style.Flight;
        var course = Bullseye - firedFrom;
        // The added height is 0 at both ends and equals Arc halfway, where 4 * 0.5 * 0.5 = 1.
        missile.LocalPosition = firedFrom + course * way + Vector3.UnitY * (4 * style.Arc * way * (1 - way));
        // Uses the slope of that curve, so the nose points up at first, level halfway and down at
        // the end.
        missile.LocalRotation = Rotations.Facing(course + Vector3.UnitY * (4 * style.Arc * (1 - 2 * way)));
    }

    void Fire(Action onFire)
    {
        // The clip goes on looping without a customer, and then no shot or effect may come of it.
        if (customer is null)
            return;
        (hasFired, firedFrom) = (true, Owner.ToLocal(Weapon.ToWorld(muzzle)));
        onFire();
    }

    void Hit()
    {
        // A customer who arrives between the two events has not fired, so the burst is left out
        // for that round.
        hasHit = hasFired;
        if (hasHit)
            burst.Play();
    }

    void Settle(bool isStill)
    {
        model?.Static(isStill);
        target.Static(isStill);
    }
}

/*
 * Assembles a VIP car's objects and drives them with one animator. Park gathers the pieces into
 * VipCarParts, lets the caller make the controller from them, and then has Choreograph add the
 * clips. The clips steer the car and walk the guests, and as they end they report back to the
 * controller, whose trigger keys start the next state. Positions are relative to the plot, except
 * the car's own, which is relative to its parent.
 */
namespace Varnholt.Scenes;

/// <summary>A VIP car with its two passengers, its clips and its sign, on a plot of its own.</summary>
static class VipCarLayout
{
    const float Speed = 13;
    const float DriveSeconds = 3.4f;
    const float WalkSeconds = 2.6f;

    /// <summary>How far into the tunnels a car is out of sight.</summary>
    const float TunnelDepth = 3;

    /// <summary>
    /// Where the guests step out of the car, measured from the plot's origin, as is Lounge.
    /// </summary>
    static readonly Vector3 Door = new(0, 0, 1.2f);
    static readonly Vector3 Lounge = VipPlan.Room + new Vector3(0, 0, -1);

    /// <summary>The whole plot takes taps; low, so that a person standing on it is hit first.</summary>
    public static SceneObject Plot(int index) =>
        new SceneObject($"Vip{index}")
            .At(VipPlan.Origin(index))
            .Tappable(new BoxCollider { Center = new(0, .3f, 5), Size = new(12, .6f, 21) })
            .With(new BoxCollider { Center = new(0, 3, 15), Size = new(VipPlan.RoomWidth, 6, .6f) });

    /// <summary>Puts the car on its plot, together with the controller that <paramref name="control"/> makes for it.</summary>
    public static T Park<T>(
        SceneObject plot,
        VipCarModel model,
        VipTheme theme,
        SceneObject room,
        Func<VipCarParts, T> control
    )
        where T : VipCarController
    {
        // Turns a world x into one on the plot, since the road's ends are known only in world
        // terms. With the plot at 30, a world x of -50 becomes -80. This needs a plot that hangs
        // at the world's origin and already has its position.
        float RoadX(float worldX) => worldX - plot.LocalPosition.X;

        var car = model.Build().Turned(90);
        var carParent = new SceneObject("CarParent").Holding(car).Inactive();
        Person[] guests = [new(theme.Guest), new(Looks.Shoppers[10] with { Top = Palette.Ink, Legs = Palette.Ink })];
        var men = new SceneObject("Guests").Holding(guests).Inactive();
        // Kept in a variable because it hangs in the sign and is also handed to the controller.
        var diamond = Kit.Icon(Icons.Diamond, 64).Pinned(Anchor.TopRight, -22, -18).Inactive();
        var sign = Sign(diamond);
        var coins = CoinBurst();
        var payer = new SceneObject("Pay").At(0, 2, 0).With(coins);
        // Made empty, because the controller's parts must hold it while its clips need the
        // finished controller.
        var animator = new Animator();
        var controller = control(
            new VipCarParts
            {
                carParent = carParent,
                outsidePosition = VipPlan.TurnOff with { X = RoadX(GroundPlan.Road.West - TunnelDepth) },
                comingPosition = VipPlan.TurnOff,
                // The car comes off the drive this much further east than its parent.
                leavingPosition = VipPlan.TurnOff with
                {
                    X = RoadX(GroundPlan.Road.East + TunnelDepth) + 2 * VipPlan.TurnOff.X,
                },
                speed = Speed,
                moveCurve = Curve.Between(0, 1),
                subCar = car,
                men = men,
                animator = animator,
                vipRoom = room,
                coinIdleShop = sign,
                diamondIcon = diamond,
                coinShop = coins,
                moneyShow = FloatingAmounts.Over(payer),
            }
        );
        // Must follow the making of the controller: the clips read its Parts and call it when they
        // end.
        Choreograph(animator, controller, guests);
        car.Tappable(BoxCollider.Standing(2.2f, 2, 6), controller.OnMessageClick);
        plot.Holding(carParent, men, sign, payer).With(animator, controller);
        return controller;
    }

    static void Choreograph(Animator animator, VipCarController car, Person[] guests)
    {
        var parts = car.Parts;
        // Takes a place on the plot and subtracts comingPosition, because the car hangs under
        // carParent. The car is where the way says only while that parent stands at
        // comingPosition.
        void Steer((Vector3 Place, float Yaw) way) =>
            (parts.subCar.LocalPosition, parts.subCar.LocalAngles) = (
                way.Place - parts.comingPosition,
                new(0, way.Yaw, 0)
            );
        // Wraps the call, so that the status changes when a clip ends and not while the clips are
        // being built.
        Action Next(VipCarController.VipCarStatus status) => () => car.SetVipCarStatus(status);

        // Runs along the way in from 0 to 1 in 3.4 seconds, slowing towards the end.
        var parking = new Clip(DriveSeconds)
            .Value(along => Steer(VipPlan.WayIn(along)), (0, 0), (DriveSeconds, 1, Ease.OutQuad))
            .AtEnd(car.ToCheckLoading);
        var loading = new Clip(WalkSeconds)
            .Visible(parts.men)
            .Pose(time => Walk(guests, time / WalkSeconds, yaw: 0, Poses.Wave))
            .AtEnd(Next(VipCarController.VipCarStatus.WaitForClick));
        // The walk back fills the first 2.6 seconds and the drive the next 3.4, 6 in all, with the
        // guests hidden once the drive begins. Progress starts at 0.99 because 1 would count as
        // arrived and turn them to the player; at 1.3 seconds it is 0.49, and it stops at 0.
        var departing = new Clip(WalkSeconds + DriveSeconds)
            .Visible(parts.men, until: WalkSeconds)
            .Pose(time => Walk(guests, Math.Max(0, 0.99f - time / WalkSeconds), yaw: 180, Poses.Walk))
            .Value(
                along => Steer(VipPlan.WayOut(along)),
                (WalkSeconds, 0),
                (WalkSeconds + DriveSeconds, 1, Ease.InQuad)
            )
            .AtEnd(Next(VipCarController.VipCarStatus.Leaving));
        // Each trigger leads to the state it names. Leaving moves nothing: it lasts 0.1 seconds
        // and then sets the status to Idle.
        animator
            .State("Away")
            .State("Parking", parking)
            .State("Loading", loading)
            .State("BossLeaving", departing)
            .State("Leaving", new Clip(0.1f).AtEnd(Next(VipCarController.VipCarStatus.Idle)))
            .Trigger(VipCarController.HashKeyToParking, to: "Parking")
            .Trigger(VipCarController.HashKeyToLoading, to: "Loading")
            .Trigger(VipCarController.HashKeyToBossLeaving, to: "BossLeaving")
            .Trigger(VipCarController.HashKeyToLeaving, to: "Leaving");
    }

    /// <summary>The guest leads and the bodyguard follows, from the car (0) to the lounge (1), where they turn to the player.</summary>
    static void Walk(Person[] guests, float progress, float yaw, string onArrival)
    {
        bool hasArrived = progress >= 1;
        for (int i = 0; i < guests.Length; i++)
        {
            // The guest stops 0.4 west of the lounge point, and the bodyguard 0.7 east of it and
            // 1.5 further south. Both share one progress, so the bodyguard's shorter way is what
            // keeps him behind.
            var goal = Lounge + new Vector3(1.1f * i - 0.4f, 0, -1.5f * i);
            var place = Vector3.Lerp(Door, goal, progress);
            // Lifts them onto the room's floor over the last unit before its front: 0 at one unit
            // short, 0.5 at half a unit, and 1 from the front onwards.
            float step = Math.Clamp(place.Z - VipPlan.RoomFront + 1, 0, 1);
            guests[i].LocalPosition = place with { Y = step * VipPlan.FloorHeight + 0.08f };
            guests[i].LocalAngles = new(0, hasArrived ? 225 : yaw, 0);
            // Only the first guest takes the arrival pose; the other waits.
            guests[i]
                .Animator.Keep(
                    !hasArrived ? Poses.Walk
                    : i == 0 ? onArrival
                    : Poses.Wait
                );
        }
    }

    /// <summary>
    /// The diamond is passed in and not made here, so that the caller can keep hold of it. The sign
    /// starts inactive.
    /// </summary>
    static SceneObject Sign(Element diamond)
    {
        var bubble = new Image(Surfaces.Outlined(Color.White, 62))
            .Sized(124)
            .Holding(Kit.Icon(Icons.MoneyBag, 92), diamond)
            .Pulsing();
        var face = new Element().Sized(220).Holding(Kit.Rays(220, Theme.Gold), bubble);
        return new SceneObject("Sign")
            .At(-0.8f, 4.4f, 0)
            .With(new WorldPanel(face) { OnTop = true, UnitSize = 0.026f })
            .Inactive();
    }

    /// <summary>
    /// The second burst, at 0.15 seconds, must fall within the duration of 0.3; together they throw
    /// 24 coins.
    /// </summary>
    static ParticleEmitter CoinBurst() =>
        new()
        {
            Sprite = Icons.Coin,
            Duration = 0.3f,
            Bursts = [(0, 14), (0.15f, 10)],
            Cone = 35,
            Speed = (8, 14),
            Gravity = 22,
            Life = (0.8f, 1.1f),
            Size = (0.7f, 1.1f),
            Spin = (-300, 300),
        };
}

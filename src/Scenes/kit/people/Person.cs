using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Scenes;

/// <summary>
/// A toy person about 2 units tall, standing on its origin and facing +z. Its own pose is left to whoever moves it; the
/// animator, whose states are the <see cref="Poses"/>, moves only the six parts inside.
/// </summary>
public sealed class Person : SceneObject
{
    const float HipHeight = 0.5f;

    /// <summary>Its own height, and the length of its shadow.</summary>
    const float SightMargin = 3;
    const float BlendSeconds = 0.14f;

    readonly MeshView body = new(),
        head = new(),
        leftArm = new(),
        rightArm = new(),
        leftLeg = new(),
        rightLeg = new();

    // The parts that the poses turn, held beside their views: most of them are turned in every frame in which the
    // person is seen, and going through the view would cost a look into one more object each time.
    readonly SceneObject bodyPart,
        headPart,
        leftArmPart,
        rightArmPart,
        leftLegPart,
        rightLegPart;

    /// <summary>A share of a round by which this one is ahead, so that a crowd does not march in step.</summary>
    readonly float phase;

    Stance shown;

    /// <summary>What the parts show. All zero is how they were built.</summary>
    Stance posed;
    Stance blendsFrom;
    Move? shownMove;
    double changedAt = double.NegativeInfinity;

    public Person(Look look)
        : base("Person")
    {
        const double GoldenRatio = 1.618034;
        phase = (float)(Id * GoldenRatio % 1);
        Add(
            (bodyPart = Part("Body", body, 0, HipHeight)).Holding(
                headPart = Part("Head", head, 0, 1.03f),
                leftArmPart = Part("LeftArm", leftArm, -0.35f, 0.55f),
                (rightArmPart = Part("RightArm", rightArm, 0.35f, 0.55f)).Holding(Hand),
                leftLegPart = Part("LeftLeg", leftLeg, -0.145f, 0),
                rightLegPart = Part("RightLeg", rightLeg, 0.145f, 0)
            )
        );
        foreach (var move in Moves.All)
            Animator.State(move.Name, ClipOf(move));
        Animator.IsSeen = () => Sight.Reaches(WorldMatrix.Translation, SightMargin);
        Attach(Animator);
        Wear(look);
    }

    /// <summary>A shot goes off or a blow lands.</summary>
    public event Action? Struck;

    public Animator Animator { get; } = new();

    /// <summary>What is added here is gripped at its origin, its +z running along the arm: level and forward when aiming.</summary>
    public SceneObject Hand { get; } = new SceneObject("Hand").At(0, -Limbs.ArmLength, 0).Turned(0, x: 90);

    public Look Look { get; private set; }

    [MemberNotNull(nameof(Look))]
    public void Wear(Look look)
    {
        Look = look;
        (head.Mesh, head.Paint) = (Heads.Of(look.Head, look.Skin), look.HeadColor);
        (body.Mesh, body.Paint) = (look.Outfit, look.Top);
        foreach (var arm in (ReadOnlySpan<MeshView>)[leftArm, rightArm])
            (arm.Mesh, arm.Paint) = (Limbs.Arm(look.Skin), look.Sleeves ?? look.Top);
        foreach (var leg in (ReadOnlySpan<MeshView>)[leftLeg, rightLeg])
            (leg.Mesh, leg.Paint) = (Limbs.Leg, look.Legs);
    }

    /// <summary>Takes up one of the <see cref="Poses"/> at once, without easing into it.</summary>
    public Person Doing(string pose)
    {
        shownMove = null;
        Animator.Play(pose);
        return this;
    }

    static SceneObject Part(string name, MeshView view, float x, float y) =>
        new SceneObject(name).At(x, y, 0).With(view);

    Clip ClipOf(Move move)
    {
        var clip = new Clip(move.Seconds, loops: true).Pose(time => Perform(move, time / move.Seconds));
        return move.StrikesAt is { } share ? clip.Event(share * move.Seconds, () => Struck?.Invoke()) : clip;
    }

    void Perform(Move move, float share)
    {
        if (!ReferenceEquals(move, shownMove))
            (blendsFrom, changedAt, shownMove) = (
                shown,
                shownMove is null ? double.NegativeInfinity : Clock.Time,
                move
            );
        shown = move.StanceAt(move.StrikesAt is null ? (share + phase) % 1 : share);
        if (Clock.Time - changedAt < BlendSeconds)
            shown = Stance.Lerp(blendsFrom, shown, (float)(Clock.Time - changedAt) / BlendSeconds);

        Pose(shown);
    }

    // Most moves hold some parts still, and each part that is set again costs its angles and its children's matrices.
    void Pose(in Stance stance)
    {
        if (stance.Lift != posed.Lift)
            bodyPart.LocalPosition = new(0, HipHeight + stance.Lift, 0);
        if (stance.Body != posed.Body)
            bodyPart.LocalAngles = stance.Body;
        if (stance.Head != posed.Head)
            headPart.LocalAngles = stance.Head;
        if (stance.LeftArm != posed.LeftArm)
            leftArmPart.LocalAngles = new(-stance.LeftArm.X, 0, -stance.LeftArm.Y);
        if (stance.RightArm != posed.RightArm)
            rightArmPart.LocalAngles = new(-stance.RightArm.X, 0, stance.RightArm.Y);
        if (stance.Legs.X != posed.Legs.X)
            leftLegPart.LocalAngles = new(-stance.Legs.X, 0, 0);
        if (stance.Legs.Y != posed.Legs.Y)
            rightLegPart.LocalAngles = new(-stance.Legs.Y, 0, 0);
        posed = stance;
    }
}

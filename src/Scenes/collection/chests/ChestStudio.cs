/*
 * Plays the opening of a chest as a filmed model inside a flat picture. The constructor makes
 * View, the interface part with light, shadow, film and sparks; Build makes the scene part, with
 * one inactive box for each different chest, holding model, camera and animators. Every box films
 * into the same picture and moves the same View, so they have to take turns. A box's fall clip is
 * the clock: its events start the dust, the sound and the lid, and tell the helper when to show
 * the cards and when the chest is gone.
 */
using static Varnholt.OpenTreasureController;

namespace Varnholt.Scenes;

/// <summary>Films the chest being opened, far below the mall, and shows it among light and sparks.</summary>
sealed class ChestStudio
{
    /// <summary>
    /// The scene is put on this layer and the cameras film no other, which keeps the rest of the
    /// world out of the picture.
    /// </summary>
    const int StudioLayer = 27;
    /// <summary>
    /// In interface units; Prepare turns it into pixels.
    /// </summary>
    const float PictureSide = 750;
    const float FootY = -215;

    // The moments of the fall, in seconds. The chests' sounds are written to the same beat.
    const float Lands = 0.28f;
    /// <summary>
    /// These moments must stay in rising order and well apart, as Fall sets keys between them: the
    /// landing settles at Lands + 0.2 and the crouch comes at Opens - 0.02.
    /// </summary>
    const float Opens = 0.72f;
    /// <summary>
    /// Shortly before the lid is at its widest, which is 0.14 after Opens.
    /// </summary>
    const float Empties = 0.84f;
    const float Leaves = 1.5f;
    const float Gone = 1.85f;

    static readonly Vector3 Place = new(0, -1000, 0);

    /// <summary>
    /// A soft white ring, clear up to .7 of its radius and brightest at .94. Being white, it takes
    /// on whatever tint Prepare gives it.
    /// </summary>
    static readonly Sprite Halo = Sprite.Draw(
        "halo",
        64,
        64,
        """
        <radialGradient id="g"><stop offset=".7" stop-color="#FFF" stop-opacity="0"/><stop offset=".94" stop-color="#FFF"/>
        <stop offset="1" stop-color="#FFF" stop-opacity="0"/></radialGradient><circle cx="32" cy="32" r="32" fill="url(#g)"/>
        """
    );

    /// <summary>
    /// Starts at one pixel and gets its real size in Prepare.
    /// </summary>
    readonly CameraPicture film = new(1, 1);
    readonly Element picture;
    /// <summary>
    /// Without its aspect the round glow can be squashed into a flat ellipse on the floor.
    /// </summary>
    readonly Image shadow = new Image(Flares.Glow, Color.Black) { KeepsAspect = false }
        .Sized(720, 230)
        .Floating();
    readonly Image glow = new Image(Flares.Glow).Sized(1050).Floating();
    readonly Image rays = Kit.Rays(1300);
    /// <summary>
    /// Holds glow and rays so that one scale track grows both.
    /// </summary>
    readonly Element light;
    readonly Image shockwave = new Image(Halo).Sized(300).Floating();
    readonly Image flash = new Image(Flares.Glow).Sized(520).Floating();
    /// <summary>
    /// Dust and Fountain are static because field initialisers cannot call instance methods.
    /// </summary>
    readonly UiParticles dust = new(Dust());
    readonly UiParticles burst = new(Fountain());

    public ChestStudio()
    {
        picture = Kit.Film(film).Sized(PictureSide).Floating();
        light = new Element().Holding(glow, rays);
        burst.Add(new UiParticles(Particles.Confetti(380)));
        // The order is the drawing order: light, shadow and dust lie behind the film, flash and
        // sparks in front of it.
        View = new Element("Chest")
            .IgnoringInput()
            .Holding(
                light,
                shadow.At(Anchor.Center, 0, FootY),
                dust.At(Anchor.Center, 0, FootY + 20),
                shockwave,
                picture,
                flash,
                burst
            )
            .Inactive();
    }

    public Element View { get; }

    public SceneObject Build()
    {
        var looks = Enum.GetValues<TreasureType>();
        // Several looks can share a chest, as package_first and package_small do. Chests.Of
        // returns the same object for both, so Distinct leaves one box, and the map below leads
        // both looks to it.
        var boxes = looks.Select(Chests.Of).Distinct().ToDictionary(chest => chest, Box);
        return new SceneObject("ChestStudio")
            .At(Place)
            .Holding(boxes.Values.Select(box => box.Owner))
            .With(
                new OpenTreasureController { Boxes = looks.ToDictionary(look => look, look => boxes[Chests.Of(look)]) }
            )
            .OnLayer(StudioLayer);
    }

    static ParticleEmitter Dust()
    {
        var dust = Particles.Dust(220);
        (dust.Area, dust.Size, dust.Speed) = (new(210, 10, 0), (80, 140), (200, 480));
        return dust;
    }

    static ParticleEmitter Fountain()
    {
        var stars = Particles.StarBurst(400);
        (stars.Cone, stars.Size, stars.Area) = (65, (45, 100), new(120, 10, 0));
        (stars.Duration, stars.PerSecond) = (0.7f, 30);
        return stars;
    }

    OpenTreasureAnimHelper Box(Chest chest)
    {
        // The lid hangs under the model, so it follows the spin and the squash, and its origin at
        // the hinge is the axis it turns about.
        var lid = new SceneObject("Lid").At(Chest.Hinge).Showing(chest.Lid);
        var model = new SceneObject("Model").Showing(chest.Body).Holding(lid);
        // The camera sits inside the box, so it is switched on and off with it.
        var box = new SceneObject("Chest").Holding(model, Lens()).Inactive();
        // The lid is thrown back past its resting place, to -122 degrees, and bounces to rest at
        // -104.
        var swing = new Clip(0.45f).Turn(
            lid,
            Vector3.UnitX,
            (0, 0),
            (0.14f, -122, Ease.OutQuad),
            (0.45f, -104, Ease.OutBounce)
        );
        var helper = new OpenTreasureAnimHelper
        {
            View = View,
            open_particle_effect = burst.Emitter,
            fall_animator = box.Attach(new Animator()),
            open_animator = lid.Attach(
                new Animator()
                    .State(RevealClips.Default, swing.FirstFrame)
                    .State(OpenTreasureAnimHelper.OpenState, swing)
            ),
        };
        // The fall's events call the helper, so the helper is made first and gets its fall state
        // afterwards.
        var fall = Fall(model, chest)
            .Event(Lands, dust.Emitter.Play)
            .Event(Lands, OpenTreasureController.PlayChestDropSound)
            .Event(Opens, helper.PlayOpenAnim)
            .Event(Empties, helper.OnShowCardsBegin)
            .AtEnd(helper.OnMoveDown2End);
        helper.fall_animator.State(RevealClips.Default).State(OpenTreasureAnimHelper.FallState, fall);
        return box.Attach(helper);
    }

    /// <summary>
    /// From 4.1 up and 8.6 back, a tilt of 18.6 degrees meets the chest's axis at about 4.1 - 8.6 ×
    /// tan 18.6° = 1.2, a little above the body's rim.
    /// </summary>
    SceneObject Lens() =>
        new SceneObject("Camera")
            .At(0, 4.1f, -8.6f)
            .Turned(0, x: 18.6f)
            .With(
                new Camera
                {
                    Orthographic = false,
                    FieldOfView = 26,
                    Far = 20,
                    Shadows = false,
                    Target = film,
                    CullingMask = Layers.Mask(StudioLayer),
                }
            );

    /// <summary>It drops spinning, lands flat, rattles, crouches, bursts open, and sinks away.</summary>
    Clip Fall(SceneObject model, Chest chest) =>
        new Clip(Gone)
            .Pose(_ => Prepare(chest))
            .MoveY(picture, (0, 1100), (Lands, 0, Ease.InQuad))
            .Scale(shadow, (0, 0.3f), (Lands, 1, Ease.InQuad))
            .Pose(time => model.LocalAngles = new(0, Spin(time), Rattle(time)))
            .Stretch(
                model,
                (Lands, new(0.9f, 1.15f, 0.9f)),
                (Lands + 0.06f, new(1.18f, 0.72f, 1.18f)),
                (Lands + 0.2f, Vector3.One, Ease.OutBack),
                (Opens - 0.02f, new(1.1f, 0.84f, 1.1f), Ease.InQuad),
                (Opens + 0.08f, new(0.94f, 1.12f, 0.94f)),
                (Opens + 0.4f, Vector3.One, Ease.OutBack)
            )
            .Scale(light, (Lands, 0), (Opens, 0.5f), (Opens + 0.25f, 0.9f + 0.1f * chest.Rank, Ease.OutBack))
            .Scale(flash, (Opens, 0), (Opens + 0.08f, 1.9f), (Opens + 0.35f, 0, Ease.OutQuad))
            .Scale(shockwave, (Opens, 0), (Opens + 0.45f, 5, Ease.OutQuad))
            .Value(alpha => shockwave.Alpha = alpha, (Opens, 0.9f), (Opens + 0.45f, 0))
            .MoveY(View, (Lands, 0), (Lands + 0.05f, -22), (Lands + 0.16f, 0), (Leaves, 0), (Gone, -620, Ease.InBack))
            .Value(alpha => View.Alpha = alpha, (Leaves + 0.12f, 1), (Gone, 0));

    /// <summary>
    /// Called from a pose of the fall clip, not once at building: the interface scale may have
    /// changed, and the shared lights may still wear another chest's colour.
    /// </summary>
    void Prepare(Chest chest)
    {
        // At a scale of 1.5 this gives 1125 pixels a side; the floor of 1 keeps a tiny scale from
        // asking for an empty picture.
        film.Width = film.Height = Math.Max(1, (int)(PictureSide * Ui.Scale));
        (glow.Color, rays.Color) = (chest.Light.WithAlpha(0.85f), chest.Light.WithAlpha(0.75f));
        shockwave.Color = chest.Light.Lighter(0.4f);
    }

    /// <summary>
    /// Turns from 60 to 164 degrees while falling, plus a slow drift of 5 degrees a second, so it
    /// ends near 173 at Gone. float.Lerp does not clamp, so holding 164 after the landing rests on
    /// the ease staying at 1.
    /// </summary>
    static float Spin(float time) => float.Lerp(60, 164, Ease.OutQuad.At(time / Lands)) + 5 * time;

    /// <summary>
    /// Rocks by up to 4.5 degrees between 0.43 and 0.72 seconds, nearly three full swings, and
    /// stands straight outside that span.
    /// </summary>
    static float Rattle(float time) => time is > Lands + 0.15f and < Opens ? 4.5f * MathF.Sin(time * 62) : 0;
}

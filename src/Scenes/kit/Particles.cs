/*
 * Builds ready-made particle emitters for glitter, stars, confetti, smoke, dust and gun flashes. A
 * call makes a new emitter, fills in its properties and hands it back for the caller to adjust.
 * Distances, speeds, sizes and gravity are multiplied by reach, while lifetimes, counts and angles
 * are fixed, so an effect keeps its shape and timing at any scale. Sparkles and Smoke loop once
 * enabled; the others set neither flag and emit bursts within a short Duration. Sprites, colour
 * sets and curves are static and reused between calls.
 */
namespace Varnholt.Scenes;

/// <summary>
/// Ready effects, to be put on an object and adjusted. <c>reach</c> is about how far the effect spreads: a few units in
/// the world, or a few hundred in the interface, where the emitter goes into a <see cref="UiParticles"/>.
/// </summary>
public static class Particles
{
    public static readonly Sprite Dot = Shape("dot", """<circle cx="32" cy="32" r="30"/>""");
    /// <summary>
    /// The rectangle's middle is (4 + 28, 17 + 15) = (32, 32), the centre of the 64-unit box, so a
    /// tumbling piece is not lopsided.
    /// </summary>
    public static readonly Sprite Paper = Shape("paper", """<rect x="4" y="17" width="56" height="30" rx="5"/>""");
    public static readonly Sprite Twinkle = Shape(
        "twinkle",
        """<path d="M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1z"/>"""
    );
    /// <summary>
    /// The four straight spikes reach 31 from the centre and the four diagonal ones 22 each way,
    /// which is about 31 too, so a random StartRotation does not change the flash's apparent size.
    /// </summary>
    public static readonly Sprite Blast = Shape(
        "blast",
        """<path d="M32 1l6 17 16-8-8 16 17 6-17 6 8 16-16-8-6 17-6-17-16 8 8-16-17-6 17-6-8-16 16 8z"/>"""
    );
    /// <summary>
    /// Overlapping circles in one opaque white melt into a single cloud outline. Together they span
    /// 2 to 62 across and 3 to 61 down, inside the 64-unit box.
    /// </summary>
    public static readonly Sprite Puff = Shape(
        "puff",
        """<circle cx="32" cy="20" r="17"/><circle cx="18" cy="37" r="16"/><circle cx="46" cy="35" r="16"/><circle cx="34" cy="46" r="15"/>"""
    );

    static readonly Color[] Gold = [Color.White, Color.Hex(0xFFF0A8), Color.Hex(0xFFD23F)];
    static readonly Color[] Party =
    [
        .. new[] { 0xF25F5C, 0xFFB02E, 0x5BCB45, 0x38C6F4, 0xA879F0, 0xFF8FC7 }.Select(Color.Hex),
    ];
    /// <summary>
    /// A size factor that rises from nothing, is full at 30 percent of the life and sinks to
    /// nothing, so a star neither pops in nor cuts off. One that lives 0.6 s peaks at 0.18 s.
    /// </summary>
    static readonly Curve Blink = new((0, 0), (0.3f, 1), (1, 0));
    /// <summary>
    /// A size factor that grows quickly at first: a puff of size 0.7 * reach starts at 0.245 *
    /// reach and has about 92 percent of its size halfway through its life.
    /// </summary>
    static readonly Curve Billow = Curve.Between(0.35f, 1, Ease.OutCubic);

    /// <summary>Glitters for as long as its object is active.</summary>
    public static ParticleEmitter Sparkles(float reach) =>
        new()
        {
            Sprite = Twinkle,
            Colors = Gold,
            PlaysWhenEnabled = true,
            Loops = true,
            PerSecond = 9,
            Area = new(0.8f * reach),
            Speed = (0, 0.2f * reach),
            Life = (0.6f, 1.1f),
            Size = (0.18f * reach, 0.36f * reach),
            Spin = (-60, 60),
            SizeOverLife = Blink,
        };

    /// <summary>One burst of stars in every direction.</summary>
    public static ParticleEmitter StarBurst(float reach) =>
        new()
        {
            Sprite = Twinkle,
            Colors = Gold,
            Duration = 0.1f,
            Bursts = [(0, 20)],
            Speed = (2 * reach, 5 * reach),
            Drag = 4.5f,
            Life = (0.5f, 0.9f),
            Size = (0.18f * reach, 0.4f * reach),
            Spin = (-200, 200),
            SizeOverLife = Blink,
        };

    /// <summary>
    /// Throws 40 pieces at once and 25 more after 0.15 s, so Duration must stay longer than that.
    /// Gravity grows with reach like the speeds do; otherwise large confetti would seem to float.
    /// </summary>
    public static ParticleEmitter Confetti(float reach) =>
        new()
        {
            Sprite = Paper,
            Colors = Party,
            Duration = 0.3f,
            Bursts = [(0, 40), (0.15f, 25)],
            Cone = 50,
            Speed = (1.5f * reach, 5 * reach),
            Drag = 2.6f,
            Gravity = 2.2f * reach,
            Life = (1.4f, 2.2f),
            Size = (0.07f * reach, 0.12f * reach),
            StartRotation = (0, 360),
            Spin = (-500, 500),
        };

    /// <summary>Rises and trails behind for as long as its object is active.</summary>
    public static ParticleEmitter Smoke(float reach) =>
        new()
        {
            Sprite = Puff,
            Colors = [new(1, 1, 1, 0.8f), new(0.86f, 0.88f, 0.92f, 0.8f)],
            PlaysWhenEnabled = true,
            Loops = true,
            LeavesTrail = true,
            PerSecond = 7,
            Cone = 18,
            Speed = (0.7f * reach, reach),
            Life = (1, 1.4f),
            Size = (0.45f * reach, 0.7f * reach),
            StartRotation = (0, 360),
            Spin = (-40, 40),
            SizeOverLife = Billow,
            AlphaOverLife = new((0.2f, 1), (1, 0)),
        };

    /// <summary>The cloud of something that lands or is built.</summary>
    public static ParticleEmitter Dust(float reach) =>
        new()
        {
            Sprite = Puff,
            Colors = [Color.Hex(0xFFF4E2), Color.Hex(0xE9D8BC), Color.White],
            Duration = 0.1f,
            Bursts = [(0, 18)],
            Area = new(0.5f * reach, 0, 0.5f * reach),
            Cone = 90,
            Speed = (reach, 2.4f * reach),
            Drag = 4,
            Life = (0.5f, 0.9f),
            Size = (0.4f * reach, 0.7f * reach),
            StartRotation = (0, 360),
            Spin = (-70, 70),
            SizeOverLife = Billow,
        };

    /// <summary>One shot, along the object's +z.</summary>
    public static ParticleEmitter MuzzleFlash(float reach) =>
        new()
        {
            Sprite = Blast,
            Colors = [Color.Hex(0xFFE066), Color.Hex(0xFFB02E), Color.Hex(0xFFF6C9)],
            Duration = 0.05f,
            Bursts = [(0, 4)],
            Direction = Vector3.UnitZ,
            Cone = 12,
            Speed = (reach, 7 * reach),
            Life = (0.1f, 0.16f),
            Size = (0.6f * reach, reach),
            StartRotation = (0, 360),
            SizeOverLife = Curve.Between(1, 0.3f, Ease.InQuad),
        };

    /// <summary>
    /// The group's white fill leaves the colour to the emitter's Colors, so the shapes passed in
    /// set no fill of their own. Their coordinates must stay within the 64 by 64 box.
    /// </summary>
    static Sprite Shape(string name, string shapes) =>
        Sprite.Draw($"particle_{name}", 64, 64, $"""<g fill="#fff">{shapes}</g>""");
}

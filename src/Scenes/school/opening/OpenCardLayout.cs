namespace Varnholt.Scenes;

/// <summary>
/// The magic book's opening over a violet night: a card back rises on a clap of lightning, turns over on a tap and bursts
/// open in light, and then flies into the grid of what the book held. Its animator is the sequence; each state hands
/// over to the controller through its hook.
/// </summary>
public static partial class OpenCardLayout
{
    const float BigScale = 2f;
    const int Columns = 4;
    const float SlotGap = 14;
    const float GridY = 20;
    const float GridHeight = 930;
    const float ButtonY = -570;

    /// <summary>Where the card is revealed, from the middle of the screen.</summary>
    static readonly Vector2 Stage = new(0, 70);

    /// <summary>The hints stand under the revealed card and its line.</summary>
    static readonly float HintY =
        Stage.Y - BigScale * (CardFrontLayout.Size.Y / 2 + CardFrontLayout.LineReach) - HintHeight / 2;

    const float HintHeight = 90;

    static readonly Color Night = Color.Hex(0x1A1240);
    static readonly Color Violet = Color.Hex(0x7B4FC9);

    public static IEnumerable<SceneObject> Build()
    {
        yield return Pool();
        var (screen, controller) = Screen();
        yield return screen;
        // Beside the screen, which is hidden until a book opens.
        yield return new SceneObject("CardOpening").With(controller);
    }

    /// <summary>Holds the card fronts that wait to be used, outside any screen so that none is drawn.</summary>
    static SceneObject Pool() =>
        new SceneObject("CardPool").With(
            new ObjectPool
            {
                list_RecycleTemplate =
                [
                    new() { type = ObjectPool.RecycleObjectType.OpenCardFront, template = CardFrontLayout.Build },
                ],
            }
        );

    static (SceneObject, OpenCardController) Screen()
    {
        var backdrop = Backdrop();
        var title = Kit.Ribbon("card_open_title", Violet).Wide(560).At(Anchor.Top, 0, -40);

        var slots = new Grid(Columns) { Gap = SlotGap, CentersLastRow = true };
        var grid = new ScrollView(slots.Padded(0, SlotGap)).Named("Grid").Sized(Ui.DesignSize.X, GridHeight);
        grid.At(Anchor.Center, 0, GridY);
        var cover = new Image(Night.WithAlpha(0.72f)).Named("Veil").FillWindow();

        var big = CardFrontLayout.Build();
        big.LocalScale = new(BigScale);
        var face = big.Children[0];
        var back = new Image(MagicBookArt.CardBack)
            .Named("Back")
            .Sized(CardFrontLayout.Size.X, CardFrontLayout.Size.Y)
            .Floating();
        big.Add(back);

        var rays = Kit.Rays(1300, Color.Hex(0xC9B4FF).WithAlpha(0.8f)).Spinning(10);
        var glow = new Image(Flares.Glow, Color.Hex(0xB58CFF).WithAlpha(0.9f)).Sized(900).Floating();
        var shine = new Element("Shine") { Alpha = 0 }
            .Floating()
            .Holding(glow, rays);
        var bolts = new Element("Bolts") { Alpha = 0 }
            .Floating()
            .Holding(
                Bolt(new(120, 360), new(-250, 60), -14),
                Bolt(new(100, 300), new(240, 120), 18, mirrored: true),
                Bolt(new(80, 240), new(190, -170), -30)
            );
        var (sparks, dust, stars, confetti) = (Sparks(), Dust(), Particles.StarBurst(420), Particles.Confetti(420));
        (stars.Size, confetti.Size, confetti.Cone) = ((50, 110), (22, 36), 80);
        var stage = new Element("Stage")
            .At(Anchor.Center, Stage.X, Stage.Y)
            .Holding(
                shine,
                new UiParticles(dust),
                bolts,
                new UiParticles(sparks),
                big,
                new UiParticles(stars),
                new UiParticles(confetti)
            );
        var flash = new Image(Color.White) { Alpha = 0 }
            .Named("Flash")
            .FillWindow()
            .IgnoringInput();
        var cardUI = new Element("Cards").FillWindow().IgnoringInput().Holding(stage);

        var tapHint = Hint("card_open_tap");
        var nextHint = Hint("card_open_next");
        var skip = Kit.Button("card_skip", Theme.Navigate).Named("Skip").Sized(200, 80).At(Anchor.Center, 255, ButtonY);
        var collect = Kit.Button("card_open_collect")
            .Named("Collect")
            .Wide(400)
            .At(Anchor.Center, 0, ButtonY)
            .Pulsing(0.03f);
        var tapArea = new Button().Named("Next").FillWindow();

        var animator = new Animator();
        var screen = Kit.Screen(
                "OpenCard",
                CanvasOrder.Reward,
                backdrop,
                grid,
                cover,
                tapArea,
                // Behind the card, so that the flash lights the night and not the lightning.
                flash,
                cardUI,
                title,
                tapHint,
                nextHint,
                skip,
                collect
            )
            .With(animator);
        var controller = new OpenCardController
        {
            canvas = screen,
            lightningPS = [sparks],
            cardUI = cardUI,
            cardFront = big,
            cardFrontSprite = face,
            cardFrontPS = [stars, confetti],
            cardBackDustPS = [dust],
            animator = animator,
            closeBtn = collect,
            coverImg = cover,
            SkipBtn = skip,
            CardGridsContainer = slots,
            CardGridTemplate = () => new Element("Slot").Sized(CardFrontLayout.Size.X, CardFrontLayout.Size.Y),
            CardGridHeight = CardFrontLayout.Size.Y,
            packageItemPanel = big.Require<Store.PackageItemPanel>(),
            scrollRect = grid,
            skipBtnText = skip.Caption,
        };
        screen.Attach(new EscapeCatcher(controller.OnEscape));
        Sequence(animator, new(stage, big, back, face, shine, bolts, flash, tapHint, nextHint));
        return (screen, controller);
    }

    static Image Bolt(Vector2 size, Vector2 place, float degrees, bool mirrored = false)
    {
        var bolt = new Image(MagicBookArt.Lightning).Sized(size.X, size.Y).At(Anchor.Center, place.X, place.Y);
        bolt.LocalAngles = new(0, 0, degrees);
        bolt.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        return bolt;
    }

    static Label Hint(string key) =>
        Kit.Text(key, TextStyles.Light.Sized(34).Colored(Theme.Gold).Wrapped())
            .Sized(520, HintHeight)
            .At(Anchor.Center, 0, HintY)
            .Pulsing(0.05f)
            .IgnoringInput();

    /// <summary>A violet night with a few stars; it stops the pointer.</summary>
    static Element Backdrop()
    {
        var stars = Particles.Sparkles(70);
        (stars.Area, stars.PerSecond, stars.Life) = (new(560, 700, 0), 9, (1.5f, 2.5f));
        stars.Colors = [Color.White.WithAlpha(0.5f), Theme.Gold.WithAlpha(0.5f), Color.Hex(0xC9B4FF).WithAlpha(0.6f)];
        var glow = new Image(Flares.Glow, Violet.WithAlpha(0.6f)).Sized(1500).Floating();
        return new Image(Night).Named("Night").FillWindow().Holding(glow, new UiParticles(stars));
    }

    /// <summary>White sparks that crackle off the lightning.</summary>
    static ParticleEmitter Sparks()
    {
        var sparks = Particles.StarBurst(300);
        sparks.Colors = [Color.White, Color.Hex(0xFFF6B0), Color.Hex(0xC9B4FF)];
        sparks.Bursts = [(0, 26), (0.12f, 18)];
        sparks.Duration = 0.3f;
        return sparks;
    }

    /// <summary>Violet dust that bursts out behind the card as it lands.</summary>
    static ParticleEmitter Dust()
    {
        var dust = Particles.Dust(200);
        dust.Colors =
        [
            Color.Hex(0xB58CFF).WithAlpha(0.8f),
            Color.Hex(0x7B63E0).WithAlpha(0.8f),
            Color.White.WithAlpha(0.6f),
        ];
        dust.Area = new(240, 60, 0);
        return dust;
    }
}

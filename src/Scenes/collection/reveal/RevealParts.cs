/*
 * Supplies the shared places, buttons, grid, spotlight and backpack from which the reveal stages
 * are assembled. The factories return either a plain element or a component already attached to
 * its element, which callers reach through Owner. FlyToBag and Gulp build animation clips: the
 * first drops a grid into the backpack, and the second adds the backpack's reaction to any clip.
 * FlyToBag relies on the grid resting at GridY, where Grid puts it.
 */
namespace Varnholt.Scenes;

/// <summary>What the stages of a reveal have in common. Places are measured from the middle of the screen.</summary>
static class RevealParts
{
    /// <summary>Where the thing being revealed is shown.</summary>
    public static readonly Vector3 Center = new(0, 110, 0);

    /// <summary>Where the things still to come wait.</summary>
    public static readonly Vector3 Corner = new(-262, -525, 0);
    /// <summary>
    /// The heap of pieces starts its leap here, at scale 0.
    /// </summary>
    public static readonly Vector3 ChestMouth = new(0, -40, 0);

    const float TitleY = 575;
    const float ButtonY = -560;
    /// <summary>
    /// With a height of 960 the frame runs from -460 to 500, between the buttons at -560 and the
    /// title at 575.
    /// </summary>
    const float GridY = 20;
    const float GridHeight = 960;

    static readonly Vector3 BagPlace = new(0, -480, 0);

    /// <summary>
    /// Only X and Y are used; Z is dropped.
    /// </summary>
    public static T Centred<T>(this T element, Vector3 place)
        where T : Element => element.At(Anchor.Center, place.X, place.Y);

    /// <summary>A night sky over the mall. It stops the pointer.</summary>
    public static Element Backdrop()
    {
        var stars = Particles.Sparkles(70);
        (stars.Area, stars.PerSecond, stars.Life) = (new(520, 660, 0), 10, (1.5f, 2.5f));
        stars.Colors = [Color.White.WithAlpha(0.5f), Theme.Gold.WithAlpha(0.5f), Theme.Diamond.WithAlpha(0.5f)];
        var glow = new Image(Flares.Glow, Color.Hex(0x4B57D6).WithAlpha(0.55f)).Sized(1500).Floating();
        return new Image(Color.Hex(0x121736).WithAlpha(0.93f))
            .Named("Backdrop")
            .FillWindow()
            .Holding(glow, new UiParticles(stars));
    }

    /// <summary>Keeps Escape from opening anything beneath a reveal, while nothing on it would answer a click.</summary>
    public static EscapeCatcher IgnoreEscape() => new(() => { });

    public static Element Title(string key, Color color) =>
        Kit.Ribbon(key, color).Wide(560).At(Anchor.Center, 0, TitleY);

    /// <summary>
    /// Fills the whole window, so it has to be added after whatever it should lie over and before
    /// any button that must still be tapped.
    /// </summary>
    public static Button TapArea() => new Button().Named("Next").FillWindow();

    /// <summary>A tap area that Escape clicks too, whenever a tap could.</summary>
    public static Button TapAreaForEscape() => TapArea().ClickedByEscape();

    /// <summary>
    /// Stands to the right on the same line as Continue, which takes the middle.
    /// </summary>
    public static Button SkipButton() =>
        Kit.Button("reveal_skip", Theme.Navigate).Named("Skip").Sized(190, 76).At(Anchor.Center, 262, ButtonY);

    public static Button ContinueButton() =>
        Kit.Button("reveal_continue")
            .Named("Continue")
            .Wide(380)
            .At(Anchor.Center, 0, ButtonY)
            .Pulsing(0.03f)
            .ClickedByEscape();

    /// <summary>
    /// The grid's owner is the outer frame, so moving or scaling it takes the rays and the scroll
    /// view along. Without newLink no links are supplied, and the default fitsDownTo of 1 allows no
    /// shrinking.
    /// </summary>
    public static RevealGrid<TView> Grid<TView>(
        Func<TView> newView,
        Vector2 pitch,
        int visibleRows,
        Func<Anchor, Element>? newLink = null,
        float fitsDownTo = 1
    )
        where TView : Component
    {
        var scroll = new ScrollView(new Element()).Named("Grid").Sized(Ui.DesignSize.X, GridHeight).Floating();
        var glory = Kit.Rays(1400, Color.Hex(0x8FA0FF).WithAlpha(0.55f));
        // The rays come first and so lie behind the scroll view.
        return new Element("GridFrame")
            .Sized(Ui.DesignSize.X, GridHeight)
            .At(Anchor.Center, 0, GridY)
            .Holding(glory, scroll)
            .Attach(
                new RevealGrid<TView>
                {
                    scrollRect = scroll,
                    Glory = glory,
                    NewView = newView,
                    NewLink = newLink,
                    FitsDownTo = fitsDownTo,
                    Pitch = pitch,
                    VisibleRows = visibleRows,
                }
            );
    }

    public static RevealSpotlight Spotlight()
    {
        var glow = new Image(Flares.Glow, Color.White.WithAlpha(0.9f)).Sized(1000).Floating();
        Image[] beams = [glow, Kit.Rays(1250, Color.White.WithAlpha(0.6f))];
        // The light and the words start at alpha 0 and are handed to RevealSpotlight, so the
        // spotlight is in place but unseen until that component raises them.
        var light = new Element { Alpha = 0 }
            .Centred(Center)
            .Holding(beams);

        var heading = Kit.Label(TextStyles.Title.Sized(52)).Sized(640, 70).At(Anchor.Center, 0, -205);
        var text = Kit.Label(TextStyles.Light.Sized(29).Wrapped()).Sized(560, 110).At(Anchor.Center, 0, -292);
        // Shares the height of the Skip and Continue buttons, at the foot of the screen.
        var hint = Kit.Text("reveal_tap", TextStyles.OnGlass.Colored(Theme.Tile).Wrapped())
            .Sized(290, 76)
            .At(Anchor.Center, 0, ButtonY)
            .Pulsing(0.05f);
        var words = new Element { Alpha = 0 }.Holding(heading, text, hint);

        var (stars, confetti) = (Particles.StarBurst(420), Particles.Confetti(420));
        (stars.Size, confetti.Size, confetti.Cone) = ((50, 110), (22, 36), 80);
        // The order is the order of drawing: light at the back, then both bursts, with the words
        // on top so that confetti does not cover them. Ignoring input lets taps through to the tap
        // area.
        return new Element("Spotlight")
            .IgnoringInput()
            .Holding(light, new UiParticles(stars).Centred(Center), new UiParticles(confetti).Centred(Center), words)
            .Attach(
                new RevealSpotlight
                {
                    Light = light,
                    Beams = beams,
                    Words = words,
                    Heading = heading,
                    Text = text,
                    Stars = stars,
                    Confetti = confetti,
                }
            );
    }

    public static Image Bag() => Kit.Icon(Icons.Backpack, 190).Named("Bag").Centred(BagPlace);

    /// <summary>Adds to a clip the backpack's gulp as something drops into it.</summary>
    public static Clip Gulp(this Clip clip, Element bag, float at)
    {
        // Each call adds another burst to the bag, so call this once while building a clip, not
        // each time the clip plays.
        var stars = new UiParticles(Particles.StarBurst(170));
        bag.Add(stars);
        // The bag is squashed to 1.3 by 0.8 at 0.08 s after the drop and springs back by 0.3 s. A
        // clip therefore needs at least 0.3 s left after the given time.
        return clip.Stretch(
                bag,
                (at, Vector3.One),
                (at + 0.08f, new(1.3f, 0.8f, 1)),
                (at + 0.3f, Vector3.One, Ease.OutBack)
            )
            .Event(at, stars.Emitter.Play)
            .Event(at, () => SoundController.Instance.PlaySFX(SFXType.piggycollect));
    }

    /// <summary>Its <c>Owner</c> is the backpack, which shows only while the grid drops into it.</summary>
    public static OpenTreasureCardsFlyToBagAnim FlyToBag(SceneObject grid)
    {
        const float Arrival = 0.45f;
        var bag = Bag();
        // The flight is made before the clip because the clip's end calls it. Its animator sits on
        // the bag but also moves the grid, which belongs to another element.
        var flight = new OpenTreasureCardsFlyToBagAnim { anim = bag.Attach(new Animator()) };
        // The grid falls from 20 to -480 while shrinking to nothing, and vanishes at 0.45 s as the
        // gulp begins. The gulp ends at 0.75 s, just when the bag starts to fade.
        var clip = new Clip(0.85f)
            .Value(alpha => bag.Alpha = alpha, (0, 0), (0.15f, 1), (0.75f, 1), (0.85f, 0))
            .MoveY(grid, (0, GridY), (Arrival, BagPlace.Y, Ease.InBack))
            .Scale(grid, (0, 1), (Arrival, 0, Ease.InQuad))
            .Gulp(bag, Arrival)
            .AtEnd(flight.OnAllAnimFinish);
        // Resting on the first frame keeps the bag invisible and the grid at GridY in full size,
        // ready for the next reveal.
        flight.anim.State(RevealClips.Default, clip.FirstFrame).State(RevealClips.IntoBag, clip);
        return bag.Attach(flight);
    }
}

/*
 * Plays the advert over the game while an Interlude runs. Show builds and spawns the screen; Wake
 * then spawns the film set as an object of its own and starts Direct, which cues the three beats.
 * The Interlude holds the time and the outcome: this code reads them, and calls CloseEarly for the
 * skip button or Escape. LateFrame keeps the countdown up to date and clears away both objects at
 * the end.
 */
namespace Varnholt.Scenes;

/// <summary>The stand-in's video: an advert for the pistol shop in three beats, under a countdown.</summary>
sealed class InterludeScreen(Interlude interlude) : Component
{
    const double ShootingBeginsAt = 0.9;
    const double FinaleAt = 3.4;
    const float FilmSide = 660;

    /// <summary>How long the word that a video closed early gives no reward stays, and how long it takes to fade.</summary>
    const double NoteSeconds = 2.4,
        NoteFade = 0.4;

    /// <summary>
    /// Made along with the component, since Build needs its Picture before Wake spawns it.
    /// </summary>
    readonly DuckGallery gallery = new(new CameraPicture(900, 900));
    readonly Plate countdown = Kit.Chip(Icons.Gift).Tall(56);
    readonly ProgressBar progress = Kit.Bar(Theme.Money);
    readonly Label slogan = Kit.Label(TextStyles.Jackpot.Sized(60));
    readonly UiParticles confetti = new(Particles.Confetti(520));
    /// <summary>
    /// Zero at first, so the first frame with time left writes the text.
    /// </summary>
    int secondsShown;

    public static void Show(Interlude interlude) =>
        Stage.Spawn(new InterludeScreen(interlude).Build()).SurvivesLoads = true;

    protected override void Wake()
    {
        Stage.Spawn(gallery).SurvivesLoads = true;
        Run(Direct());
    }

    protected override void LateFrame()
    {
        if (interlude.IsOver)
        {
            if (interlude.IsClosedEarly)
                Stage.Spawn(ClosedEarlyNote()).SurvivesLoads = true;
            // The gallery is not a child of this screen, so it has to be destroyed separately.
            gallery.Destroy();
            Owner.Destroy();
            return;
        }
        progress.Value = (float)(interlude.Elapsed / Interlude.Seconds);
        // Rounds up, so that 0.2 seconds left still reads 1 and 0 comes only when the time is up.
        var secondsLeft = (int)Math.Ceiling(Interlude.Seconds - interlude.Elapsed);
        // The text is translated only when the number changes; the assignment inside the string
        // stores the new number as it is written.
        if (secondsLeft != secondsShown)
            countdown.Label.Text = Kit.Translate("video_countdown", $"{secondsShown = secondsLeft}");
    }

    Element Build()
    {
        var backdrop = new Image(Theme.Deep(Theme.Video))
            .FillWindow()
            .Holding(
                new Image(Flares.Glow, Theme.Video.Lighter(0.3f)).Sized(1700).Floating(),
                Kit.Rays(2600, Color.White.WithAlpha(0.25f))
            );
        var skip = Kit.CloseButton().OnClick(interlude.CloseEarly);
        var header = Kit.Row(countdown, progress.Grown(), skip).At(Anchor.TopEdge).Spaced(24);
        var film = new Image(Surfaces.Paper(Theme.Paper, 48))
            .Padded(new Edges(14, 14, 14, 22))
            .Holding(
                new Element("Film").Sized(FilmSide).Clipping(36).Holding(new CameraImage(gallery.Picture).Fill()),
                confetti,
                Kit.Ribbon("video_stall").Wide(520).Pinned(Anchor.Bottom, 0, -4)
            );
        var advert = new Column(
            slogan.Sized(FilmSide, 90),
            film,
            Kit.Text("video_small_print", TextStyles.Caption).Spaced(new Edges(0, 44, 0, 0))
        )
        {
            Gap = Theme.Gap,
        };
        var warning = Kit.Pill(Kit.Text("video_close_warning", TextStyles.OnGlass.Sized(23))).At(Anchor.Bottom, 0, 32);
        return Kit.Screen(nameof(InterludeScreen), CanvasOrder.ServiceSheets, backdrop, advert, header, warning)
            .With(this, new EscapeCatcher(interlude.CloseEarly));
    }

    /// <summary>Says, over whatever the video leaves behind, that closing it early gave up the reward; then fades.</summary>
    static Element ClosedEarlyNote()
    {
        var note = new Image(Surfaces.Paper(Theme.Paper, 36))
            .Wide(620)
            .Padded(new Edges(24, 20, 24, 28))
            .Holding(
                Kit.Row(Kit.VideoIcon(64), Kit.Text("video_closed_early", TextStyles.Body.Sized(28).Left()).Grown())
                    .Fill()
            )
            .At(Anchor.Center, 0, -180);
        var screen = Kit.Screen("VideoClosedEarly", CanvasOrder.Toast, note).FillWindow().IgnoringInput();
        // The fade waits 2.4 seconds and takes 0.4, so the screen is destroyed after about 2.8.
        note.FadeTo(0, NoteFade).After(NoteSeconds).OnDone(() => screen.Destroy());
        return screen;
    }

    /// <summary>
    /// Each wait reads the interlude's clock, not a timer of its own, so the beats keep in step
    /// with the countdown.
    /// </summary>
    IEnumerator<Wait> Direct()
    {
        Say("video_slogan_1");
        yield return Wait.Until(() => interlude.Elapsed >= ShootingBeginsAt);
        gallery.OpenFire();
        // Half a second before the midpoint of the two beats: (0.9 + 3.4) / 2 - 0.5 = 1.65.
        yield return Wait.Until(() => interlude.Elapsed >= (ShootingBeginsAt + FinaleAt) / 2 - 0.5);
        Say("video_slogan_2");
        yield return Wait.Until(() => interlude.Elapsed >= FinaleAt);
        Say("video_slogan_3");
        gallery.Celebrate();
        confetti.Emitter.Play();
    }

    void Say(string key)
    {
        slogan.Text = Kit.Translate(key);
        // Shrinks the label first, so that each new slogan pops in afresh.
        slogan.Scaled(0.4f).ScaleTo(1, 0.3).Eased(Ease.OutBack);
    }
}

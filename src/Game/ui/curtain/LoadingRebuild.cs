/*
 * Slides coloured strips over the screen, drives trucks across them while the mall loads, and
 * slides the strips out again. BeginLoading resets the counters and starts Play, which runs these
 * phases in order and ends in Finish. WatchForMall counts frames and seconds during the drive, and
 * IsMallReady reads them to decide whether the curtain may open. SetAnimType picks which of the
 * two looks is drawn.
 */
namespace Varnholt;

/// <summary>The curtain that hides a change of city or of game mode. There is one for the whole process.</summary>
public sealed class LoadingRebuild : SingletonBehavior<LoadingRebuild>
{
    public enum AnimType
    {
        Renovation,
        SwitchMode,
    }

    public const string SwitchModeState = "ADLoading";
    const double LongestBuildingWaitSeconds = 2;

    public static bool isChangeCity;

    /// <summary>Called once the curtain covers the screen.</summary>
    public Action? beginLoadingComplete;

    public required Curve backImgMoveCurve;

    /// <summary>From top to bottom.</summary>
    public required LoadingRebuildItem[] itemList;
    public required Canvas content1Canvas;
    public required Canvas content2Canvas;
    public required Animator content2Anim;
    public required Element content2BlackMask;

    /// <summary>Holds both looks, and fades with the slide.</summary>
    public required Element centre;
    public required Color leftColor;
    public required Color rightColor;
    public float backImgMoveInSeconds = 1;
    public float truckImgMoveInSeconds = 5;
    public float shakeRadius = 0.9f;
    public int waitForFrames = 3;

    Routine? running;
    int framesInMall;
    double secondsInMall;

    /// <summary>From the start of a curtain until it has slid out.</summary>
    public static bool IsRebuild { get; private set; }

    float canvasWidth => ((Element)Owner).Width;

    /// <summary>
    /// With the default of 3 frames, the fourth frame in the mall is the earliest that will do, and
    /// only with no building loading. After two seconds there the curtain stops waiting for
    /// buildings.
    /// </summary>
    bool IsMallReady =>
        (framesInMall > waitForFrames && BuildingConfig.loadingCount == 0)
        || secondsInMall >= LongestBuildingWaitSeconds;

    public void SetAnimType(AnimType type)
    {
        content1Canvas.Enabled = type == AnimType.Renovation;
        content2Canvas.Enabled = content2Anim.Enabled = type == AnimType.SwitchMode;
        if (type == AnimType.SwitchMode)
            content2Anim.Play(SwitchModeState);
    }

    public void BeginLoading()
    {
        Owner.Active = IsRebuild = true;
        (framesInMall, secondsInMall) = (0, 0);
        foreach (var (index, item) in itemList.Index())
        {
            // Sides alternate upwards from the bottom strip, which comes from the left whatever
            // the count: three strips give left, right, left.
            bool fromLeft = (itemList.Length - index) % 2 == 1;
            item.SetBackColor(fromLeft ? leftColor : rightColor);
            if (fromLeft)
                item.SetLeft();
            else
                item.SetRight();
        }
        foreach (var caption in centre.Subtree().Select(node => node.Get<TranslateTextUtil>()))
            caption?.Refresh();
        Cover(0);
        // Two routines would move the same strips against each other, so a new curtain replaces
        // the one under way.
        running?.Stop();
        running = Run(Play());
    }

    protected override void Wake()
    {
        // A later copy resets the count too, before it destroys itself in favour of the first.
        BuildingConfig.loadingCount = 0;
        if (InstanceOrNull is null)
        {
            base.Wake();
            Owner.SurvivesLoads = true;
        }
        else
            Owner.Destroy();
        Owner.Active = false;
    }

    IEnumerator<Wait> Play()
    {
        foreach (float share in Progress(backImgMoveInSeconds))
        {
            Cover(backImgMoveCurve.At(share));
            yield return Wait.Frame;
        }
        // The callback is not cleared here, so the next curtain calls it again unless someone
        // replaces it.
        if (beginLoadingComplete is { } covered)
            Log.Guard(covered);
        // Readiness is tested only between whole drives, so the trucks never stop halfway. With
        // drives of 5 seconds, a mall that is ready at 6 seconds is shown after 10.
        do
        {
            foreach (float share in Progress(truckImgMoveInSeconds))
            {
                yield return Wait.Frame;
                WatchForMall();
                Drive(share);
            }
        } while (!IsMallReady);
        foreach (float share in Progress(backImgMoveInSeconds))
        {
            Cover(1 - backImgMoveCurve.At(share));
            yield return Wait.Frame;
        }
        Finish();
    }

    /// <summary>The share of a time that has passed, for one frame after another, ending on 1.</summary>
    static IEnumerable<float> Progress(float seconds)
    {
        // Frames of 0.4 seconds over 1 second give 0.4, 0.8 and then exactly 1, so each phase
        // reaches its end position.
        for (float passed = Clock.DeltaF; passed < seconds; passed += Clock.DeltaF)
            yield return passed / seconds;
        yield return 1;
    }

    void Cover(float share)
    {
        content2BlackMask.Alpha = share;
        // The cube holds the looks back until the strips have nearly closed: halfway, they are at
        // 0.125.
        centre.Alpha = share * share * share;
        foreach (var item in itemList)
            item.SetBackImgPos(share * canvasWidth);
    }

    void Drive(float share)
    {
        foreach (var item in itemList)
        {
            item.SetTruckImgPos(share * canvasWidth * 2);
            item.SetTruckShake(Rng.Range(shakeRadius, 1));
        }
    }

    void WatchForMall()
    {
        // Time spent loading the scene itself does not count towards the two seconds.
        if (Stage.SceneName != SceneNames.Mall)
            return;
        framesInMall++;
        secondsInMall += Clock.Delta;
    }

    void Finish()
    {
        Owner.Active = IsRebuild = false;
        // In another mode the flag stays set, and the piggy bank's animation waits for a curtain
        // that ends in normal mode.
        if (isChangeCity && GameModeData.IsNormal)
        {
            isChangeCity = false;
            CollectPiggyBankAnim.InstanceOrNull?.PlayAnim();
        }
    }
}

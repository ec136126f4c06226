using SFXType = School.SFXType;
using SoundController = School.SoundController;

/// <summary>
/// After a move to a new city, what it put into the piggy banks flies there as cards from the middle of the screen,
/// and the piggy bank shakes. The flights only show: the contents were added before.
/// </summary>
public sealed class CardAnimationController : SingletonBehavior<CardAnimationController>
{
    public const string Shake = "shake";
    public const string OverShake = "overshake";

    const int FlightsPerItem = 3;
    const float StopShakingSeconds = 10;

    static readonly Stack<CardAnimation> cardAnimationPool = new();

    /// <summary>Not the game's generator: where a card starts must not change anybody's luck.</summary>
    static readonly Random scatter = new(1);

    static List<GameItem> tmpListGameItem = [];

    /// <summary>Makes one more flying card, under the object that it is handed.</summary>
    public required Func<SceneObject, CardAnimation> cardTemplate { get; init; }

    /// <summary>Where a move to a new city starts its flights: the middle of the screen.</summary>
    public required SceneObject screenCentre { get; init; }

    /// <summary>The school's piggy bank button, which is the target unless another is set, and which shakes.</summary>
    public SceneObject? piggyButton { get; init; }

    public float cardAnimationIntevalSeconds { get; init; } = 0.1f;
    public SceneObject? targetTransform { get; init; }
    public float randomCircleRaidus { get; init; } = 10;

    /// <summary>A list is waiting for the next scene.</summary>
    public static bool isChangeCity { get; private set; }

    Animator? PiggyAnimator => GameCanvasManager.InstanceOrNull is null ? null : piggyButton?.Get<Animator>();

    /// <summary>The city move hands its list over here before the scene is loaded again, and gets its show after.</summary>
    public void PlayCardAddAnim(
        List<GameItem> listGameItem,
        bool isChangeCity,
        Vector3 startPosition,
        SceneObject? targetPos
    )
    {
        if (isChangeCity)
        {
            tmpListGameItem = listGameItem;
            CardAnimationController.isChangeCity = true;
            return;
        }
        Run(Fly(listGameItem, startPosition, targetPos));
    }

    public void PlayCardChangeCity()
    {
        if (!isChangeCity)
            return;
        isChangeCity = false;
        Run(Fly(tmpListGameItem, screenCentre.Position, null));
    }

    public void StopPiggyAnimator()
    {
        if (GameCanvasManager.InstanceOrNull is not null)
            piggyButton?.Get<Animator>()?.SetTrigger(OverShake);
    }

    protected override void Destroyed()
    {
        // The pool's cards go with the scene.
        cardAnimationPool.Clear();
    }

    IEnumerator<Wait> Fly(List<GameItem> items, Vector3 start, SceneObject? target)
    {
        var piggy = PiggyAnimator;
        target ??= targetTransform ?? piggyButton;
        if (target is null)
        {
            Log.Error("The cards have nowhere to fly to.");
            yield break;
        }
        bool first = true;
        bool shakes = items is [{ gameItemType: not GameItem.GameItemType.Gem }, ..];
        foreach (var item in items)
        {
            Log.Info($"CardAnimationController {item.gameItemType} {item.value}");
            if (item.gameItemType == GameItem.GameItemType.Gem)
                continue;
            for (int flight = 0; flight < FlightsPerItem; flight++)
            {
                var card = Take();
                bool startsShaking = first && shakes;
                first = false;
                card.Play(
                    Scattered(start),
                    target,
                    item.gameItemType,
                    () =>
                    {
                        PlayPiggyCoin();
                        cardAnimationPool.Push(card);
                        if (startsShaking && piggy is not null)
                        {
                            piggy.ResetTrigger(OverShake);
                            piggy.ResetTrigger(Shake);
                            piggy.SetTrigger(Shake);
                        }
                    }
                );
                yield return Wait.Seconds(cardAnimationIntevalSeconds);
            }
        }
        var last = Scattered(start);
        if (GameCanvasManager.InstanceOrNull is not { } hub)
            yield break;
        // A stream to the piggy bank, which brings the counter nothing.
        hub.Diamonds.Fly(
            0,
            () =>
            {
                PlayPiggyCoin();
                piggy?.SetTrigger(OverShake);
            },
            way: new(true, target, last)
        );
        After(StopShakingSeconds, StopPiggyAnimator);
    }

    CardAnimation Take()
    {
        while (cardAnimationPool.TryPop(out var idle))
            if (idle.Exists())
                return idle;
        return cardTemplate(Owner);
    }

    Vector3 Scattered(Vector3 start)
    {
        double angle = scatter.NextDouble() * Math.Tau;
        float reach = (float)Math.Sqrt(scatter.NextDouble()) * randomCircleRaidus;
        return start + new Vector3(MathF.Cos((float)angle), MathF.Sin((float)angle), 0) * reach;
    }

    static void PlayPiggyCoin() => SoundController.InstanceOrNull?.PlaySFX(SFXType.piggy_coin);
}

namespace Varnholt.Services;

public interface IRatingPrompt
{
    /// <summary>Something happened that speaks for asking.</summary>
    void CountEvent();

    /// <summary>The service decides whether it really asks.</summary>
    void RequestPrompt();
}

/// <summary>Asks for stars at most once in a run, and never again once it has them.</summary>
public sealed class LocalRatingPrompt : StandIn, IRatingPrompt
{
    public const int MostStars = 5;

    const string StarsKey = "rating_prompt_stars";

    bool hasAsked;

    /// <summary>Answers with the stars given; 0 puts the question off.</summary>
    public Action<Action<int>>? Sheet { get; set; }

    public int Events { get; private set; }
    public int Stars => LocalStore.GetInt(StarsKey);

    public void CountEvent() => Events++;

    public void RequestPrompt() =>
        Answer(outcome =>
        {
            if (outcome != Outcome.Success || hasAsked || Events == 0 || Stars > 0)
                return;
            hasAsked = true;
            Sheet?.Invoke(stars => LocalStore.SetInt(StarsKey, stars));
        });
}

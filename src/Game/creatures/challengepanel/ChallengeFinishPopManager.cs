namespace Vivovoz;

/// <summary>Shows a pop-up for every challenge reached, as many at once as it has pops.</summary>
public sealed class ChallengeFinishPopManager : SingletonBehavior<ChallengeFinishPopManager>
{
    public required ChallengeFinishPop[] pops { get; init; }

    public void ShowChallengeFinishPop(VivovozChallenge challenge)
    {
        Analytics.Send("mc_challenge_pop_show", ("i", challenge.id));
        GetAvaliablePop()?.Play(challenge);
    }

    public ChallengeFinishPop? GetAvaliablePop() => pops.FirstOrDefault(static pop => !pop.isPlaying);

    protected override void Start() =>
        VivovozChallengeController.instance.OnChallengeUnlocked += ShowChallengeFinishPop;

    // The challenges outlive the scene; each visit subscribes its own manager once.
    protected override void Destroyed() =>
        VivovozChallengeController.instance.OnChallengeUnlocked -= ShowChallengeFinishPop;
}

namespace Vivovoz;

/// <summary>Slides in when a challenge is reached, rests, and slides away.</summary>
public sealed class ChallengeFinishPop : Component
{
    const double Rest = 1.5;

    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required Label Income { get; init; }
    public float duration { get; init; } = 0.5f;
    public float moveToY1 { get; init; } = -300;
    public float moveToY2 { get; init; } = 100;

    public bool isPlaying { get; private set; }

    public void Play(VivovozChallenge challenge)
    {
        VivovozDataWarpper.SetImageSpriteWithNativeSizeScale(
            Icon,
            VivovozDataWarpper.GetCreatureSprite(challenge.creatureId, false),
            true
        );
        Name.Text = VivovozDataWarpper.GetCreatureName(challenge.buffTargetCreatureId);
        // With its creature, so that the line reads whole in every language, also where the name comes first.
        Income.Text = VivovozDataWarpper.GetBuffName(
            challenge.buffType,
            challenge.buffValue,
            challenge.buffTargetCreatureId
        );
        isPlaying = true;
        Move();
    }

    public void Move() => Slide(moveToY1, 0, MoveBack);

    public void MoveBack() => Slide(moveToY2, Rest, OnFinish);

    public void OnFinish() => isPlaying = false;

    // Its offset from the top of the window, in whole units.
    void Slide(float y, double after, Action done)
    {
        var pop = (Element)Owner;
        pop.MoveAnchoredTo(new(pop.AnchoredPosition.X, MathF.Round(y)), duration).After(after).OnDone(done);
    }
}

/*
 * Plays an effect's clip and its number together; Play starts both, SetJumpToEnd cuts both short,
 * and IsPlaying stays true while either runs on an active owner.
 */
namespace Varnholt;

/// <summary>One card effect: a clip, and a number that the clip starts.</summary>
public sealed class UseItemAnimHelper : Component
{
    public const string State = "anim";

    /// <summary>
    /// Just short of 1, so IsPlaying still holds while the clip's last stretch runs.
    /// </summary>
    const float AlmostDone = 0.99f;

    public required Animator animator;
    public required NumberAnim numberAnim;

    public void Play(double from, double to, float countSeconds = 1, float normalizedTime = 0)
    {
        Owner.Active = true;
        numberAnim.Pause();
        numberAnim.SetBeginValue(from, to, countSeconds);
        animator.Play(State, normalizedTime);
    }

    public void SetJumpToEnd()
    {
        animator.Play(State, AlmostDone);
        numberAnim.JumpToEnd();
    }

    public bool IsPlaying() => Owner.Active && (animator.NormalizedTime < 1 || numberAnim.IsPlaying());
}

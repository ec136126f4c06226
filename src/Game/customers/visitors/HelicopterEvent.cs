namespace Varnholt;

/// <summary>What the helicopter's flight sets off along the way.</summary>
/// <param name="jiedaiAnimator">Moves the greeter.</param>
public sealed class HelicopterEvent(Animator jiedaiAnimator)
{
    public static void OnClickAvaiable() => SoundController.Instance.PlayHolicopter();

    public void OnJiedaiComing()
    {
        HolicopterController.Instance.SetActiveAward(true);
        jiedaiAnimator.SetTrigger(HolicopterController.ToComing);
    }

    public void ONJiedaiLeaving()
    {
        HolicopterController.Instance.SetActiveAward(false);
        jiedaiAnimator.SetTrigger(HolicopterController.ToLeaving);
    }
}

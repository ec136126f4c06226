/*
 * Ties the HUD button to the offers of GoodFreeGiftData: their events switch it between clickable
 * and not and play the matching animation, and a click opens GoodFreeGiftPanel. Whether the button
 * is visible at all is decided in GoodFreeGiftData.CheckCondition.
 */
namespace Varnholt;

/// <summary>Brings the HUD's free gift button alive while an offer is up.</summary>
public sealed class GoodFreeGiftMainBtn : SingletonBehavior<GoodFreeGiftMainBtn>
{
    public const string showAnimName = "Show";
    public const string hideAnimName = "Hide";

    public required Button button;
    public required Animator anim;

    protected override void Start()
    {
        GoodFreeGiftData.Instance.OnReadyDelegate += OnShow;
        GoodFreeGiftData.Instance.OnReadyFinishDelegate += OnHide;
        button.Clicked += GoodFreeGiftPanel.Instance.Open;
        button.Interactable = false;
    }

    protected override void Destroyed()
    {
        // The data object does not belong to this button and would go on calling it after its
        // destruction.
        GoodFreeGiftData.Instance.OnReadyDelegate -= OnShow;
        GoodFreeGiftData.Instance.OnReadyFinishDelegate -= OnHide;
    }

    void OnShow()
    {
        Log.Info("GoodFreeGiftMainBtn OnShow");
        button.Interactable = true;
        anim.Play(showAnimName);
    }

    void OnHide()
    {
        Log.Info("GoodFreeGiftMainBtn OnHide");
        button.Interactable = false;
        anim.Play(hideAnimName);
    }
}

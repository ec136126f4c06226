/*
 * Keeps the button hidden while a routine polls GameConfig.hasAddMoneyButton every 3 seconds, then
 * shows it and stops polling. Each click multiplies the currency of the running world, and does
 * nothing when there is none.
 */
namespace Vivovoz;

/// <summary>A button that multiplies the currency by 10,000; hidden until the game's debug-money flag is set.</summary>
public sealed class VivovozDebugBtnsManager : Component
{
    const double PollSeconds = 3;
    const int Factor = 10_000;

    public required Button AddMagicBtn { get; init; }

    public void DisableAddMoneyBtn() => AddMagicBtn.Active = false;

    public void EnableAddMoneyBtn()
    {
        GameConfig.hasAddMoneyButton = true;
        AddMagicBtn.Active = true;
        // Cleared before subscribing, so that enabling twice still multiplies once per click.
        AddMagicBtn.ClearClickListeners();
        AddMagicBtn.Clicked += OnClickAddMagic;
    }

    public void OnClickAddMagic()
    {
        if (VivovozDataController.instance is { } world)
            world.currency *= Factor;
    }

    protected override void Start()
    {
        Run(checkDebugAddBtn());
        DisableAddMoneyBtn();
    }

    IEnumerator<Wait> checkDebugAddBtn()
    {
        while (true)
        {
            // Waits before the first look, so even a flag set earlier shows the button only after
            // 3 seconds.
            yield return Wait.Seconds(PollSeconds);
            if (GameConfig.hasAddMoneyButton)
            {
                EnableAddMoneyBtn();
                yield break;
            }
        }
    }
}

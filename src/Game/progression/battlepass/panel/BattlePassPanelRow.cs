/*
 * Holds one rung's bar and two cells, so that BattlePassPanel can fill them together.
 */
namespace Varnholt;

public sealed class BattlePassPanelRow : Component
{
    public required BattlePassPanelRewardItem leftItem { get; init; }
    public required BattlePassPanelRewardItem rightItem { get; init; }
    public required BattlePassPanelBar bar { get; init; }
}

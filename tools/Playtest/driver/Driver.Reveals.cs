/*
 * Clears the reward panels by tapping them as a player would. FinishReveals polls every 0.1 s,
 * asks RevealButton for a button on show and taps it. Each sight of an open panel restarts the
 * quiet spell, so the loop ends once 1.5 s pass without one.
 */
namespace Varnholt.Playtest;

public sealed partial class Driver
{
    /// <summary>Longer than any pause between two reveals that follow one another.</summary>
    const double QuietSeconds = 1.5;
    const double MostRevealSeconds = 600;

    static readonly string[] RevealButtons = ["Continue", "Skip", "Next"];

    public static bool IsRevealing =>
        OpenTreasurePanel.Instance.IsPanelOpening() || OpenSingleCardPanel.Instance.IsPanelOpening();

    /// <summary>Taps through every reward that is shown or about to be, until the screen has stayed free for a moment.</summary>
    public void FinishReveals(bool skipping = true)
    {
        var (begun, lastSeen) = (Clock.RealTime, Clock.RealTime);
        while (Clock.RealTime < lastSeen + QuietSeconds)
        {
            // An open panel keeps pushing lastSeen forward, so without this limit one that never
            // closes would hold the loop forever.
            if (Clock.RealTime > begun + MostRevealSeconds)
                throw new PlaytestFailure($"A reveal does not end. On screen: {string.Join(" | ", Texts())}");
            if (IsRevealing)
            {
                lastSeen = Clock.RealTime;
                if (RevealButton(skipping) is { } button)
                    Tap(button);
            }
            Wait(0.1);
        }
    }

    static SceneObject? RevealButton(bool skipping)
    {
        var panel = OpenTreasurePanel.Instance;
        SceneObject[] screens = [panel.Owner, panel.openTreasureGemsPanel.Owner, OpenSingleCardPanel.Instance.Owner];
        var shown = screens.SelectMany(screen => screen.Subtree(includeInactive: false)).Where(Canvas.Shows).ToArray();
        // The order of RevealButtons decides: Continue is tapped before Skip when both are shown.
        // Null only makes the caller poll again.
        return RevealButtons
            .Where(name => skipping || name != "Skip")
            .Select(name => Array.Find(shown, node => node.Name == name))
            .FirstOrDefault(button => button is not null);
    }
}

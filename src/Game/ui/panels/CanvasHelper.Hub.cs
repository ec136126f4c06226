/*
 * Keeps a list of callbacks and, in a routine, calls them one by one after each wait of a second.
 */
namespace Varnholt;

// The once-a-second hub. Its callbacks go with the scene.
public sealed partial class CanvasHelper
{
    Action? UpdatePerSecFunction;

    public void AddToUpdatePerSec(Action e) => UpdatePerSecFunction += e;

    public void RemoveFromUpdatePerSec(Action e) => UpdatePerSecFunction -= e;

    protected override void Destroyed() => UpdatePerSecFunction = null;

    IEnumerator<Wait> UpdatePerSec()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            yield return Wait.Seconds(1);
            // Delegates are immutable, so a callback may add or remove others during the round.
            foreach (var callback in Delegate.EnumerateInvocationList(UpdatePerSecFunction))
                Log.Guard(callback);
        }
    }
}

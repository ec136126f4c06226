/*
 * Checks the boosts once at the start and then at a fixed interval, showing or hiding each icon to
 * match. Only a change in the number of visible icons resizes the strip or animates it. A click
 * opens the full panel.
 */
namespace Varnholt;

/// <summary>The HUD's strip of running boosts. It arrives with the first and leaves with the last.</summary>
public sealed class MainPanelBuffController : Component
{
    public const string ToComing = "ToComing";
    public const string ToLeaving = "ToLeaving";

    public required AutoResizeHorizonGroups autoResizeHorizonGroups;
    public required MainPanelBuffItemControllerBase[] listItem;
    public required Animator animator;
    public float checkIntervalSeconds = 0.5f;

    int lastAvaiableItemCount;

    public void onClick() => BuffPanelController.Instance.Show();

    protected override void Start()
    {
        CheckItems();
        Every(checkIntervalSeconds, CheckItems);
    }

    void CheckItems()
    {
        int count = 0;
        foreach (var item in listItem)
            if (item.Owner.ShowLast(item.IsBuffActive()))
                count++;
        if (count == lastAvaiableItemCount)
            return;
        // From 0 to 2 icons the strip comes in, from 2 to 3 it only resizes, and from 3 to 0 it
        // leaves.
        if (count == 0 || lastAvaiableItemCount == 0)
            animator.SetTrigger(count > 0 ? ToComing : ToLeaving);
        autoResizeHorizonGroups.ResizeByItemCount(count);
        lastAvaiableItemCount = count;
    }
}

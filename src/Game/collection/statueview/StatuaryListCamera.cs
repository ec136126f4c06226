/*
 * Sets up, shifts and turns the row of stage models. DrawStatuaryList has to run first, since it
 * gives the slots the positions by which Centre finds the middle one. Switching moves all slots by
 * one place, and the new centre counts from that moment, before the motion ends. Models turn only
 * while the camera is enabled.
 */
namespace Varnholt;

/// <summary>Films the carousel of a statue's four stages.</summary>
public sealed class StatuaryListCamera : SingletonBehavior<StatuaryListCamera>
{
    public const int Layer = 17;

    public required Camera listCamera { get; init; }

    /// <summary>One for each stage, from left to right.</summary>
    public required StatuaryListModel[] statuaryListModels { get; init; }

    StatuaryListModel Centre => statuaryListModels.First(slot => slot.IsCenterOne);

    /// <summary>Centres on the selected level. Other stages show their last finish if complete, else their first.</summary>
    public void DrawStatuaryList(int storeId, int pieceLevel, int selectLevel)
    {
        foreach (var (stage, slot) in statuaryListModels.Index())
        {
            var (first, last) = (StatueLevel.Of(stage, 0), StatueLevel.Of(stage, StatueLevel.Finishes - 1));
            // A stage reached only in part shows its first finish, unless the selected level lies
            // in it.
            var shown =
                selectLevel >= first && selectLevel <= last ? selectLevel
                : last <= pieceLevel ? last
                : first;
            // The slot works out its place from the distance between the shown and the selected
            // stage.
            slot.DrawStatuary(storeId, shown, selectLevel, pieceLevel);
        }
        listCamera.Enabled = true;
    }

    public void StopCamera() => listCamera.Enabled = false;

    /// <summary>
    /// Moving the row to the right brings the left neighbour to the middle.
    /// </summary>
    public void SwitchLeftModel(float durationInSec) => Shift(1, statuaryListModels[0], durationInSec);

    public void SwitchRightModel(float durationInSec) => Shift(-1, statuaryListModels[^1], durationInSec);

    public void ChangeCenterModelColor(int newLevel) => Centre.ChangeColor(newLevel);

    public int GetCenterModelLevel() => Centre.curLevel;

    protected override void Frame()
    {
        if (listCamera.Enabled)
            foreach (var slot in statuaryListModels)
                slot.Turn();
    }

    void Shift(int places, StatuaryListModel end, float seconds)
    {
        // Without this test the middle would be left empty and Centre would throw. Positions -1,
        // 0, 1, 2 may shift right to 0, 1, 2, 3, but no further.
        if (!end.IsCenterOne)
            foreach (var slot in statuaryListModels)
                slot.Move(places, seconds);
    }
}

namespace Varnholt.Scenes;

/// <summary>
/// Raises the main building's wall whenever a classroom opens. The headmaster's panel asks for it after its own
/// unlocks, but a classroom may open from elsewhere too, and the wall must not wait for the next start.
/// </summary>
public sealed class WallGrowth : Component
{
    public required MainSchoolController building;

    protected override void Start() => ShopBase.OnLessonUnlockWithIndex += Grow;

    protected override void Destroyed() => ShopBase.OnLessonUnlockWithIndex -= Grow;

    void Grow(int _) => building.UpdateWall();
}

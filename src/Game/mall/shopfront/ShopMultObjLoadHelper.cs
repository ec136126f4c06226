/// <summary>Of the objects that a level switch has made, keeps only the one named after the shop's present tier.</summary>
public sealed class ShopMultObjLoadHelper : Component
{
    public required int shopIndex { get; init; }

    protected override void Wake() => Owner.Require<BuildingConfig>().events += AfterLoad;

    void AfterLoad()
    {
        string present = $"{ShopBase.ShopList[shopIndex].GetCurrentLessonIndex() + 1}";
        foreach (var child in Owner.Children.Where(child => child.Name != present))
            child.Destroy();
    }
}

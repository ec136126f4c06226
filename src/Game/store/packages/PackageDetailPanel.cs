namespace Varnholt;

/// <summary>Lies over the package panel and spells out the odds.</summary>
public sealed class PackageDetailPanel : Component
{
    public required SceneObject obj;
    public required Button closeBtn;
    public required ContentLine[] contents;

    public void Open(StoreItem storeItem)
    {
        obj.Active = true;
        ContentLine.ShowAll(contents, storeItem.gameItemList);
    }

    public void Close() => obj.Active = false;

    protected override void Start() => closeBtn.Clicked += Close;
}

namespace Store;

/// <summary>A store item's picture, name and description on a card of their own. Nothing in the store opens it yet.</summary>
public sealed class StoreItemDetail : SingletonBehavior<StoreItemDetail>
{
    public required Label Title;
    public required Label Desc;
    public required Image Icon;
    public required Button CloseBtn;

    public void Open() => Owner.Require<Canvas>().Enabled = true;

    public void Close() => Owner.Require<Canvas>().Enabled = false;

    public void OnClickCloseBtn() => Close();

    protected override void Wake()
    {
        base.Wake();
        CloseBtn.Clicked += OnClickCloseBtn;
    }

    protected override void Start() => Close();
}

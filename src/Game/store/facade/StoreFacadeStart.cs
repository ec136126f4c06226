namespace Store;

/// <summary>Sets the store's facade up for a scene whose screens buy through it, before any of them starts.</summary>
public sealed class StoreFacadeStart : Component
{
    protected override void Wake() => StoreDataWrapper.Init();
}

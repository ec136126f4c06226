namespace Store;

// The kinds that are nothing but their contents.

public sealed class CardCollectionStoreItem(StoreItemConfig config) : StoreItem(config);

public sealed class StatuaryCollectionStoreItem(StoreItemConfig config) : StoreItem(config);

public sealed class GemCollectionStoreItem(StoreItemConfig config) : StoreItem(config);

namespace Varnholt.Scenes;

/// <summary>Takes a classroom's outside sign down once the classroom is built; a classroom is never shut again.</summary>
sealed class ShownWhileShut : Component
{
    const double CheckSeconds = 1;

    public required int Classroom { get; init; }

    protected override void Start()
    {
        Check();
        Every(CheckSeconds, Check);
    }

    void Check()
    {
        if (ShopBase.ShopList[Classroom].IsUnlocked())
            Owner.Active = false;
    }
}

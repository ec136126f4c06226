using static Varnholt.RenovationPanelController;

namespace Varnholt;

/// <summary>One city's page: its picture, what it brings, and the button that moves there.</summary>
public sealed class RenovationPage : Component
{
    /// <summary>As many as a city may bring.</summary>
    public required RenovationRewardItem[] RenovationRewardItems { get; init; }
    public required SceneObject UpgradeBtn { get; init; }
    public required SceneObject UpgradeBtnMaxMark { get; init; }
    public required SpriteText UpgradeBtnCost { get; init; }
    public required ButtonPressComponent UpgradeBtnPressComponent { get; init; }

    /// <summary>A city that is out of reach shows only as a shape.</summary>
    public required SceneObject KnownLook { get; init; }
    public required SceneObject[] UnknownLook { get; init; }

    /// <summary>Says that the shops below are built after the move, one by one.</summary>
    public required SceneObject ShopsLater { get; init; }

    /// <summary>The factor that the city puts on all income.</summary>
    public required Label IncomeFactor { get; init; }

    public void SetStatus(PageStatus status)
    {
        UpgradeBtn.Active = status == PageStatus.Next;
        UpgradeBtnMaxMark.Active = status == PageStatus.HasUnlock;
        KnownLook.Active = status != PageStatus.Unknown;
        foreach (var part in UnknownLook)
            part.Active = !KnownLook.Active;
        ShopsLater.Active = KnownLook.Active;
    }

    public void SetNum(int num)
    {
        foreach (var (index, item) in RenovationRewardItems.Index())
            item.Owner.Active = index < num;
    }

    public RenovationRewardItem GetRenovationRewardItem(int index) => RenovationRewardItems[index];
}

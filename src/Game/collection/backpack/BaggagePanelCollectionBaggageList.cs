namespace Varnholt;

/// <summary>A statue in the backpack, with its bonus or the pieces that its first level still needs.</summary>
public sealed class BaggagePanelCollectionBaggageList : Component
{
    const string descFormatUnlocked = "<color=#e0e0e0>{0}</color><br><sprite=9><color=#afafaf>+{1}%</color>";
    const string descFormatLocked = "<color=#e0e0e0>{0}</color><br><sprite={1}><b>{2}/{3}</b>";

    /// <summary>The whole tile. The guide listens for a click on it.</summary>
    public required Element parent;
    public required StatuaryIcon icon;
    public required Label bottom_text;
    public required Button mainBtn;
    public required Element NewTagObj;

    /// <summary>Lets the tile take on the emblem, colour and stars of the statue shown.</summary>
    public required Action<StatuaryPiece> Dress;

    public StatuaryPiece currentPiece { get; private set; } = null!;

    public void InitCollection(StatuaryPiece piece)
    {
        Dress(currentPiece = piece);
        bottom_text.Text = Describe(piece);
        icon.DrawStatuary(piece.storeId, piece.GetSelectLevel(), isRotate: false);
        NewTagObj.Active = NewItemsAlertMananger.Instance.isBaggagePanelPieceShowNewTag(piece);
    }

    public void OpenCollectionDetailPanel()
    {
        CollectionDetailPanel.Instance.Open(currentPiece);
        Analytics.Send("dr_statue_detail", ("id", currentPiece.storeId), ("lv", currentPiece.GetLevel()));
        if (UserGuideController.InstanceOrNull is { IsStepReceiveFirstPieceOnBagRunning: true })
            parent.OnPointerClick();
    }

    protected override void Wake() => mainBtn.Clicked += OpenCollectionDetailPanel;

    static string Describe(StatuaryPiece piece)
    {
        var name = BaggagePanelCollection.GetName(piece, piece.GetSelectLevel());
        return piece.GetLevel() > 0
            ? string.Format(descFormatUnlocked, name, StatuaryPiece.ToPercent(piece.GetBouns(adjustToGameMode: true)))
            : string.Format(
                descFormatLocked,
                name,
                StatueCaption.PieceSprite(piece),
                piece.GetCurPieceNumInCurLevel(),
                piece.GetUpgradeNeedPieceNum(1)
            );
    }
}

namespace Store;

// The statue as the player holds it.
public sealed partial class StatuaryPiece
{
    /// <summary>The reveal shows only steps of fewer pieces than this.</summary>
    public const int MaxAddNum = 20;

    public int RoomLeft => Math.Max(0, GetMaxPieceNum() - GetOwnedPieceNum());

    static StoreStorageController Saved => StoreStorageController.instance;

    /// <summary>An income factor as whole percent gained. Cutting the plain product would make 19 of 1.2.</summary>
    public static int ToPercent(double bonus) => (int)(((decimal)bonus - 1) * 100);

    public int GetOwnedPieceNum() => Saved.GetOwnedStatuaryPieceNum(storeId);

    public bool IsFull() => RoomLeft == 0;

    public int GetLevel() => GetLevel(GetOwnedPieceNum());

    public int GetStarCount() => GetStarCount(GetLevel());

    public int GetUpgradeNeedPieceNumInCurLevel() => GetUpgradeNeedPieceNumInCurLevel(GetLevel());

    public int GetCurLevelNeedTotalPieces() => GetCurLevelNeedTotalPieces(GetOwnedPieceNum());

    public int GetCurPieceNumInCurLevel() => GetCurPieceNumInCurLevel(GetOwnedPieceNum());

    public double GetBouns(bool adjustToGameMode) => GetBouns(GetLevel(), adjustToGameMode);

    /// <param name="adjustToGameMode">Statues count for nothing in the weekly mode.</param>
    public double GetBouns(int level, bool adjustToGameMode) =>
        level == 0 || (adjustToGameMode && GameModeData.IsWeekly) ? 1 : config.level_bouns[level - 1];

    /// <summary>The level whose look is on display: the player's choice, or else the level reached.</summary>
    public int GetSelectLevel() =>
        Saved.GetStatuaryPieceSelectLevel(storeId) is > 0 and var chosen ? Math.Min(chosen, GetLevel()) : GetLevel();

    public void SetSelectLevel(int selectLevel)
    {
        if (selectLevel <= GetLevel())
            Saved.SetStatuaryPieceSelectLevel(storeId, selectLevel);
    }

    /// <summary>Adds as many of the pieces as there is room for. A new level goes on display.</summary>
    public void AddOwnedPieceNum(int addNum)
    {
        if (IsFull())
            return;
        addNum = Math.Min(addNum, RoomLeft);
        var levelBefore = GetLevel();
        Saved.AddOwnedStatuaryPieceNum(storeId, addNum);
        if (GetLevel() > levelBefore)
            SetSelectLevel(GetLevel());
        CollectionReport.PiecesChanged(addNum, Saved.GetTotalOwnedStatuaryPieceNum());
        NewGuideHelper.SendCommand(NewGuideHelper.Command.OnReceivePiece);
    }

    /// <summary>Splits pieces that were just added at every level they passed, so that the reveal fills one bar for each.</summary>
    public void constructUseStoreItemResults(
        int addNum,
        out List<UseStoreItemResult> out_useStoreItemResults,
        out List<int> out_beginAddPieceNums,
        out List<int> out_addPieceNums
    )
    {
        (out_useStoreItemResults, out_beginAddPieceNums, out_addPieceNums) = ([], [], []);
        var end = Math.Min(GetOwnedPieceNum(), GetMaxPieceNum());
        for (var begin = Math.Max(0, end - addNum); begin < end; )
        {
            var amount = Math.Min(end, GetTargetLevelNeedTotalPieceNum(GetLevel(begin) + 1)) - begin;
            if (amount < MaxAddNum)
            {
                out_useStoreItemResults.Add(UseStoreItemResult.Pieces(this, amount));
                out_beginAddPieceNums.Add(begin);
                out_addPieceNums.Add(amount);
            }
            begin += amount;
        }
    }
}

/*
 * Redraws the detail panel from two values, currentPiece and showLevel. Refresh calls the Show
 * methods in turn; they change nothing about the statue, and only ShowNewMark writes beyond the
 * panel, to the alerts. Whoever changes showLevel has to call Refresh afterwards, and the carousel
 * is updated separately.
 */
namespace Varnholt;

public sealed partial class CollectionDetailPanel
{
    const string ReachedFormat = "\n<color=#FFCB40><voffset=-0.5em>{0}%</voffset></color>";
    const string UnreachedFormat =
        "\n<color=#21ff1c><voffset=-0.5em>{0}%<voffset=-0.4em><color=#FFCB40><size=45>→</size></voffset><voffset=-0.5em>{1}%</voffset>";

    public required Label title,
        desc1,
        desc2,
        progress_text,
        selectBtnText;
    public required Element pieceProgressGO,
        NewtagObj;
    public required Bar progress;

    /// <summary>For each finish: the mark of the one shown, and the lock on those not reached.</summary>
    public required Element[] colorSelects,
        colorLocks;

    /// <summary>Lets the panel take on the colours of a statue and the stars of a level.</summary>
    public required Action<StatuaryPiece, int> Dress;

    void Refresh()
    {
        Dress(currentPiece, showLevel);
        title.Text = BaggagePanelCollection.GetName(currentPiece, showLevel);
        (leftBtn.Active, rightBtn.Active) = (isLeftBtnAvaiable(), isRightBtnAvaiable());
        ShowProgress();
        ShowDescription();
        ShowFinishes();
        ShowSelectButton();
        ShowNewMark();
    }

    void ShowProgress()
    {
        pieceProgressGO.Active = !IsShownLevelReached;
        // Pieces in hand count only towards the level right after the one reached. At level 2 with
        // 3 pieces towards level 3, level 3 shows 3 and level 5 shows 0. For a reached level the
        // numbers are hidden anyway.
        var isNext = showLevel <= currentPiece.GetLevel() + 1;
        var held = isNext ? currentPiece.GetCurPieceNumInCurLevel() : 0;
        var needed = currentPiece.GetUpgradeNeedPieceNum(showLevel);
        (progress_text.Text, progress.Value) = ($"{held}/{needed}", (float)held / needed);
    }

    void ShowDescription()
    {
        var (id, reached) = (currentPiece.storeId, currentPiece.GetLevel());
        // Id 0 is the statue for every shop; other ids are the shop's index plus one.
        var place = id > 0 ? CanvasHelper.GetShopName(id - 1) : GameConfig.GetTranslation("all_store");
        // A reached level shows the bonus in force now, even if showLevel is lower, because
        // ReachedFormat uses only the first argument. An unreached one shows the step from the
        // present bonus to its own.
        var bonus = string.Format(
            showLevel > reached ? UnreachedFormat : ReachedFormat,
            Percent(reached),
            Percent(showLevel)
        );
        desc1.Text = GameConfig.GetTranslation("backpack_statuary_buff", place, bonus);
        desc2.Text =
            currentPiece.GetOwnedPieceNum() > 0
                ? GameConfig.GetTranslation($"collections_{id}_{StatueLevel.Stage(showLevel) + 1}_des")
                : "";
    }

    /// <summary>
    /// In the weekly mode the factor is 1, so this gives 0.
    /// </summary>
    int Percent(int level) => StatuaryPiece.ToPercent(currentPiece.GetBouns(level, adjustToGameMode: true));

    void ShowFinishes()
    {
        for (var finish = 0; finish < StatueLevel.Finishes; finish++)
        {
            colorSelects[finish].Active = finish == StatueLevel.Finish(showLevel);
            // Locks compare with the level reached, not the level shown.
            colorLocks[finish].Active = StatueLevel.Of(StatueLevel.Stage(showLevel), finish) > currentPiece.GetLevel();
        }
    }

    void ShowSelectButton()
    {
        var status = isSelectBtnAvaiable();
        // The button stays clickable for an unreached level, since it then leads to the store.
        selectBtn.Interactable = status != SelectBtnStatus.Chosen;
        selectBtnText.Text = GameConfig.GetTranslation(
            status switch
            {
                SelectBtnStatus.CanChoose => "backpack_statuary_choose",
                SelectBtnStatus.Chosen => "backpack_statuary_chosen",
                _ => "backpack_statuary_unlock",
            }
        );
    }

    void ShowNewMark()
    {
        var alerts = NewItemsAlertMananger.Instance;
        // The single equals sign is meant: the answer sets the mark and is then tested. The alert
        // is marked as shown only after the answer has been taken.
        if (NewtagObj.Active = alerts.isDetailPanelPieceShowNewTag(currentPiece))
            alerts.MarkDetailPanelPieceNewTagAsShown(currentPiece, showLevel);
    }
}

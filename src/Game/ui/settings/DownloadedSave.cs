namespace Varnholt;

static class DownloadedSave
{
    /// <summary>Makes everyone who keeps saved values in memory read them again, before the next save writes over them.</summary>
    public static void Adopt()
    {
        StorageManager.Instance.ReloadRecords();
        Wallet.RefreshPrefs();
        AreaBase.LoadAllStatusFromLocal();
        GameTimeHelper.ResetPrefs();
        RenovationData.Instance.ResetPrefs();
        QuestController.Instance.ResetPrefs();
        GateBoostData.Instance.ResetPrefs();
        BonusADData.Instance.ResetPrefs();
        VipRooms.VipRooms.OnRemoteDataReset();
        BattlePassData.Instance.LoadStatus();
        NewItemsAlertMananger.Instance.LoadData();
        AreaBase.SaveAllStatusToLocal();

        // The customers belong to the mall that was just replaced.
        StudentManager.Instance.DisableAllStudents();
        StudentSave.Clear();
    }
}

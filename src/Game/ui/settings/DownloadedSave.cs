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

        // The customers stand still until the reload, which saves them: the downloaded mall takes back as many as
        // its car park holds, into those of their shops that it has open.
        StudentManager.Instance.DisableAllStudents();
    }
}

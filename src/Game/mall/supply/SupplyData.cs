namespace Varnholt;

/// <summary>
/// The supply depot, one for both game modes. A cycle is up to four calls, whose drones all arrive eight hours after
/// the first. Nothing is kept in memory.
/// </summary>
public sealed class SupplyData : SingletonProvider<SupplyData>
{
    const string BuiltKey = "SupplyDataHasBuild";
    const string CallsKey = "SupplyDataHasReceiveSupplyNum";
    const string FirstCallKey = "SupplyDataBeginReceiveSupplyTimeStamp";
    const string HurriedKey = "SupplyDataSetAsReady";

    public bool HasBuild
    {
        get => LocalStore.GetInt(BuiltKey) == 1;
        set => UserSaveManager.SetInt(BuiltKey, value ? 1 : 0);
    }

    /// <summary>The calls made in this cycle.</summary>
    public int HasReceiveSupplyNum
    {
        get => LocalStore.GetInt(CallsKey);
        set => UserSaveManager.SetInt(CallsKey, value);
    }

    /// <summary>The cycle's first call, in Unix milliseconds.</summary>
    public long BeginReceiveSupplyTimeStamp
    {
        get => NumberText.ReadLong(FirstCallKey, 0);
        set => UserSaveManager.SetString(FirstCallKey, $"{value}");
    }

    /// <summary>The wait was skipped for diamonds.</summary>
    public bool SetAsReady
    {
        get => LocalStore.GetInt(HurriedKey) == 1;
        set => UserSaveManager.SetInt(HurriedKey, value ? 1 : 0);
    }

    /// <summary>Drones have been called and are still on their way.</summary>
    public bool IsWaiting => HasReceiveSupplyNum > 0 && !IsSupplyReady();

    long MillisecondsLeft =>
        BeginReceiveSupplyTimeStamp + 1000L * GetSupplyLoadWaitTimeSec() - Tools.GetUnixTimeStamp(false);

    public static int GetBuildGemNum() => 30;

    public static int GetMaxSupplyNum() => 4;

    public static int GetSupplyLoadWaitTimeSec() => 8 * 60 * 60;

    public static int GetSupplyArriveInstantMaxGemNum() => 320;

    public static int GetSecondSupplyItemGemNum() => 50;

    public bool IsSupplyReady() => HasReceiveSupplyNum > 0 && (SetAsReady || MillisecondsLeft < 0);

    public bool IsReachMaxReceiveSupplyNum() => HasReceiveSupplyNum >= GetMaxSupplyNum();

    public long GetLeftTimeSec() => IsWaiting ? MillisecondsLeft / 1000 : -1;

    public string GetLeftTimeStr() => IsWaiting ? Tools.ConvertSecToFormat3(GetLeftTimeSec()) : "";

    public int GetSupplyArriveInstantCurrentGemNum()
    {
        if (!HasBuild || !IsWaiting)
            return 0;
        int highest = GetSupplyArriveInstantMaxGemNum();
        return Math.Clamp((int)((float)GetLeftTimeSec() / GetSupplyLoadWaitTimeSec() * highest), 1, highest);
    }

    public void AddReceiveSupplyNum()
    {
        if (HasReceiveSupplyNum == 0)
            BeginReceiveSupplyTimeStamp = Tools.GetUnixTimeStamp(false);
        HasReceiveSupplyNum++;
        QuestController.Instance.ProcessQuest(QuestTarget.CallSupply, 1);
        Analytics.Send("dr_ui_supply_call", ("count", HasReceiveSupplyNum));
    }

    public void SetSupplyAsReady() => SetAsReady = true;

    public void ClearReceiveSupplyNum() =>
        (HasReceiveSupplyNum, BeginReceiveSupplyTimeStamp, SetAsReady) = (0, 0, false);
}

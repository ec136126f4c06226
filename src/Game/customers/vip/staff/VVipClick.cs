namespace Varnholt;

/// <summary>A tap on a receptionist offers the VIP employee.</summary>
public sealed class VVipClick : Component, IClickReceiver
{
    public void OnMessageClick()
    {
        var store = StoreController.instance;
        OtherItemPanel.Instance.Open(store.vipRoomEmployeeStoreItem);
        Analytics.Send("game_receptionist_click");
        store.isFromGameReceptionist = true;
    }
}

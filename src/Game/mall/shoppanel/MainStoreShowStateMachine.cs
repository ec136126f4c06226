namespace Varnholt;

/// <summary>Keeps hinting at the back of the shop panel's stage until the player has once turned to it.</summary>
public static class MainStoreShowStateMachine
{
    const string HasSwitchedKey = "hasClickArea1SwithTrigger";

    public static void OnEnterBack()
    {
        Analytics.Send("dr_game_classroom_switch_click");
        UserSaveManager.SetInt(HasSwitchedKey, 1);
    }

    public static void OnFrontFrame(Animator animator)
    {
        if (LocalStore.GetInt(HasSwitchedKey) != 0)
            return;
        animator.ResetTrigger(ShopSideArea.SwitchTrigger);
        animator.ResetTrigger(ShopSideArea.ResetTrigger);
        animator.SetTrigger(ShopSideArea.HintTrigger);
    }
}

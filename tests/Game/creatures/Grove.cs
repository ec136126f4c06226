namespace Varnholt.Tests;

using Vivovoz;

/// <summary>Reaches the creature world the way a player does: a school save with two cities and 50 diamonds, its door.</summary>
static class Grove
{
    public static readonly PlayOptions School = new() { School = true };

    public static VivovozDataController World => VivovozDataController.instance!;

    public static VivovozMainPanelController Main => VivovozMainPanelController.Instance;

    public static void Enter(Driver game)
    {
        Boot(game);
        GoIn(game);
    }

    /// <summary>Starts the school with its door on the HUD.</summary>
    public static void Boot(Driver game)
    {
        // The school's HUD offers its door from the second city on, so the save holds two before the start.
        LocalStore.SetInt("HasUnlockCityNum", 2);
        game.Boot();
    }

    /// <summary>From the school's HUD, unlocks the door for its diamonds and goes through.</summary>
    public static void GoIn(Driver game)
    {
        Wallet.AddDiamond(50 - Wallet.Diamond, false);
        OpenDoor(game);
        game.Tap("CreatureWorldEntryPanel/Unlock");
        Arrive(game);
    }

    /// <summary>Taps the door on the school's HUD, which opens the entry panel, collecting time away first.</summary>
    public static void OpenDoor(Driver game)
    {
        if (Stage.Find("SchoolOfflinePanel", includeInactive: true) is { } away && Canvas.Shows(away))
        {
            game.Tap("SchoolOfflinePanel/Collect");
            game.Wait(2);
        }
        game.Tap("CreatureWorld");
        game.Wait(0.5);
    }

    public static void Arrive(Driver game)
    {
        game.Tap("CreatureWorldEntryPanel/Go");
        game.Frames(1);
        Assert.Equal(SceneMananger.LoadingScene, Stage.SceneName);
        game.WaitUntil(() => Stage.SceneName == SceneMananger.CreatureScene);
        game.Wait(2.5);
    }

    /// <summary>Back to the school through the loading scene.</summary>
    public static void Leave(Driver game)
    {
        game.Tap("Grove/Back");
        game.WaitUntil(() => Stage.SceneName == SceneNames.School);
        game.Wait(0.5);
    }

    public static void WatchVideo(Driver game) => game.Wait(7);
}

using Varnholt.Scenes;

namespace Varnholt.Tests;

using Vivovoz;

/// <summary>Reaches the creature world the way a player does: a school save with two cities and 50 diamonds, its door.</summary>
static class Grove
{
    public static readonly PlayOptions School = new() { School = true };

    public static VivovozDataController World => VivovozDataController.instance!;

    public static void Enter(Driver game)
    {
        game.Boot();
        UserSaveManager.SetInt("HasUnlockCityNum", 2);
        RenovationData.Instance.ResetPrefs();
        Wallet.AddDiamond(50 - Wallet.Diamond, false);
        OpenDoor(game);
        game.Tap("CreatureWorldEntryPanel/Unlock");
        Arrive(game);
    }

    /// <summary>The school's main panel will carry the door; until then the test puts the entry panel up itself.</summary>
    public static void OpenDoor(Driver game)
    {
        Stage.Spawn(CreatureWorldEntryLayout.Build());
        game.Frames(2);
        CreatureWorldEntryPanelController.Instance.Show();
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

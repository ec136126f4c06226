using Varnholt.Scenes;

namespace Varnholt.Playtest;

using Vivovoz;

// The creature world's share of random play: the school's door put up now and then, and what must hold in the grove.
sealed partial class Monkey
{
    const int CitiesTheDoorNeeds = 2;

    /// <summary>
    /// Goes to the school's door to the creature world, with what it asks for; the taps that follow decide. The door
    /// shows from a start in the second city on, so a school in its first is moved on and started again.
    /// </summary>
    void VisitCreatures()
    {
        if (!game.Options.School || Stage.SceneName != SceneNames.School)
            return;
        if (RenovationData.Instance.HasUnlockCityNum < CitiesTheDoorNeeds)
        {
            Note("move the school to its second city, and start it again");
            UserSaveManager.SetInt("HasUnlockCityNum", CitiesTheDoorNeeds);
            RenovationData.Instance.ResetPrefs();
            Stage.Load(SceneNames.School);
            game.Frames(2);
            game.WaitForMall();
            return;
        }
        if (!CreatureWorldEntryPanelController.HasUnlockCreatureWorld && chance.Next(2) == 0)
            Wallet.AddDiamond(50, true);
        Note("open the door to the creature world");
        Touch([School.MainPanelController.Instance.mainPanel.SceneChangeBtn], 0);
    }

    /// <summary>The currency stays a number that is not negative, and nothing waits to be paid that can no longer arrive.</summary>
    static void CheckCreatures()
    {
        if (VivovozDataController.instance is not { } world)
            return;
        foreach (
            var (name, amount) in new[]
            {
                ("creature currency", (double)world.currency),
                ("offline gain", (double)world.GetOfflineGainedCurrency()),
                ("earnings since the rebirth", (double)VivovozRebornController.instance.currencyEarnedSinceLastReborn),
            }
        )
            if (!double.IsFinite(amount) || amount < 0)
                throw new PlaytestFailure($"The creature world has {amount} {name}.");
    }
}

using Varnholt.Scenes;

namespace Varnholt.Playtest;

using Vivovoz;

// The creature world's share of random play: the school's door put up now and then, and what must hold in the grove.
sealed partial class Monkey
{
    const int CitiesTheDoorNeeds = 2;

    /// <summary>Puts the school's door to the creature world up, with what it asks for; the taps that follow decide.</summary>
    void VisitCreatures()
    {
        if (!game.Options.School || Stage.SceneName != SceneNames.School)
            return;
        Note("open the door to the creature world");
        if (RenovationData.Instance.HasUnlockCityNum < CitiesTheDoorNeeds)
        {
            UserSaveManager.SetInt("HasUnlockCityNum", CitiesTheDoorNeeds);
            RenovationData.Instance.ResetPrefs();
        }
        if (!CreatureWorldEntryPanelController.HasUnlockCreatureWorld && chance.Next(2) == 0)
            Wallet.AddDiamond(50, true);
        if (CreatureWorldEntryPanelController.InstanceOrNull is null)
        {
            Stage.Spawn(CreatureWorldEntryLayout.Build());
            game.Frames(2);
        }
        CreatureWorldEntryPanelController.Instance.Show();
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
        if (
            Stage.SceneName != SceneMananger.CreatureScene
            && FlyAnimationController.InstanceOrNull is { PendingCount: > 0 }
        )
            throw new PlaytestFailure("A creature payout is still in the air after the grove has gone.");
    }
}

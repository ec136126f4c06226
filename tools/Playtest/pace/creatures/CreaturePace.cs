/*
 * Times a bot's way through the creature world and fails the playtest when a milestone falls
 * outside its range. Run boots a sandboxed game, Enter goes in through the entry panel, and Play
 * alternates ticking with rounds of Buy until the first rebirth or the time limit. Play writes its
 * measurements into a dictionary that Run owns, prints and checks against Targets once the sandbox
 * has finished. Enter must come before Play, which needs the creature world's controllers.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

using Vivovoz;

/// <summary>
/// A bot enters the creature world from the school, as a new player with two cities and 50 diamonds, and plays it
/// without videos: it buys whatever pays back soonest, and rebirths as soon as it may.
/// </summary>
static class CreaturePace
{
    const double Frame = 0.1;
    const double ThinkSeconds = 5;
    const double GiveUpHours = 48;

    /// <summary>
    /// The names must match the keys that Play writes, since a target without a figure counts as
    /// missed.
    /// </summary>
    static readonly Target[] Targets = [new("creature10_h", 0.5, 3), new("first_rebirth_h", 3, 16)];

    public static void Run(PlayOptions options)
    {
        Dictionary<string, double> figures = [];
        Sandbox.Play(
            game =>
            {
                game.Boot();
                Log.Threshold = LogLevel.Exception;
                Enter(game);
                Play(game, figures);
            },
            options with
            {
                DataFolder = null,
            }
        );
        foreach (var (name, value) in figures)
            Console.WriteLine($"{name}: {value:0.##}");
        // A milestone never reached reads as NaN, which fails both comparisons in IsMet, so giving
        // up is reported as a miss.
        var misses = Targets.Where(target => !target.IsMet(figures.GetValueOrDefault(target.Name, double.NaN)));
        if (misses.Any())
            throw new PlaytestFailure(
                string.Join("; ", misses.Select(miss => $"{miss.Name} is not within {miss.Least} to {miss.Most}"))
            );
    }

    /// <summary>Through the entry panel: the unlock is paid once, and the loading scene leads into the grove.</summary>
    public static void Enter(Driver game)
    {
        UserSaveManager.SetInt("HasUnlockCityNum", 2);
        RenovationData.Instance.ResetPrefs();
        Wallet.AddDiamond(50, false);
        Stage.Spawn(CreatureWorldEntryLayout.Build());
        game.Frames(2);
        CreatureWorldEntryPanelController.Instance.Show();
        game.Wait(0.5);
        game.Tap("CreatureWorldEntryPanel/Unlock");
        game.Tap("CreatureWorldEntryPanel/Go");
        // Both conditions are needed: the scene's name alone doesn't show that its main panel
        // exists yet.
        game.WaitUntil(() =>
            Stage.SceneName == SceneMananger.CreatureScene && VivovozMainPanelController.InstanceOrNull is not null
        );
        game.Wait(2.5);
    }

    static void Play(Driver game, Dictionary<string, double> figures)
    {
        var start = Clock.Time;
        double Hours() => (Clock.Time - start) / 3600;
        var world = VivovozDataController.instance!;
        while (Hours() < GiveUpHours && !figures.ContainsKey("first_rebirth_h"))
        {
            for (double t = 0; t < ThinkSeconds; t += Frame)
                game.Tick(Frame);
            Buy(world);
            // The last creature in the list marks this milestone. The key check keeps the first
            // time, which is read after a buying round and so is only as fine as ThinkSeconds.
            if (!figures.ContainsKey("creature10_h") && world.creatures[^1].GetLevel() > 0)
                figures["creature10_h"] = Hours();
            var reborn = VivovozRebornController.instance;
            if (reborn.IsReadyToReborn())
            {
                figures["challenges_before_rebirth"] = Unlocked(
                    VivovozChallengeController.instance.creaturesChallengesDict.Values.SelectMany(list => list),
                    challenge => challenge.GetIsUnlocked()
                );
                figures["cultivations_before_rebirth"] = Unlocked(
                    VivovozCultivationController.instance.cultivations,
                    cultivation => cultivation.GetIsBought()
                );
                // The balance before the press, so that the gems figure holds only what the
                // rebirth added.
                var gems = Wallet.Diamond;
                RevivePanelController.Instance.OnClickReviveBtn();
                game.Wait(2);
                figures["first_rebirth_h"] = Hours();
                figures["first_rebirth_gems"] = Wallet.Diamond - gems;
            }
        }
    }

    /// <summary>Spends until nothing that pays back within a day is affordable.</summary>
    static void Buy(VivovozDataController world)
    {
        // Payback only ranks the choices and has no upper limit here. A round ends when nothing is
        // affordable, a purchase fails, or 200 have been made.
        for (int spent = 0; spent < 200; spent++)
        {
            // Read again on each pass, because the purchase before may have changed the income.
            var perSec = (double)world.GetCurrencyProducePerSec();
            (double Payback, Func<bool> Purchase)? best = null;
            foreach (var creature in world.creatures)
            {
                var cost = (double)creature.GetUpgradeLevelCost(1);
                if (cost > (double)world.currency)
                    continue;
                // A new creature, or the level that reaches a challenge, is worth more than its income says.
                var gain =
                    creature.GetLevel() == 0
                        ? perSec + 1
                        : (double)creature.GetProduceCurrencyPerSec() / creature.GetLevel();
                // An owned creature's next level is taken to add its average per level: at level 4
                // making 8 a second, a cost of 50 gives 50 / 2 = 25 seconds, or about 8.3 with a
                // challenge near. At an income of 9, a new creature for 50 counts as 50 / 10 = 5.
                // The tiny floor avoids dividing by zero.
                var payback = cost / Math.Max(gain, 1e-9) / (NextChallengeIsNear(creature) ? 3 : 1);
                if (best is null || payback < best.Value.Payback)
                    best = (payback, () => creature.UpgradeLevel(1));
            }
            foreach (var cultivation in VivovozCultivationController.instance.displayCultivations)
            {
                if (cultivation.GetCost() > (double)world.currency)
                    continue;
                // Ranked as if it added twice the present income: a cost of 100 at 10 a second
                // gives 5. With no income the floor makes this huge, which favours a first
                // creature.
                var payback = cultivation.GetCost() / Math.Max(perSec, 1e-9) / 2;
                if (best is null || payback < best.Value.Payback)
                    best = (payback, () => cultivation.Buy(false));
            }
            // A refused purchase ends the round, as the next pass could pick the same one again.
            if (best is not { } chosen || !chosen.Purchase())
                return;
        }
        VivovozMainPanelController.Instance.InitScrollView();
    }

    static double Unlocked<T>(IEnumerable<T> all, Func<T, bool> isDone) => all.Count(isDone);

    /// <summary>
    /// With the next challenge at level 25, level 22 is near and 21 is not. A creature with no
    /// challenge left is never near.
    /// </summary>
    static bool NextChallengeIsNear(Creature creature) =>
        VivovozMainPanelController.GetFirstUnfinishChallenge(creature.id) is { } next
        && next.lv - creature.GetLevel() <= 3;

    sealed record Target(string Name, double Least, double Most)
    {
        public bool IsMet(double value) => value >= Least && value <= Most;
    }
}

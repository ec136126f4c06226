namespace Varnholt.Playtest;

/// <summary>The "kills" verb: kills a process that does nothing but flush, and checks what it leaves behind.</summary>
static class KillTrial
{
    const string VictimWord = "victim";
    const int KeyCount = 2000;
    const int LongestLifeMs = 25;

    public static void Run(PlayOptions options, string[] args)
    {
        if (args is [VictimWord])
            FlushForever(options.DataFolder!);
        if (args is not [var count] || !int.TryParse(count, out int kills))
            throw new PlaytestFailure("kills needs a number.");

        using var machine = new Sandbox(options);
        // The school's store is a folder of its own inside the player's.
        string folder = options.School ? Path.Combine(machine.DataFolder, Launch.SchoolFolder) : machine.DataFolder;
        Directory.CreateDirectory(folder);
        var chance = new Random(options.Seed);
        int generation = 0;
        int midWrite = 0;
        for (int i = 0; i < kills; i++)
        {
            Kill(folder, chance.Next(LongestLifeMs));
            midWrite += File.Exists(Path.Combine(folder, "save.json.tmp")) ? 1 : 0;
            generation = ReadWholeGeneration(folder, after: generation);
        }
        Console.WriteLine($"kills: {kills}\nkills_mid_write: {midWrite}\ngenerations: {generation}");
        if (options.School)
        {
            KillMoves(options, kills, chance);
            KillRebirths(options, kills, chance);
        }
    }

    /// <summary>
    /// Ends the school's life at a random moment of a city move, from the tap to well after the reload, and checks
    /// that it comes back in the old city as it was or in the new one as it starts, never in a mix of the two. Every
    /// other move goes by the island's ship instead of the city map, and its voyage comes before the curtain.
    /// </summary>
    static void KillMoves(PlayOptions options, int kills, Random chance)
    {
        const double LongestMoveSeconds = 12;
        const double VoyageSeconds = 4;
        // A move takes a few seconds of play to try, so fewer of them than of flushes.
        const int MostMoveKills = 10;
        kills = Math.Min(kills, MostMoveKills);
        var (stayed, moved, byShip) = (0, 0, 0);
        for (int i = 0; i < kills; i++)
        {
            using var machine = new Sandbox(options with { DataFolder = null });
            bool sails = i % 2 == 1;
            double after = chance.NextDouble() * (LongestMoveSeconds + (sails ? VoyageSeconds : 0));
            byShip += sails ? 1 : 0;
            (double Price, int Lesson) before = default;
            machine.Run(game =>
            {
                game.Boot();
                ShopBase.ShopList[0].UpgradeProductLevel(true, 20);
                Wallet.AddMoney(CityPanel2Controller.GetCityUnlockPrice(), false);
                StorageManager.Instance.SaveAllData(true);
                before = (Wallet.Money, ShopBase.ShopList[0].GetCurrentProductLevel());
                if (sails)
                    SetSail(game);
                else
                {
                    CityPanel2Controller.Instance.Show();
                    game.Wait(0.5);
                    game.Tap("CityItem2/Unlock");
                }
                game.Wait(after);
            });
            (int City, double Money, int Lesson) found = default;
            machine.Run(game =>
            {
                game.Boot();
                found = (
                    CityPanel2Controller.HasUnlockCityNum,
                    Wallet.Money,
                    ShopBase.ShopList[0].GetCurrentProductLevel()
                );
            });
            if (found == (1, before.Price, before.Lesson))
                stayed++;
            else if (found == (2, 0, 1))
                moved++;
            else
                throw new PlaytestFailure(
                    $"A kill {after:0.00} s into a move{(sails ? " by ship" : "")} left city {found.City}, {found.Money} money and lesson {found.Lesson}."
                );
        }
        Console.WriteLine(
            $"move_kills: {kills}\nmove_kills_by_ship: {byShip}\nkept_old_city: {stayed}\nreached_new_city: {moved}"
        );
    }

    /// <summary>
    /// Ends the school's life at a random moment of a rebirth in the creature world, from the press to well after its
    /// diamonds have landed, and checks that it comes back either before the rebirth with the diamonds it had or
    /// after it with the rebirth's diamonds, never with one without the other.
    /// </summary>
    static void KillRebirths(PlayOptions options, int kills, Random chance)
    {
        const double LongestFlightSeconds = 2;
        const int MostRebirthKills = 10;
        kills = Math.Min(kills, MostRebirthKills);
        var (before, after) = (0, 0);
        for (int i = 0; i < kills; i++)
        {
            using var machine = new Sandbox(options with { DataFolder = null });
            double killedAfter = chance.NextDouble() * LongestFlightSeconds;
            double diamonds = 0,
                gems = 0;
            machine.Run(game =>
            {
                LocalStore.SetInt("HasUnlockCityNum", 2);
                game.Boot();
                Wallet.AddDiamond(CreatureWorldEntryPanelController.Instance.GetUnlockNeedGem(), true);
                EnterGrove(game);
                var reborn = Vivovoz.VivovozRebornController.instance;
                Vivovoz.VivovozDataController.instance!.currency = new BigDecimal(3, 14);
                reborn.Accelerate();
                game.Wait(1.2);
                StorageManager.Instance.SaveAllData(true);
                (diamonds, gems) = (Wallet.Diamond, reborn.GetRebornGainGemsCount());
                game.Tap("Rebirth");
                game.Wait(0.5);
                game.Tap("RevivePanel/Reborn");
                game.Wait(killedAfter);
            });
            (double Diamonds, bool Reset) found = default;
            machine.Run(game =>
            {
                game.Boot();
                double saved = Wallet.Diamond;
                EnterGrove(game);
                found = (saved, Vivovoz.VivovozDataController.instance!.currency < new BigDecimal(1, 14));
            });
            if (found == (diamonds, false))
                before++;
            else if (found == (diamonds + gems, true))
                after++;
            else
                throw new PlaytestFailure(
                    $"A kill {killedAfter:0.00} s into a rebirth left {found.Diamonds} of {diamonds} + {gems} diamonds, the grove {(found.Reset ? "" : "not ")}reset."
                );
        }
        Console.WriteLine($"rebirth_kills: {kills}\nkept_before_rebirth: {before}\nreached_after_rebirth: {after}");
    }

    /// <summary>Through the school's door, which shows from the second city on, unlocking it the first time.</summary>
    static void EnterGrove(Driver game)
    {
        game.Tap(School.MainPanelController.Instance.mainPanel.SceneChangeBtn);
        game.Wait(0.5);
        if (!CreatureWorldEntryPanelController.HasUnlockCreatureWorld)
            game.Tap("CreatureWorldEntryPanel/Unlock");
        game.Tap("CreatureWorldEntryPanel/Go");
        game.WaitUntil(() => Stage.SceneName == SceneMananger.CreatureScene);
        game.Wait(2.5);
    }

    /// <summary>The island board's window, and its button that sends the ship.</summary>
    static void SetSail(Driver game)
    {
        game.LookAt(Scenes.IslandPlan.Board, 20);
        game.Tap("IslandBoard");
        game.Wait(0.6);
        game.Tap("IslandCityDetail/Unlock");
    }

    static void Kill(string folder, int afterMs)
    {
        using var victim = Workers.Start(new() { DataFolder = folder }, "kills", VictimWord);
        victim.StandardOutput.ReadLine();
        Thread.Sleep(afterMs);
        victim.Kill();
        victim.WaitForExit();
    }

    static void FlushForever(string folder)
    {
        App.Open(folder, DateTime.UtcNow);
        for (int generation = LocalStore.GetInt("0") + 1; ; generation++)
        {
            for (int key = 0; key < KeyCount; key++)
                LocalStore.SetInt($"{key}", generation);
            LocalStore.Flush();
            Console.WriteLine(generation);
        }
    }

    static int ReadWholeGeneration(string folder, int after)
    {
        App.Open(folder, DateTime.UtcNow);
        int[] generations = [.. Enumerable.Range(0, KeyCount).Select(key => LocalStore.GetInt($"{key}")).Distinct()];
        return generations is [var only] && only > after && SafeFile.Troubles.Count == 0
            ? only
            : throw new PlaytestFailure($"After generation {after} the save held {string.Join(", ", generations)}.");
    }
}

/*
 * Checks the way from launch to the mall and the configuration read along it: the loader's steps,
 * the title's wait for buildings, the first language, the fallbacks of look-ups and the card
 * variant. Each test plays in a Sandbox of its own. Those that follow the loading advance the game
 * until the scene passes from _Start to _Main, while those on look-ups and the variant call
 * GameConfig directly, without a Boot.
 */
namespace Varnholt.Tests;

public class StartUpTests
{
    [Fact]
    public void The_steps_run_in_order_once_and_a_later_visit_only_loads_the_scene() =>
        Sandbox.Play(game =>
        {
            List<string> scenes = [];
            Stage.Loaded += scenes.Add;
            List<string> StepsUntilTheMall()
            {
                List<string> steps = [];
                // The status is read after each frame, the one that reaches _Main included; the
                // cap of 1000 ends the loop should that scene never come.
                do
                {
                    game.Frames();
                    steps.Add(GameLoader.lastProgressStatus);
                } while (Stage.SceneName != "_Main" && steps.Count < 1000);
                return [.. steps.Distinct().Where(step => step != "")];
            }

            game.Launch();
            Assert.Equal(
                [
                    "start_loading",
                    "init_prefabs",
                    "init_game_config",
                    "init_store_config",
                    "init_quest",
                    "init_ad",
                    "init_scene",
                    "complete",
                ],
                StepsUntilTheMall()
            );

            var began = Clock.Time;
            Stage.Load("_Start");
            game.Frames();
            Assert.Equal(["complete"], StepsUntilTheMall());
            Assert.InRange(Clock.Time - began, 0.1, 0.2);
            Assert.Equal(["_Start", "_Main", "_Start", "_Main"], scenes);
            Assert.Single(Stage.FindAll<StorageManager>());
        });

    [Fact]
    public void The_title_waits_for_buildings_but_not_forever() =>
        Sandbox.Play(game =>
        {
            game.Launch();
            game.WaitUntil(() => Stage.SceneName == "_Main");
            // Nothing in the test lowers this count again, so the title faces a building that
            // never finishes: it must still stand after 1.8 seconds in _Main and be gone by 2.2.
            BuildingConfig.loadingCount++;
            game.Wait(1.8);
            Assert.NotNull(Stage.Find<LoadingImages>());
            game.Wait(0.4);
            Assert.Null(Stage.Find<LoadingImages>());
        });

    [Theory]
    [InlineData(DeviceLanguage.Spanish, 0)]
    [InlineData(DeviceLanguage.Chinese, 12)]
    [InlineData(DeviceLanguage.German, 3)]
    public void The_first_language_follows_the_device_and_has_texts(DeviceLanguage device, int stored) =>
        Sandbox.Play(game =>
        {
            Device.Language = device;
            game.Boot();
            // The default of -1 tells a missing entry from 0, which is the value stored for
            // Spanish.
            Assert.Equal(stored, LocalStore.GetInt("CurLang", -1));
            Assert.DoesNotContain("MissTrans", GameConfig.GetTranslation("loading"));
        });

    [Fact]
    public void Bad_look_ups_fall_back() =>
        Sandbox.Play(_ =>
        {
            Assert.Equal("MissTrans no_such_text", GameConfig.GetTranslation("no_such_text"));
            Assert.Contains("save.json", GameConfig.GetTranslation("storage_recovered", "save.json"));
            // Without its argument, a text that exists falls back just as an unknown key does.
            Assert.Equal("MissTrans storage_recovered", GameConfig.GetTranslation("storage_recovered"));
            Assert.Equal(1, GameConfig.GetMscConfigValue<float>("cheat_multify"));
            // This changes the live configuration, so the next look-up meets a word where a number
            // belongs and gives 0.
            GameConfig.GetMscDataJsonObject()["cheat_multify"] = "fast";
            Assert.Equal(0, GameConfig.GetMscConfigValue<float>("cheat_multify"));
            Assert.False(GameConfig.GetMscConfigValue<bool>("no_such_switch"));
        });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(69, 0)]
    public void The_card_variant_is_fixed_at_the_first_start(int tutorialStatus, int variant) =>
        Sandbox.Play(_ =>
        {
            LocalStore.SetInt("Step1_IsFinishStatus", tutorialStatus);
            GameConfig.LoadConfig();
            // 69 - 0 is 69 and 69 - 69 is 0, so the second load sees the status that would have
            // chosen the other variant.
            LocalStore.SetInt("Step1_IsFinishStatus", 69 - tutorialStatus);
            GameConfig.LoadConfig();
            Assert.Equal(variant, LocalStore.GetInt("card_data_config_index", -1));
        });
}

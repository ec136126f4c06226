/*
 * Checks which source plays an effect, what stays muted after a video, and that the mall's place
 * sounds exist and start. Three tests spawn a bare rig from SoundRig, while the two about the
 * mall's own places boot a mall and let its events set the sounds off. Places are looked up by a
 * string id, which the last test deliberately gives to two objects at once.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

public class SoundControllerTests
{
    [Fact]
    public void An_effect_moves_to_the_next_source_only_while_the_last_is_busy() =>
        Sandbox.Play(game =>
        {
            var sound = Stage.Spawn(SoundRig.Build()).Require<SoundController>();
            sound.PlaySFX(SFXType.click);
            // The wait lets the click run out, so that "writing" takes the first source again;
            // "upgrade" follows at once, finds it busy and moves to the second.
            game.Wait(1);
            sound.PlaySFX(SFXType.writing);
            sound.PlaySFX(SFXType.upgrade);
            // A value outside the enum must end in a log line, not an exception, and leave the two
            // playing clips as they are.
            sound.PlaySFX((SFXType)99);
            Assert.Equal(["writing", "upgrade"], sound.SFXAudioSources.Take(2).Select(source => source.Clip!.Name));
            Assert.Contains("Exception happen in PlaySFXByIndex", game.LogLines);
            sound.StopSFX(SFXType.writing);
            Assert.Equal("upgrade", sound.SFXAudioSources.Single(source => source.IsPlaying).Clip!.Name);
        });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void After_a_video_only_what_the_player_allows_comes_back(int music, int effects) =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("BGM_setting", music);
            LocalStore.SetInt("SFX_setting", effects);
            var sound = Stage.Spawn(SoundRig.Build()).Require<SoundController>();
            GameModeData.Instance.CurrentGameMode = GameModeData.GameMode.Weekly;
            sound.OnGameSceneStart();
            Assert.Equal(music == 1, sound.BGMAudioSource is { IsPlaying: true, Clip.Name: "music_weekly" });

            sound.OnVideoOpen("");
            // This place is spawned while the video is open, so it must start out muted without
            // having been there when OnVideoOpen ran.
            var lateShop = Stage.Spawn(SoundRig.Place("Lesson2", EnvironmentSFXType.lesson2)).Require<SoundSource>();
            Assert.True(sound.BGMAudioSource.Muted && lateShop.Muted);
            sound.OnVideoClose("");
            // Muted is the reverse of the setting: with music 1 and effects 0 the expected values
            // are (false, true, true), the late place following the effects setting.
            Assert.Equal(
                (music == 0, effects == 0, effects == 0),
                (sound.BGMAudioSource.Muted, sound.SFXAudioSources[0].Muted, lateShop.Muted)
            );
        });

    [Fact]
    public void Every_kind_of_place_sound_stands_somewhere_in_the_mall() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.Full, carsArrive: false);
            var placed = Stage.FindAll<Sound3DComponent>(includeInactive: true).Select(place => place.SoundType);
            Assert.Empty(Enum.GetValues<EnvironmentSFXType>().Except(placed));
        });

    [Fact]
    public void The_sea_the_cars_the_drones_and_the_helicopter_are_heard() =>
        Sandbox.Play(game =>
        {
            game.Boot(MallSize.New);
            Hear("Surf");
            Hear("Parking");

            SupplyData.Instance.HasBuild = true;
            SupplyData.Instance.AddReceiveSupplyNum();
            SupplyData.Instance.SetSupplyAsReady();
            Hear("Supplier0");

            game.LandHelicopter();
            HolicopterController.Instance.LeaveReward();
            Hear("TakeOff");

            void Hear(string id)
            {
                var source = Sound3DComponent.GetInstance(id)!.Owner.Require<SoundSource>();
                game.WaitUntil(() => source.IsPlaying, withinSeconds: 40);
            }
        });

    [Fact]
    public void A_place_stays_reachable_when_another_is_torn_down() =>
        Sandbox.Play(game =>
        {
            Stage.Spawn(SoundRig.Build());
            var oldStage = Stage.Spawn(SoundRig.Place("Lesson1", EnvironmentSFXType.lesson1));
            var newStage = Stage.Spawn(SoundRig.Place("Lesson1", EnvironmentSFXType.lesson1));
            // The older of two places with the same id goes last in and first out of use; its
            // removal must not take the newer one's entry along, or PlayShop(0) would find nothing
            // to play.
            oldStage.DestroyNow();
            SoundController.Instance.PlayShop(0);
            Assert.True(newStage.Require<SoundSource>().IsPlaying);
        });
}

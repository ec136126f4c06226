/*
 * Checks how the school's SoundController follows the stored switches, spreads effects over its
 * sources and mutes the sounds placed in the school, and that the clip tables are complete. The
 * two controller tests spawn a rig without booting the game, so they write the setting to
 * LocalStore first and call OnGameSceneStart themselves. From then on they drive the controller
 * directly and read the state of its audio sources.
 */
using Varnholt.Scenes;

namespace Varnholt.Tests;

using EnvironmentSFXType = School.EnvironmentSFXType;
using SFXType = School.SFXType;
using SoundController = School.SoundController;

public class SchoolSoundControllerTests
{
    static SoundController Rig() => Stage.Spawn(SchoolSoundLayout.Rig()).Require<SoundController>();

    [Fact]
    public void Effects_take_turns_on_the_ring_and_stay_silent_while_switched_off() =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("SFX_setting", 0);
            var sound = Rig();
            var coin = Stage.Spawn(
                SchoolSoundLayout.Place(SoundController.ClassroomCoinSoundId(0), EnvironmentSFXType.coin_classroom)
            );
            sound.OnGameSceneStart();
            Assert.True(sound.SFXAudioSources.All(source => source.Muted) && coin.Require<SoundSource>().Muted);

            sound.PlaySFX(SFXType.button);
            sound.PlaySFX(SFXType.panel);
            // Two effects played in a row land on sources 0 and 1, so the second does not replace
            // the first.
            Assert.Equal(
                ["school_button", "school_panel"],
                sound.SFXAudioSources.Take(2).Select(source => source.Clip!.Name)
            );
            game.Wait(1);
            sound.PlaySFX(SFXType.upgrade);
            // Three effects have been played by now, yet the index stands at 1: it is no plain
            // count of the effects.
            Assert.Equal(1, sound.CurrentSFXPlayingAudioSourceIndex);

            sound.PlayClassroomCoin(0);
            // Muted and playing are separate states: the coin's source was muted above and still
            // counts as playing.
            Assert.True(coin.Require<SoundSource>().IsPlaying);
            Assert.Equal("classroom_coin_1", coin.Require<School.Sound3DComponent>().ID);
        });

    [Fact]
    public void After_a_video_the_music_stays_as_the_player_left_it() =>
        Sandbox.Play(game =>
        {
            LocalStore.SetInt("BGM_setting", 0);
            var sound = Rig();
            sound.OnGameSceneStart();
            Assert.False(sound.BGMAudioSource.IsPlaying);
            // Started on the source itself, so that PauseBGM finds music playing; with the setting
            // at 0 it must leave the source as it is.
            sound.BGMAudioSource.Play();
            sound.PauseBGM();
            Assert.True(sound.BGMAudioSource.IsPlaying);

            sound.OnVideoOpen("game_vip");
            // Spawned while the video is already open: a sound that arrives late must be muted
            // too.
            var train = Stage.Spawn(
                SchoolSoundLayout.Place(SoundController.TrainSoundId, EnvironmentSFXType.enviroment_train)
            );
            Assert.True(
                sound.BGMAudioSource.Muted && sound.SFXAudioSources[0].Muted && train.Require<SoundSource>().Muted
            );
            // Closing the video unmutes the effects and the train, but the music stays muted
            // because BGM_setting is 0.
            sound.OnVideoClose("game_vip");
            Assert.Equal(
                (true, false, false),
                (sound.BGMAudioSource.Muted, sound.SFXAudioSources[0].Muted, train.Require<SoundSource>().Muted)
            );
        });

    [Fact]
    public void The_music_is_a_loop_of_at_least_half_a_minute_and_no_sound_clips() =>
        Sandbox.Play(_ =>
        {
            Assert.True(SchoolMusic.Campus is { Loops: true, Seconds: >= 30 });
            SoundClip[] all = [.. SchoolEffects.Clips, .. SchoolPlaceSounds.Clips, SchoolMusic.Campus];
            // A new enum value without a clip fails here, as each table must have as many clips as
            // its enum has values.
            Assert.Equal(Enum.GetValues<SFXType>().Length, SchoolEffects.Clips.Length);
            Assert.Equal(Enum.GetValues<EnvironmentSFXType>().Length, SchoolPlaceSounds.Clips.Length);
            // A silent clip fails the lower bound; the upper one is the clip's own Peak, with
            // 0.001 to spare for rounding.
            Assert.All(all, clip => Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, clip.Peak + 1e-3f));
            Assert.Equal(all.Length, all.Select(clip => clip.Name).Distinct().Count());
        });
}

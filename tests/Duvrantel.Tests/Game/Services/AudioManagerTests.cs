/*
 * Checks AudioManager against a recording sound device, which notes the clips asked for and the
 * voices started instead of making sound. The constructor builds a headless host with an empty
 * scene before each test. Volumes come from the player's record, so tests set them on User and
 * compare the voices, and sometimes the saved file, with them.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;
using Duvrantel.Tests.Game.Data;

namespace Duvrantel.Tests.Game.Services;

[Collection("DataStore")]
public sealed class AudioManagerTests : DataStoreTest
{
    /// <summary>
    /// The listed clips are the ones the device has; any other name, such as upgrade, counts as
    /// missing.
    /// </summary>
    private readonly RecordingSoundDevice _sound = new(
        "Audios/Common/click", "Audios/Common/coin", "Audios/Common/lv2_spin", "Audios/BGM/hall_bgm", "Audios/BGM/lv1_bgm");
    private readonly HeadlessHost _host;

    public AudioManagerTests()
    {
        var services = new StageServices { Art = new FolderArtStore("/nonexistent"), ResourceRoot = "/nonexistent", Sound = _sound };
        _host = new HeadlessHost(services, new Vector2(1920, 1080));
        _host.Director.Scenes.Register(new SceneDefinition("Empty", [], _ => { }));
        _host.Director.Scenes.Load("Empty");
        // Makes the loaded scene current before a test plays anything.
        _host.Step();
    }

    private static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void Effects_play_the_named_clip_at_the_record_volume_and_the_pool_grows_only_when_all_play()
    {
        User.m_SoundVolume = 0.25f;
        // None of the effects has finished, so each call needs a source of its own and the pool
        // reaches 6.
        for (var i = 0; i < 6; i++)
            Audio.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        Assert.Equal(6, Audio.Sources.Count);
        Assert.All(_sound.Voices.Values, v => Assert.Equal(("Audios/Common/click", 0.25f, false), (v.Clip, v.Volume, v.Loop)));
        // Six plays load the clip once.
        Assert.Single(_sound.Asked, "Audios/Common/click");

        _sound.FinishEffects();
        Audio.PlayAudio(AudioName.lv2_spin, AudioManager.CommonFolder);
        Assert.Equal(6, Audio.Sources.Count);
        // With every effect finished, the first source is taken again and the pool stays at 6.
        Assert.Equal("lv2_spin", Audio.Sources[0].clip!.name);
    }

    [Fact]
    public void A_missing_clip_is_asked_for_once_and_plays_nothing()
    {
        Audio.PlayAudio(AudioName.upgrade, AudioManager.CommonFolder);
        Audio.PlayAudio(AudioName.upgrade, AudioManager.CommonFolder);
        // The failed lookup is remembered too, so the second call does not ask the device again.
        Assert.Single(_sound.Asked, "Audios/Common/upgrade");
        Assert.Empty(_sound.Voices);
    }

    [Fact]
    public void Music_loops_replaces_the_track_playing_and_restarts_the_same_one()
    {
        User.m_MusicVolume = 0.5f;
        Audio.PlayBgAudio(AudiobgName.hall_bgm, AudioManager.MusicFolder);
        Audio.PlayBgAudio(AudiobgName.lv1_bgm, AudioManager.MusicFolder);
        var playing = Assert.Single(_sound.Playing);
        Assert.Equal(("Audios/BGM/lv1_bgm", true, 0.5f), (playing.Clip, playing.Loop, playing.Volume));
        Assert.Equal(AudiobgName.lv1_bgm, Audio.CurrentMusic);

        Audio.PlayBgAudio(AudiobgName.lv1_bgm, AudioManager.MusicFolder);
        Assert.Single(_sound.Playing);
        // Each start makes a new voice: hall, level 1, and level 1 again. The single one playing
        // shows the restart ended its predecessor.
        Assert.Equal(3, _sound.Voices.Count);
    }

    [Fact]
    public void Volume_changes_reach_only_their_kind_and_are_saved()
    {
        Audio.PlayBgAudio(AudiobgName.hall_bgm, AudioManager.MusicFolder);
        Audio.PlayAudio(AudioName.coin, AudioManager.CommonFolder);
        // Voices are numbered from 1 in the order they start, so the music is 1 and the effect 2.
        var music = _sound.Voices[1];
        var effect = _sound.Voices[2];

        Audio.SetAudioVolume(0);
        Assert.Equal((0f, 1f), (effect.Volume, music.Volume));
        Audio.SetBgAudioVolume(0);
        Assert.Equal(0f, music.Volume);
        Assert.Equal((0f, 0f), (OnDisk().m_SoundVolume, OnDisk().m_MusicVolume));

        Audio.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        // An effect started after the change takes the saved 0, not the volume of earlier effects.
        Assert.Equal(0f, _sound.Voices[3].Volume);
    }

    [Fact]
    public void Stopping_an_effect_never_stops_music_and_the_scene_change_ends_both()
    {
        Audio.PlayBgAudio(AudiobgName.hall_bgm, AudioManager.MusicFolder);
        Audio.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        // The type of the name picks what is stopped: AudioName for effects, AudiobgName for
        // music.
        Audio.StopAudio(AudioName.click);
        Assert.Equal(["Audios/BGM/hall_bgm"], _sound.Playing.Select(v => v.Clip));

        Audio.StopAudio(AudiobgName.hall_bgm);
        Assert.Empty(_sound.Playing);
        // A source that kept its loop flag could repeat the next clip played on it.
        Assert.All(Audio.Sources, s => Assert.False(s.loop));

        Audio.PlayBgAudio(AudiobgName.lv1_bgm, AudioManager.MusicFolder);
        _host.Director.Scenes.Load("Empty");
        _host.Step(2);
        Assert.Empty(_sound.Playing);
    }

    [Fact]
    public void A_finished_scene_load_starts_the_music_named_for_it()
    {
        AudioManager.ConnectSceneMusic();
        try
        {
            // The hook is called directly with the track for Level1, so no machine scene has to
            // load.
            ScenesManager.PlaySceneMusic!(ScenesManager.GetBgAudiobySceneName("Level1"));
            Assert.Equal(["Audios/BGM/lv1_bgm"], _sound.Playing.Select(v => v.Clip));
        }
        finally
        {
            // The hook is static and would outlive this test, calling into its audio from later
            // scene loads.
            ScenesManager.PlaySceneMusic = null;
        }
    }

    [Fact]
    public void A_rising_balance_plays_the_coin_sound_and_a_falling_one_plays_nothing()
    {
        AudioManager.ConnectRecordSounds();
        User.m_Balances -= 10;
        // Writing the same balance is not a rise, so it must stay silent as well.
        User.m_Balances = User.m_Balances;
        Assert.Empty(_sound.Voices);
        User.m_Balances += 10;
        Assert.Equal(["Audios/Common/coin"], _sound.Playing.Select(v => v.Clip));
    }
}

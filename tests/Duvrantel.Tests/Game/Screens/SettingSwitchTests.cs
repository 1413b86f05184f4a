/*
 * Checks the settings switch for music and sound: what it shows for a volume, what a tap writes,
 * and that the value reaches the disk. Switch builds one by hand, and each case runs the same
 * steps for its own kind while watching the other volume.
 */
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Tests.Game.Data;

namespace Duvrantel.Tests.Game.Screens;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which keeps tests on the shared store
/// apart.
/// </summary>
[Collection("DataStore")]
public sealed class SettingSwitchTests : DataStoreTest
{
    private static SettingPanelMusicSoundBtn Switch(SettingPanelMusicSoundBtn.SetType kind)
    {
        var obj = new SceneObject("Switch" + kind);
        obj.AddComponent<Button>();
        var rect = obj.AddComponent<SettingPanelMusicSoundBtn>();
        // Kind and rectangles are set before the first step, after which the switch must show its
        // state.
        rect.mSetType = kind;
        rect.OpenRect = new SceneObject("Open", obj);
        rect.CloseRect = new SceneObject("Close", obj);
        return rect;
    }

    [Theory]
    [InlineData(SettingPanelMusicSoundBtn.SetType.Music)]
    [InlineData(SettingPanelMusicSoundBtn.SetType.Sound)]
    public void The_rectangle_switch_shows_on_for_any_volume_but_0_and_a_tap_toggles_0_and_1(SettingPanelMusicSoundBtn.SetType kind)
    {
        float Volume() => kind == SettingPanelMusicSoundBtn.SetType.Music ? User.m_MusicVolume : User.m_SoundVolume;
        // Half volume is neither value a tap writes, so it also reveals a change to the wrong
        // volume.
        User.m_MusicVolume = User.m_SoundVolume = 0.5f;
        var rect = Switch(kind);
        Host.Step();
        Assert.Equal((SettingPanelMusicSoundBtn.BtnType.Open, true, false),
            (rect.mBtnType, rect.OpenRect!.ActiveSelf, rect.CloseRect!.ActiveSelf));

        rect.mBtn!.OnClick.Invoke();
        Assert.Equal((0f, SettingPanelMusicSoundBtn.BtnType.Close, false, true),
            (Volume(), rect.mBtnType, rect.OpenRect.ActiveSelf, rect.CloseRect.ActiveSelf));
        Assert.Equal(0f, kind == SettingPanelMusicSoundBtn.SetType.Music ? OnDisk().m_MusicVolume : OnDisk().m_SoundVolume);
        // The other volume is left alone.
        Assert.Equal(0.5f, kind == SettingPanelMusicSoundBtn.SetType.Music ? User.m_SoundVolume : User.m_MusicVolume);

        rect.mBtn.OnClick.Invoke();
        // Switching back on gives full volume; the earlier 0.5 is not restored.
        Assert.Equal((1f, SettingPanelMusicSoundBtn.BtnType.Open), (Volume(), rect.mBtnType));
    }
}

using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The settings switch that shows one of two rectangles, the on or the off look, for the music or the sound
/// volume: on while the volume is not 0; a tap turns it off (0) or on (1).
/// </summary>
public sealed class SettingPanelMusicSoundBtn : Component
{
    public enum SetType
    {
        Music = 0,
        Sound = 1,
    }

    public enum BtnType
    {
        Open = 0,
        Close = 1,
    }

    public SetType mSetType;
    public BtnType mBtnType;
    public SceneObject? OpenRect;
    public SceneObject? CloseRect;

    public Button? mBtn { get; private set; }

    protected override void OnCreate()
    {
        mBtn = GetComponent<Button>();
        mBtn?.OnClick.Add(OnClick);
        UpdateBtnType();
    }

    // A switch put together in code gets its kind and rectangles after its creation; it shows its state from
    // the first frame on.
    protected override void OnStart() => UpdateBtnType();

    /// <summary>Shows the rectangle of the volume's state; a kind other than music or sound keeps its stored look.</summary>
    public void UpdateBtnType()
    {
        if (mSetType is SetType.Music or SetType.Sound && DataManager.HasInstance)
            mBtnType = Volume == 0 ? BtnType.Close : BtnType.Open;
        OpenRect?.SetActive(mBtnType == BtnType.Open);
        CloseRect?.SetActive(mBtnType == BtnType.Close);
    }

    public void OnClick()
    {
        AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        var next = Volume == 0 ? 1f : 0f;
        if (mSetType == SetType.Sound)
            AudioManager.Instance.SetAudioVolume(next);
        else if (mSetType == SetType.Music)
            AudioManager.Instance.SetBgAudioVolume(next);
        UpdateBtnType();
    }

    private float Volume
    {
        get
        {
            var record = DataManager.Instance.m_UserInfo;
            return mSetType == SetType.Sound ? record.m_SoundVolume : record.m_MusicVolume;
        }
    }
}

/*
 * The look is worked out afresh from the volume in the user record at each redraw, with no on/off
 * flag stored here. The base class handles start, tap and redraw; its subclasses pair a volume
 * field with the matching AudioManager setter. A tap calls that setter first and redraws after, so
 * the picture shows what the record then holds.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// A picture switch of the settings panel: on while its volume is not 0; a tap turns it off (0) or on (1). Its
/// icon, when it has one, follows the switch.
/// </summary>
public abstract class VolumeSwitch : UIBehaviour
{
    public Image? m_image;
    public string m_Open_spr = "ui/toggle_on";
    public string m_Close_spr = "ui/toggle_off";
    public Image? icon;
    public string iconOn = "";
    public string iconOff = "";
    private bool bound;

    protected abstract float Volume { get; }

    protected abstract void SetVolume(float volume);

    public bool IsOn => Volume != 0;

    protected override void OnStart()
    {
        // A second start must not add the listener again, or one tap would switch twice.
        if (bound)
            return;
        bound = true;
        m_image ??= GetComponent<Image>();
        Update_st();
        AddButtonListener(OnClick);
    }

    public void Update_st()
    {
        if (m_image is not null)
            m_image.Sprite = UiKit.Sprite(IsOn ? m_Open_spr : m_Close_spr);
        // iconOn alone decides whether the icon is swapped, so set iconOff along with it.
        if (icon is not null && iconOn.Length > 0)
            icon.Sprite = UiKit.Sprite(IsOn ? iconOn : iconOff);
    }

    public void OnClick()
    {
        AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        // The earlier level is not kept: 0.4 goes to 0, and the next tap gives 1.
        SetVolume(Volume == 0 ? 1 : 0);
        Update_st();
    }

    protected static UserInfo User => DataManager.Instance.m_UserInfo;
}

/// <summary>The music switch.</summary>
public sealed class SetPanelMusicBtn : VolumeSwitch
{
    protected override float Volume => User.m_MusicVolume;

    protected override void SetVolume(float volume) => AudioManager.Instance.SetBgAudioVolume(volume);
}

/// <summary>The sound-effects switch.</summary>
public sealed class SetPanelSoundBtn : VolumeSwitch
{
    protected override float Volume => User.m_SoundVolume;

    protected override void SetVolume(float volume) => AudioManager.Instance.SetAudioVolume(volume);
}

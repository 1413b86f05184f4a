using System.Numerics;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The settings: music and sound switches and the support mail. It opens out of the settings button and
/// shrinks back into it; it never holds the machine's rounds.
/// </summary>
public sealed class SettingPanel : UIPanel
{
    public Button? mClose;
    public bool isClose;

    public override void Validate()
    {
        base.Validate();
        mClose?.OnClick.Add(OnClose);
        var inMachine = Director.HasCurrent && Director.Current.Scenes.Active.Name.Contains("Level", StringComparison.Ordinal);
        mInitPos = inMachine ? new Vector2(-781, -418) : new Vector2(-595, -461);
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        mInitPos = PanelAnchor.Of("btn_setup", this, mInitPos);
        isClose = false;
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            isClose = true;
        });
    }

    public void OnClose()
    {
        AudioManager.Instance.PlayAudio(AudioName.close, AudioManager.CommonFolder);
        if (!isClose)
            return;
        isClose = false;
        UIPanelManager.Instance.PopPanel(UIPanelType.SettingPanel);
    }
}

/// <summary>Opens a mail to the support mailbox with the device and version in its subject.</summary>
public sealed class SettingPanelSupportBtn : UIBehaviour
{
    public const string SubjectFormat = " Feedback From Duvrantel Google[{0}][{1}]";

    private bool bound;

    protected override void OnStart()
    {
        if (bound)
            return;
        bound = true;
        AddButtonListener(OnClick);
    }

    public static string Subject => string.Format(System.Globalization.CultureInfo.InvariantCulture, SubjectFormat,
        DeviceServices.Current.DeviceModel, DeviceServices.Current.ApplicationVersion);

    public void OnClick()
    {
        AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        SDKManager.Instance.SendEmail(DeviceServices.Settings.SupportMailbox, Subject, "");
    }
}

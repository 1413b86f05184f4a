using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Framework.Scheduler;
using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The first-run consent dialog: the terms of use and the privacy policy open outside the game, Accept lets the
/// player in for good, and closing it without accepting quits.
/// </summary>
public sealed class WelcomeUICtrl : Component
{
    public const string resPath = "CommonTools/WelcomeUI";
    public const string AcceptKey = "isAcceptPrivateKey";

    public SceneObject? _content { get; private set; }
    public Button? _acceptButton { get; private set; }
    public Button? _termsButton { get; private set; }
    public Button? _privacyPolicy { get; private set; }
    public Button? _closeUI { get; private set; }
    public Action<bool>? _onfinish { get; set; }

    private bool _accepted;

    /// <summary>Whether the player accepted; only a stored 1 counts.</summary>
    public static bool isAcceptPrivate
    {
        get => DeviceServices.Preferences.GetInt(AcceptKey, 0) == 1;
        set => DeviceServices.Preferences.SetInt(AcceptKey, value ? 1 : 0);
    }

    /// <summary>Asks for consent under <paramref name="tfParent"/>, or answers true at once when it was given before.</summary>
    public static void Show(SceneObject? tfParent, Action<bool>? callback)
    {
        if (isAcceptPrivate)
        {
            callback?.Invoke(true);
            return;
        }
        var dialog = Director.Current.Resources.Instantiate(resPath, tfParent)
            ?? throw new InvalidOperationException($"There is no template at \"{resPath}\".");
        dialog.GetComponent<WelcomeUICtrl>()!._onfinish = callback;
    }

    protected override void OnStart()
    {
        _content = Owner.Find("Content");
        _acceptButton = _content?.Find("Accept")?.GetComponent<Button>();
        _termsButton = _content?.Find("Terms")?.GetComponent<Button>();
        _privacyPolicy = _content?.Find("privacy")?.GetComponent<Button>();
        _closeUI = _content?.Find("Close")?.GetComponent<Button>();
        _acceptButton?.OnClick.Add(OnAccept);
        _termsButton?.OnClick.Add(() => DeviceServices.Current.OpenUrl(MainPageLogic.TermsUrl));
        _privacyPolicy?.OnClick.Add(() => DeviceServices.Current.OpenUrl(MainPageLogic.PrivacyUrl));
        _closeUI?.OnClick.Add(() => SDKManager.Instance.QuitGame());
        AnimationExtent.OrderPlay(_content?.GetComponent<ClipPlayer>());
    }

    private void OnAccept()
    {
        // A second tap while the dialog closes must not answer twice.
        if (_accepted)
            return;
        _accepted = true;
        AnimationExtent.ReserverPlay(_content?.GetComponent<ClipPlayer>());
        isAcceptPrivate = true;
        SchudleManger.Instance.Schudle(() =>
        {
            _onfinish?.Invoke(true);
            SceneObject.Destroy(Owner);
        }, 0.5f, Owner);
    }
}

using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The short ad-break animation played before an interstitial: its near-end event shows the advertisement, its end
/// event lets the caller go on, and then the overlay removes itself.
/// </summary>
public sealed class GapHintUI : Component, IClipEventReceiver
{
    public const string resPath = "CommonTools/GapHintUI";

    public Action? onWillOverShow { get; set; }
    public Action? onOverShow { get; set; }

    /// <summary>Plays the overlay once under <paramref name="tfParent"/>.</summary>
    public static GapHintUI ShowRestAdsUICtrl(SceneObject? tfParent, Action? onWillOverShow, Action? onOverShow)
    {
        var overlay = Director.Current.Resources.Instantiate(resPath, tfParent)
            ?? throw new InvalidOperationException($"There is no template at \"{resPath}\".");
        var hint = overlay.GetComponent<GapHintUI>()!;
        hint.onWillOverShow = onWillOverShow;
        hint.onOverShow = onOverShow;
        return hint;
    }

    public void OnAnimWillEnd() => onWillOverShow?.Invoke();

    public void OnAnimEnd()
    {
        onOverShow?.Invoke();
        SceneObject.Destroy(Owner);
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent e)
    {
        if (e.Function == nameof(OnAnimWillEnd))
            OnAnimWillEnd();
        else if (e.Function == nameof(OnAnimEnd))
            OnAnimEnd();
    }
}

using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>A bar button: a button component that runs one action when clicked.</summary>
public class SlotBtnBase : Component
{
    public Node tf = null!;
    public UIButton? mBtn;
    public Image? mImage;

    protected override void OnCreate()
    {
        // Panels find the button that opened them by its name, to shrink back into it.
        UIManager.Instance.RegistUIObject(Owner.Name, Owner);
        Validate();
        mBtn?.OnClick.Add(OnClickComplete);
    }

    public virtual void Validate()
    {
        tf = Node;
        mBtn = GetComponent<UIButton>();
        mImage = GetComponent<Image>();
    }

    public virtual void OnClickComplete() => Util.Debug.Log("OnClick");

    protected static void PlayClick(Framework.Audio.AudioName name) =>
        Framework.Audio.AudioManager.Instance.PlayAudio(name, Framework.Audio.AudioManager.CommonFolder);
}

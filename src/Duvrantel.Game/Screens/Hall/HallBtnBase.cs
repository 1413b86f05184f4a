using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// A lobby button: registered under its object's name so panels can grow out of it, with its button and image
/// taken at creation and a tap handed to <see cref="OnClickComplete"/>.
/// </summary>
public abstract class HallBtnBase : UIBehaviour
{
    public Node tf { get; private set; } = null!;
    public Button? mBtn { get; private set; }
    public Image? mImage { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Validate();
        mBtn?.OnClick.Add(OnClickComplete);
    }

    public virtual void Validate()
    {
        tf = Node;
        mBtn = GetComponent<Button>();
        mImage = GetComponent<Image>();
    }

    public virtual void OnClickComplete() => Util.Debug.Log("OnClick");

    protected static void PlayClick() => AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
}

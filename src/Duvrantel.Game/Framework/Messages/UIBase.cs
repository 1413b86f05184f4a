using Duvrantel.Game.Framework.Panels;

namespace Duvrantel.Game.Framework.Messages;

/// <summary>A UI component that receives messages of the UI block through the scene's UI registry.</summary>
public abstract class UIBase : MonoBase
{
    public ushort[]? msgIds { get; set; }

    public void RegistSelf(MonoBase mono, params ushort[] msgs) => UIManager.Instance.RegisMsg(mono, msgs);

    public void UnRegistSelf(MonoBase mono, params ushort[] msgs) => UIManager.Instance.unRegistMsg(mono, msgs);

    public void SendMsg(MsgBase msg) => UIManager.Instance.SendMsg(msg);

    protected override void OnDestroy()
    {
        if (msgIds is not null && UIManager.HasInstance)
            UnRegistSelf(this, msgIds);
    }
}

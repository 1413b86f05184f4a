using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Messages;

/// <summary>
/// Routes a message to the manager that owns its block. A scene places one when it needs routing between blocks.
/// The four owners are listed here rather than by the owners themselves, so a block is reachable before its
/// manager's type has ever been touched.
/// </summary>
public sealed class MsgCenter : Component
{
    private static readonly Dictionary<ManagerID, Action<MsgBase>> s_owners = new()
    {
        [ManagerID.GameManager] = m => GameManager.Instance.SendMsg(m),
        [ManagerID.AudioManager] = m => AudioManager.Instance.SendMsg(m),
        [ManagerID.ScenesManager] = m => ScenesManager.Instance.SendMsg(m),
        [ManagerID.UIManager] = m => UIManager.Instance.SendMsg(m),
    };

    public static MsgCenter? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    public void SendToMsg(MsgBase tmpMsg) => AnasysisMsg(tmpMsg);

    /// <summary>Hands the message to its block owner; a block without an owner drops it quietly.</summary>
    public void AnasysisMsg(MsgBase tmpMsg)
    {
        if (s_owners.TryGetValue(tmpMsg.GetManager(), out var send))
            send(tmpMsg);
    }

    /// <summary>Routes through the scene's router, or drops the message when the scene has none.</summary>
    internal static void Route(MsgBase msg) => Instance.Alive()?.AnasysisMsg(msg);
}

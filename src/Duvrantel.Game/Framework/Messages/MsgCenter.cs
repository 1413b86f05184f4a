using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Messages;

/// <summary>
/// Routes a message to the manager that owns its block. A scene places one when it needs routing between blocks;
/// each block owner registers how it takes its messages.
/// </summary>
public sealed class MsgCenter : Component
{
    private static readonly Dictionary<ManagerID, Action<MsgBase>> s_owners = new()
    {
        [ManagerID.GameManager] = m => GameManager.Instance.SendMsg(m),
    };

    public static MsgCenter? Instance { get; private set; }

    /// <summary>Names the manager that takes the messages of a block, through its own send.</summary>
    public static void RegisterOwner(ManagerID block, Action<MsgBase> send) => s_owners[block] = send;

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

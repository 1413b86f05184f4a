using Duvrantel.Game.Framework.Messages;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Framework;

/// <summary>
/// What every manager has whatever its type: the message registry, a chain of receivers per message id. The
/// stage's start step is closed here because a manager's <c>OnStart</c> hook runs inside its creation step instead;
/// a manager that needs the step before its first frame overrides <see cref="OnFirstFrame"/>.
/// </summary>
public abstract class ManagerBase : MonoBase
{
    private readonly Dictionary<ushort, EventNode> eventTree = [];

    /// <summary>The manager outlives scene changes; later copies destroy themselves.</summary>
    public bool global { get; protected set; }

    /// <summary>Links a node at the end of the id's chain (a receiver may be registered more than once).</summary>
    public void RegisMsg(ushort msgid, EventNode node)
    {
        if (!eventTree.TryGetValue(msgid, out var first))
        {
            eventTree.Add(msgid, node);
            return;
        }
        var last = first;
        while (last._next is not null)
            last = last._next;
        last._next = node;
    }

    public void RegisMsg(MonoBase mono, params ushort[] msgs)
    {
        foreach (var id in msgs)
            RegisMsg(id, new EventNode(mono));
    }

    /// <summary>Removes the first registration of a receiver under an id; others stay in order.</summary>
    public void unRegisMsg(ushort msgid, MonoBase node)
    {
        if (!eventTree.TryGetValue(msgid, out var first))
            return;
        if (first.data == node)
        {
            if (first._next is { } second)
            {
                first.data = second.data;
                first._next = second._next;
            }
            else
            {
                eventTree.Remove(msgid);
            }
            return;
        }
        for (var prev = first; prev._next is { } link; prev = link)
        {
            if (link.data == node)
            {
                prev._next = link._next;
                return;
            }
        }
    }

    public void unRegistMsg(MonoBase mono, params ushort[] msgs)
    {
        foreach (var id in msgs)
            unRegisMsg(id, mono);
    }

    /// <summary>Delivers a message to every receiver of its id in registration order.</summary>
    public override void ProcessEvent(MsgBase tmpMsg)
    {
        if (!eventTree.TryGetValue(tmpMsg.msgId, out var node))
        {
            Debug.LogError("msg not contain msgid == " + tmpMsg.msgId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Debug.LogError("Msg Manager == " + tmpMsg.GetManager());
            return;
        }
        for (; node is not null; node = node._next)
            node.data.ProcessEvent(tmpMsg);
    }

    /// <summary>
    /// Delivers a message of the manager's own block to its registry; any other goes to the scene's router, which
    /// hands it to the owner of its block.
    /// </summary>
    protected void SendWithinBlock(ManagerID ownBlock, MsgBase msg)
    {
        if (msg.GetManager() == ownBlock)
            ProcessEvent(msg);
        else
            MsgCenter.Route(msg);
    }

    /// <summary>The receivers registered under an id, in delivery order.</summary>
    public IEnumerable<MonoBase> ReceiversOf(ushort msgid)
    {
        for (var node = eventTree.GetValueOrDefault(msgid); node is not null; node = node._next)
            yield return node.data;
    }

    protected sealed override void OnStart() => OnFirstFrame();

    /// <summary>The stage's step before the object's first frame.</summary>
    protected virtual void OnFirstFrame()
    {
    }
}

namespace Duvrantel.Game.Framework.Messages;

/// <summary>A message carrying one payload.</summary>
public class MsgData<T>(ushort msgId, T data) : MsgBase(msgId)
{
    public T m_data { get; set; } = data;
}

namespace Duvrantel.Game.Framework.Messages;

/// <summary>One link of an id's receiver chain.</summary>
public sealed class EventNode(MonoBase receiver)
{
    public MonoBase data { get; set; } = receiver;

    public EventNode? _next { get; set; }
}

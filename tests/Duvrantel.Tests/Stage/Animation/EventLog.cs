using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage.Animation;

/// <summary>Notes every clip event its object receives, and can act on one by name.</summary>
internal sealed class EventLog : Component, IClipEventReceiver
{
    public List<string> Got { get; } = new();
    public Action<ClipEvent>? OnEvent { get; set; }

    public void OnClipEvent(ClipEvent e)
    {
        Got.Add(e.StringParameter is { } s ? $"{e.Function}:{s}" : e.Function);
        OnEvent?.Invoke(e);
    }
}

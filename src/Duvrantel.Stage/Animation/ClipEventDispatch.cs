using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.Animation;

internal static class ClipEventDispatch
{
    /// <summary>Hands the event to every receiving component of the object; one that throws is logged.</summary>
    public static void Send(SceneObject owner, ClipEvent e)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IClipEventReceiver receiver || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                receiver.OnClipEvent(e);
            }
            catch (Exception ex)
            {
                Log.Error($"Clip event {e.Function} on '{owner.Path()}'", ex);
            }
        }
    }
}

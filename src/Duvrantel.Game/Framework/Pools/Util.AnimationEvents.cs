using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Particles;

namespace Duvrantel.Game.Util;

public static partial class Util
{
    /// <summary>An event that calls <paramref name="functionName"/> at <paramref name="time"/> seconds into a clip.</summary>
    public static ClipEvent AnimationEvent(string functionName, float time) => new(functionName, time);

    public static ClipEvent AnimationEvent(string functionName, float time, string parameter) =>
        new(functionName, time) { StringParameter = parameter };

    public static ClipEvent AnimationEvent(string functionName, float time, float parameter) =>
        new(functionName, time) { FloatParameter = parameter };

    public static ClipEvent AnimationEvent(string functionName, float time, int parameter) =>
        new(functionName, time) { IntParameter = parameter };

    public static ClipEvent AnimationEvent(string functionName, float time, object parameter) =>
        new(functionName, time) { ObjectParameter = parameter };

    /// <summary>
    /// Adds the event to the first clip of the animator's controller named exactly <paramref name="clipName"/>;
    /// nothing when there is none.
    /// </summary>
    public static void AddAnimationEvent(Animator animator, string clipName, ClipEvent animationEvent)
    {
        if (animator.Controller is not { } controller)
            return;
        foreach (var clip in controller.Clips)
        {
            if (clip.Name == clipName)
            {
                clip.AddEvent(animationEvent);
                return;
            }
        }
    }

    /// <summary>Emits <paramref name="count"/> particles at once with emission switched on, then switches it off.</summary>
    public static ParticleEmitter Emit(ParticleEmitter emitter, int count)
    {
        emitter.EmissionEnabled = true;
        emitter.Emit(count);
        emitter.EmissionEnabled = false;
        return emitter;
    }
}

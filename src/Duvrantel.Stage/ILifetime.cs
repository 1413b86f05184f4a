namespace Duvrantel.Stage;

/// <summary>Something that can end, such as a scene object. Work tied to it (tweens, routines) stops quietly once it has.</summary>
public interface ILifetime
{
    /// <summary>False once the owner has been destroyed.</summary>
    bool IsAlive { get; }
}

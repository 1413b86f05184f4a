using System.Runtime.ExceptionServices;
using Duvrantel.Game.Data;

namespace Duvrantel.Game.Framework;

/// <summary>
/// A manager reached as <c>T.Instance</c>: the live one, else one found in the scene, else one made from the
/// template "ManagerTemplates/&lt;T&gt;", else a new bare object carrying T. A global manager stores itself when it
/// is created and lives across scene changes; a second copy destroys itself.
/// </summary>
public abstract class ManagerBase<T> : ManagerBase where T : ManagerBase<T>, new()
{
    private static T? instance;
    private static ExceptionDispatchInfo? s_creationFault;
    private bool _discarded;

    /// <summary>The one live manager of this type, found or created.</summary>
    public static T Instance
    {
        get
        {
            var live = instance;
            if (live is not null && live.IsAlive)
                return live;
            return instance = InstanceLookup.FindOrCreate<T>(TakeCreationFault);
        }
    }

    /// <summary>True while a live manager of this type is stored or placed in the scene.</summary>
    public static bool HasInstance => instance is { IsAlive: true } || InstanceLookup.FindLive<T>() is not null;

    private static void TakeCreationFault()
    {
        var fault = s_creationFault;
        s_creationFault = null;
        fault?.Throw();
    }

    /// <summary>
    /// The creation step: logging follows the build setting, a global manager stores itself (or, as a later copy,
    /// removes itself), then the <see cref="OnStart"/> hook runs. A hook that throws leaves no manager behind.
    /// </summary>
    protected override void OnCreate()
    {
        Util.Debug.Enable = AppConst.IsOpenLog;
        if (global)
        {
            if (instance is { IsAlive: true } live && !ReferenceEquals(live, this))
            {
                Discard();
                return;
            }
            Owner.KeepAlive = true;
            instance = (T)this;
        }
        try
        {
            OnStart();
        }
        catch (Exception e)
        {
            if (ReferenceEquals(instance, this))
                instance = null;
            Discard();
            s_creationFault = ExceptionDispatchInfo.Capture(e);
            if (!InstanceLookup.Creating)
            {
                s_creationFault = null;
                Stage.Hosting.Log.Error($"Creating {typeof(T).Name}", e);
            }
        }
    }

    // Off at once so no lookup finds it, gone at the end of the frame.
    private void Discard()
    {
        _discarded = true;
        Enabled = false;
        Stage.Scenes.SceneObject.Destroy(Owner);
    }

    /// <summary>Runs at the end of the creation step; empty in the base.</summary>
    protected new virtual void OnStart()
    {
    }

    /// <summary>True for a copy that removed itself because another was live or its start failed.</summary>
    protected bool Discarded => _discarded;

    /// <summary>Forgets the stored manager, destroying its object now.</summary>
    protected static void DropInstance()
    {
        var live = instance;
        instance = null;
        if (live is { IsAlive: true } && Stage.Director.HasCurrent)
            Stage.Scenes.SceneObject.DestroyImmediate(live.Owner);
    }
}

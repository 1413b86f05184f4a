using Duvrantel.Game.Framework.Messages;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>The scene's registry of named UI objects: the anchors panels and machines look up by name.</summary>
public sealed class UIManager : ManagerBase<UIManager>
{
    private readonly Dictionary<string, SceneObject> sonMenbers = new(StringComparer.Ordinal);

    /// <summary>Stores an object under a name; the first registration of a name wins.</summary>
    public void RegistUIObject(string name, SceneObject obj) => sonMenbers.TryAdd(name, obj);

    /// <summary>The live object registered under the name, or none.</summary>
    public SceneObject? GetUIObject(string name) => sonMenbers.GetValueOrDefault(name).Alive();

    /// <summary>Forgets a name, so that the next object of that name can register.</summary>
    public void UnRegistUIObject(string name) => sonMenbers.Remove(name);

    public void SendMsg(MsgBase msg) => SendWithinBlock(ManagerID.UIManager, msg);
}

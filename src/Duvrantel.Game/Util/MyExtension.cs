using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Util;

/// <summary>
/// Stateless helpers for scene objects and UI elements. The set-if-changed forms read a flag and write it only
/// when it differs, so per-frame steps may call them every frame without re-running activation.
/// </summary>
public static partial class MyExtension
{
    /// <summary>An axis.</summary>
    public enum VecDuration
    {
        X,
        Y,
        Z,
    }

    /// <summary>A colour channel.</summary>
    public enum RGBA
    {
        R,
        G,
        B,
        A,
    }

    public static void UpdateActive(this SceneObject obj, bool active)
    {
        if (obj.ActiveSelf != active)
            obj.SetActive(active);
    }

    public static void UpdateActive(this Node node, bool active) => node.Owner.UpdateActive(active);

    public static void UpdateActive<T>(this T component, bool active) where T : Component => component.Owner.UpdateActive(active);

    public static void UpdateImageEnable(this Image image, bool enabled) => image.UpdateComponentEnabel(enabled);

    /// <summary>The image on the node's object; nothing when it has none.</summary>
    public static void UpdateImageEnable(this Node node, bool enabled) => node.Owner.GetComponent<Image>()?.UpdateImageEnable(enabled);

    public static void UpdateComponentEnabel<T>(this T component, bool enabled) where T : Component
    {
        if (component.Enabled != enabled)
            component.Enabled = enabled;
    }

    public static void UpdateMaterial(this Graphic graphic, Material material) => graphic.Material = material;

    /// <summary>The image on the node's object; nothing when it has none.</summary>
    public static void UpdateMaterial(this Node node, Material material)
    {
        if (node.Owner.GetComponent<Image>() is { } image)
            image.Material = material;
    }
}

using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>Small helpers of the list behaviours.</summary>
public static class UIUtils
{
    /// <summary>Shows or hides an object when there is one.</summary>
    public static void SetActive(SceneObject? obj, bool active)
    {
        if (obj.Alive() is { } o && o.ActiveSelf != active)
            o.SetActive(active);
    }
}

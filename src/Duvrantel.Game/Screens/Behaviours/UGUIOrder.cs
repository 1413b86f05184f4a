using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Behaviours;

/// <summary>
/// Puts an object in its drawing order at its first frame: a screen object through a canvas of its own that sorts on
/// its own, a world object by the sorting order of it and all it holds.
/// </summary>
public sealed class UGUIOrder : Component
{
    public int order;
    public bool isUI;

    protected override void OnStart() => SetOrder(order);

    public void SetOrder(int value)
    {
        order = value;
        if (isUI)
        {
            var canvas = GetComponent<Canvas>() ?? Owner.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = value;
            return;
        }
        SetTree(Owner, value);
    }

    private static void SetTree(SceneObject obj, int value)
    {
        obj.SortingOrder = value;
        foreach (var child in obj.Children)
            SetTree(child, value);
    }
}

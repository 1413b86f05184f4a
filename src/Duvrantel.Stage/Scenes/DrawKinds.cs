namespace Duvrantel.Stage.Scenes;

/// <summary>
/// The kinds of component that the scene walk before drawing looks for. An object remembers which of them it holds,
/// so that the walk passes over the many objects that hold none without testing each component's type.
/// </summary>
[Flags]
internal enum DrawKinds
{
    None = 0,
    Canvas = 1,
    CanvasGroup = 2,
    RectMask = 4,
    Graphic = 8,
    MeshEffect = 16,
    LayoutGroup = 32,
    ScreenCover = 64,
}

internal static class DrawKindsOf
{
    private static readonly Dictionary<Type, DrawKinds> ByType = new();

    public static DrawKinds Component(Component c)
    {
        var type = c.GetType();
        if (ByType.TryGetValue(type, out var kinds))
            return kinds;
        kinds = (c is UI.Canvas ? DrawKinds.Canvas : 0)
            | (c is UI.CanvasGroup ? DrawKinds.CanvasGroup : 0)
            | (c is UI.RectMask ? DrawKinds.RectMask : 0)
            | (c is UI.Graphic ? DrawKinds.Graphic : 0)
            | (c is UI.Mesh.IMeshEffect ? DrawKinds.MeshEffect : 0)
            | (c is UI.ILayoutGroup ? DrawKinds.LayoutGroup : 0)
            | (c is UI.ScreenCover ? DrawKinds.ScreenCover : 0);
        ByType[type] = kinds;
        return kinds;
    }
}

using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The lobby: it opens each machine's portal by the player's level, moves its camera along the portal strip on
/// every swipe, remembers where the camera was for the next visit, and starts the visit's opening task.
/// </summary>
public sealed class MainHall : Component
{
    /// <summary>The camera's X, kept across visits for the life of the process.</summary>
    public static float CameraCurPosX { get; set; }

    public Node? m_camera { get; set; }
    public TouchMoveEvent? touch { get; set; }
    public float leftMax { get; set; }
    public float rightMax { get; set; } = 80;
    public float speed { get; set; } = 10;
    public float time { get; set; } = 1;
    public SceneObject? portalItemNode { get; set; }
    public SceneObject? UnLockLevelGroup { get; set; }
    public SceneObject? BtnLevelGroup { get; set; }

    /// <summary>
    /// The machines' own portal pictures, each named after its machine ("Level3"); a machine without one keeps the
    /// lobby's.
    /// </summary>
    public Sprite[] PortalItemSprites { get; set; } = [];

    /// <summary><see cref="PortalItemSprites"/> by sprite name, built at start.</summary>
    public Dictionary<string, Sprite> PortalItemSpritesDic { get; } = [];
    public List<unLockLevelItem> UnLockLevels { get; } = [];
    public List<portalbtnItem> BtnLevels { get; } = [];
    public PortalItem[] portalItems { get; private set; } = [];

    private Tween? tween;

    /// <summary>
    /// The camera's world X now, in world units. The camera is a root object, so that is its own position; its
    /// place in screen pixels would change with the window's size and the view's scale.
    /// </summary>
    public float CameraX => m_camera?.Position.X ?? 0;

    protected override void OnStart()
    {
        SetCameraX(CameraCurPosX);
        PortalItemSpritesDic.Clear();
        foreach (var sprite in PortalItemSprites)
            PortalItemSpritesDic.Add(sprite.Name, sprite);
        UnLockLevels.Clear();
        BtnLevels.Clear();
        foreach (var child in UnLockLevelGroup?.Children ?? [])
            if (child.GetComponent<unLockLevelItem>() is { } item)
                UnLockLevels.Add(item);
        foreach (var child in BtnLevelGroup?.Children ?? [])
            if (child.GetComponent<portalbtnItem>() is { } item)
                BtnLevels.Add(item);

        portalItems = [.. portalItemNode?.GetComponentsInChildren<PortalItem>() ?? []];
        var records = DataManager.Instance.GetUnLockLevels(0, portalItems.Length);
        for (var i = 0; i < portalItems.Length && i < records.Length; i++)
        {
            var sprite = PortalItemSpritesDic.GetValueOrDefault(records[i].machine);
            portalItems[i].Validate(records[i], sprite, UnLockLevels[i], BtnLevels[i]);
        }
        if (touch is not null)
        {
            touch.callback.onRight.Add(UpdateCameraPos);
            touch.callback.onLeft.Add(UpdateCameraPos);
        }
        AddComponent<MainPageLogic>();
    }

    protected override void OnFrame() => CameraCurPosX = CameraX;

    /// <summary>One swipe step: left moves the camera to larger X (the strip scrolls left), right to smaller.</summary>
    public void UpdateCameraPos()
    {
        if (!UIPanelManager.Instance.IsPanelStackCountZero)
            return;
        if (AppConst.DebugMode && HallServices.ConsoleLogVisible())
            return;
        if (touch is null)
            return;
        var x = CameraX;
        float target;
        if (touch.currentVector == TouchMoveEvent.slideVector.right)
            target = x - speed * time;
        else if (touch.currentVector == TouchMoveEvent.slideVector.left)
            target = x + speed * time;
        else
            return;
        target = target <= leftMax ? leftMax : Math.Min(target, rightMax);
        tween?.Kill();
        tween = Tween.To(() => x, SetCameraX, target, time).SetLink(this);
    }

    private void SetCameraX(float x)
    {
        if (m_camera is { } camera)
            camera.Position = new Vector2(x, camera.Position.Y);
    }
}

using System.Numerics;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Loading;

/// <summary>
/// The scene manager's own canvas, drawn above every scene: the loading panel with its bar and percentage, the
/// text tip and the coins-gained notice.
/// </summary>
public static class LoadingPanelBuilder
{
    /// <summary>Above every scene's own canvases and panels.</summary>
    public const int SortingOrder = 1000;

    public static readonly Vector2 TipSize = new(1120, 104);

    public static SceneObject Build(SceneObject? parent)
    {
        var root = parent is null ? UiKit.ScreenCanvas(nameof(ScenesManager), SortingOrder) : new SceneObject(nameof(ScenesManager), parent);
        var panel = UiKit.Fill(root, ScenesManager.LoadingPanelName);
        UiKit.Shade(panel, "Blocker", Color.Black).Owner.AddComponent<ScreenCover>();
        UiKit.Backdrop(panel, "loading");
        UiKit.Picture(panel, "Logo", "loading/logo", new Vector2(0, 150));
        var bar = UiKit.Frame(panel, "Bar", "loading/bar_frame", new Vector2(0, -330), new Vector2(980, 88));
        var fill = UiKit.Frame(bar.Owner, "Fill", "loading/bar_fill", Vector2.Zero, new Vector2(940, 46));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        UiKit.Label(panel, "Percent", "0%", TextStyle.Amount, new Vector2(0, -330), new Vector2(300, 60));

        // The tip is a banner along the top edge, over the bar: clear of the dialogs and panels in the middle, whose
        // titles and close buttons it would cover, and of the buttons along the bottom that tips talk about.
        var tips = UiKit.Group(root, ScenesManager.TipsName, Vector2.Zero, TipSize);
        tips.Node.AnchorMin = tips.Node.AnchorMax = tips.Node.Pivot = new Vector2(0.5f, 1);
        tips.Node.Position = new Vector2(0, -6);
        tips.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        UiKit.Frame(tips, "Bubble", "ui/tip_bubble", Vector2.Zero, TipSize);
        var tipText = UiKit.Label(tips, "Text", "", TextStyle.Body with { Size = 30 }, new Vector2(0, 2), TipSize - new Vector2(90, 24));
        tipText.Wrap = true;
        tipText.Fit = true;

        var notices = UiKit.Group(root, "TotalBalanceRoot", new Vector2(-504, 33), new Vector2(600, 80));
        var notice = UiKit.Group(notices, "TotalBalanceTip", Vector2.Zero, new Vector2(600, 80));
        notice.AddComponent<CanvasGroup>().Alpha = 0;
        var noticeText = UiKit.Label(notice, "Text", "", TextStyle.Amount with { Size = 60 }, Vector2.Zero, new Vector2(600, 80));
        noticeText.AddComponent<TextShadow>();
        noticeText.AddComponent<TextOutline>();

        root.AddComponent<ScenesManager>();
        return root;
    }
}

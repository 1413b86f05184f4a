using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The one-time packs: a tap offers every pack not bought yet, or the sale once none is left; a return from a
/// machine offers one of the two by itself. The badge stays hidden.
/// </summary>
public sealed class btn_pack : HallBtnBase
{
    public Image? tipImage { get; set; }
    public Text? tipText { get; set; }
    public bool isShowTip { get; private set; } = true;
    public string[] buyIds { get; private set; } = [];
    public IAPGoods[] buyIapGoods { get; private set; } = [];

    /// <summary>The button's picture while packs are left, and once they are all bought.</summary>
    public Sprite? PackSprite { get; set; }
    public Sprite? SaleSprite { get; set; }

    private static PackPanelInfo Packs => DataManager.Instance.m_UserInfo.mPackPanelInfo;

    public override void Validate()
    {
        base.Validate();
        isShowTip = false;
        if (tipImage is not null)
            tipImage.Enabled = false;
        if (tipText is not null)
            tipText.Enabled = false;
        buyIds = [.. Packs.GetBuyIDs()];
    }

    protected override void OnStart()
    {
        var scenes = ScenesManager.Instance;
        if (!scenes.lastSceneName.Contains("Level", StringComparison.Ordinal) || scenes.curSceneName != ScenesManager.LobbyScene)
            return;
        var position = AnchorPosition();
        var ids = Packs.GetBuyIDs();
        var goods = Packs.GetIAPGoods();
        if (ids.Count == 0 || RandomHelper.Random(0, 100, []) < 50)
        {
            HallPanels.Open(UIPanelType.SalePanel, new DataBase<Vector2>(position));
            return;
        }
        var first = SmallestId(ids);
        HallPanels.Open(UIPanelType.PackPanel, HallServices.PackPayload([ids[first]], [goods[first]], 0, false));
    }

    /// <summary>The index of the smallest id by ordinal text order; the first of equals.</summary>
    public static int SmallestId(IReadOnlyList<string> ids)
    {
        var best = 0;
        for (var i = 1; i < ids.Count; i++)
            if (string.CompareOrdinal(ids[i], ids[best]) < 0)
                best = i;
        return best;
    }

    protected override void OnAfterFrame()
    {
        if (mImage is not null && PackSprite is not null && SaleSprite is not null)
            mImage.Sprite = Packs.GetFalseNumber() > 0 ? PackSprite : SaleSprite;
    }

    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick();
        var ids = Packs.GetBuyIDs();
        var goods = Packs.GetIAPGoods();
        buyIds = [.. ids];
        buyIapGoods = [.. goods];
        if (ids.Count > 0)
            HallPanels.Open(UIPanelType.PackPanel, HallServices.PackPayload(ids, goods, 0, true));
        else
            HallPanels.Open(UIPanelType.SalePanel, new DataBase<Vector2>(AnchorPosition()));
    }

    private Vector2 AnchorPosition()
    {
        var anchor = UIManager.Instance.GetUIObject("btn_pack") ?? Owner;
        return AdaptationCanvas.Instance.mCanvas is { } canvas ? anchor.Node.TransformToCanvasLocalPosition(canvas) : Vector2.Zero;
    }
}

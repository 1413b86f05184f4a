using System.Collections;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Panels;

/// <summary>
/// The cycle every shop and offer panel shares: at each opening its flags are cleared, the panel is armed when its
/// entry has finished, and a routine of its own waits until it is done (closed, or a purchase succeeded) and then
/// ends it. Such panels are never handed the machine, so they never stall one.
/// </summary>
public abstract class ShopPanel : UIPanel
{
    /// <summary>The panel takes taps.</summary>
    public bool isOnClick { get; protected set; }

    /// <summary>The close button may close the panel.</summary>
    public bool isClose { get; protected set; }

    /// <summary>The buy button is armed.</summary>
    public bool isOnBtnBuy { get; protected set; }

    /// <summary>The panel is done; its waiting routine ends it at its next step.</summary>
    public bool isfinsh { get; protected set; }

    /// <summary>The name the panel is opened and closed by.</summary>
    public abstract string PanelName { get; }

    /// <summary>The anchor the panel jumps out of; none keeps the position set at creation.</summary>
    protected virtual string? AnchorName => null;

    public Button? mClose { get; protected set; }

    public override void Validate()
    {
        base.Validate();
        mClose = Owner.FindDeep("Close")?.GetComponent<Button>();
        mClose?.OnClick.Add(OnCloseTap);
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        isOnClick = isClose = isOnBtnBuy = isfinsh = false;
        if (AnchorName is { } anchor && AnchorPosition(anchor) is { } p)
            mInitPos = p;
        Prepare(data);
        base.OnEnter(data, null, () =>
        {
            Arm();
            complete?.Invoke();
        });
        StartRoutine(WaitForEnd());
    }

    /// <summary>Fills the panel for this opening, before its entry plays.</summary>
    protected abstract void Prepare(DataBase? data);

    /// <summary>The entry has finished: the panel takes taps.</summary>
    protected virtual void Arm() => isOnClick = isClose = isOnBtnBuy = true;

    /// <summary>Runs when the waiting routine ends the panel; the base closes it.</summary>
    protected virtual void OnFinished() => UIPanelManager.Instance.PopPanel(PanelName);

    private IEnumerator WaitForEnd()
    {
        yield return CommonHelper.IEwhileWait(() => isfinsh, null);
        OnFinished();
    }

    protected void OnCloseTap()
    {
        PlaySound(AudioName.close);
        if (!isOnClick || !isClose)
            return;
        isOnClick = isClose = false;
        isfinsh = true;
    }

    /// <summary>Starts a purchase through the purchase front.</summary>
    protected static void Purchase(IAPGoods goods, Action<bool, string> completion) =>
        InAppPurchManager.Instance.Purch(goods.ToGoodId(), completion);

    protected static void PlaySound(AudioName name) => AudioManager.Instance.PlayAudio(name, AudioManager.CommonFolder);

    protected static string Format(string number) => StringHelper.FormatNumber(GameNumber.ParseLong(number), 2);

    /// <summary>The goods number an answer carries, or 0.</summary>
    protected static IAPGoods GoodsOf(string goods) =>
        int.TryParse(goods, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? (IAPGoods)n
            : 0;

    private static Vector2? AnchorPosition(string name)
    {
        var anchor = UIManager.Instance.GetUIObject(name);
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas : null;
        return anchor != null && canvas != null ? anchor.Node.TransformToCanvasLocalPosition(canvas) : null;
    }
}

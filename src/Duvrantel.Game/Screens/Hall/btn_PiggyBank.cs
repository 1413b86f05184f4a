/*
 * Mirrors the player's piggy-bank record on a lobby button: Validate collects the mark images from
 * BarGroup, OnAfterFrame repaints them and the glow from the saved state, and a tap opens the
 * piggy-bank panel. BarGroup must be set before Validate, or there are no marks to paint.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>The piggy bank: five marks for the stages its coins have reached, a glow when full; a tap opens its offer.</summary>
public sealed class btn_PiggyBank : HallBtnBase
{
    public SceneObject? BarGroup { get; set; }
    public Sprite? NotLightSprite { get; set; }
    public Sprite? LightSprite { get; set; }
    public Image?[] mBars { get; private set; } = [];
    public int barLength { get; private set; }
    public SceneObject? lightRect { get; set; }

    public override void Validate()
    {
        base.Validate();
        var children = BarGroup?.Children ?? [];
        mBars = new Image?[children.Count];
        // Only the first five children are looked up; entries past them, or children without an
        // Image, stay null and are skipped when painting.
        for (var i = 0; i < 5 && i < children.Count; i++)
            mBars[i] = children[i].GetComponent<Image>();
        barLength = mBars.Length;
    }

    protected override void OnAfterFrame()
    {
        var bank = DataManager.Instance.m_UserInfo.mPiggybankinfo;
        lightRect?.SetActive(bank.mType == PiggyBankInfo.piggyType.Full);
        // The index itself is lit too: 0 lights one mark, 2 lights marks 0 to 2.
        for (var i = 0; i < mBars.Length; i++)
            if (mBars[i] is { } mark)
                mark.Sprite = bank.targetBalanceDistributedIndex < i ? NotLightSprite : LightSprite;
    }

    public override void OnClickComplete()
    {
        base.OnClickComplete();
        PlayClick();
        HallPanels.Open(UIPanelType.PiggyBankPanel);
    }
}

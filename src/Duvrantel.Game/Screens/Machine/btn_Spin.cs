using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The spin button. A press released within half a second is a tap (auto-play off, then the spin action); a
/// press held longer turns auto-play on once. The machine greys it (None) while a feature plays by itself; in
/// the free and bonus modes it shows the spins or rounds left.
/// </summary>
public sealed class btn_Spin : SlotBtnBase, IPointerDownHandler, IPointerUpHandler
{
    public enum CtrlType
    {
        None = 0,
        Default = 1,
        Auto = 2,
    }

    /// <summary>The pictures of one play mode.</summary>
    public sealed record SpriteInfo(SlotModeType type, string DefaultSprite, string AutoSprite);

    public BtnPanelBase? panel;
    public Text? mText;

    /// <summary>The grey look of a button that takes no presses.</summary>
    public Material UI_DefaultGrey = Material.Grey;

    /// <summary>The plate behind <see cref="mText"/>, shown only while the label has something to say.</summary>
    public SceneObject? mBadge;
    public List<SpriteInfo> mSpriteInfos = [];
    public Image? image;

    /// <summary>Hold time that switches to auto-play.</summary>
    public float delay = 0.5f;

    private readonly Dictionary<SlotModeType, SpriteInfo> mSpriteInfoDic = [];
    private CtrlType m_ctrltype;
    private double lastIsDownTime;
    private bool isDown;

    public CtrlType lastCtrlType { get; private set; } = CtrlType.None;

    public void Validate(BtnPanelBase bar)
    {
        panel = bar;
        mSpriteInfoDic.Clear();
        foreach (var info in mSpriteInfos)
        {
            if (!mSpriteInfoDic.TryAdd(info.type, info))
                throw new InvalidOperationException($"The spin button has two picture sets for the {info.type} mode.");
        }
        image ??= GetComponent<Image>();
        mCtrlType = CtrlType.Default;
    }

    public CtrlType mCtrlType
    {
        get => m_ctrltype;
        set
        {
            m_ctrltype = value;
            var machine = panel?.slot;
            var mode = machine?.CurrentModeType ?? SlotModeType.Default;
            switch (value)
            {
                case CtrlType.Auto:
                    ShowSprite(mode, auto: true);
                    if (machine is not null)
                        machine.ForcePlay = true;
                    if (mode == SlotModeType.Default && panel is not null)
                        panel.IsBetLocked = true;
                    break;
                case CtrlType.Default:
                    ShowSprite(mode, auto: false);
                    if (machine is not null)
                        machine.ForcePlay = false;
                    if (mode == SlotModeType.Default && panel is not null)
                        panel.IsBetLocked = false;
                    break;
                default:
                    if (image is not null)
                        image.Material = UI_DefaultGrey;
                    break;
            }
        }
    }

    public void SaveLastCtrlType() => lastCtrlType = m_ctrltype;

    private void ShowSprite(SlotModeType mode, bool auto)
    {
        if (image is null)
            return;
        if (!mSpriteInfoDic.TryGetValue(mode, out var info))
            throw new InvalidOperationException($"The spin button has no pictures for the {mode} mode.");
        image.Sprite = UiKit.Sprite(auto ? info.AutoSprite : info.DefaultSprite);
        image.Material = Material.Normal;
    }

    public void OnPointerDown(PointerEventData e) => OnPress();

    public void OnPointerUp(PointerEventData e) => OnRelease();

    public void OnPress()
    {
        if (m_ctrltype == CtrlType.None)
            return;
        isDown = true;
        lastIsDownTime = Stage.Time.Elapsed;
    }

    public void OnRelease()
    {
        if (m_ctrltype == CtrlType.None || !isDown)
            return;
        isDown = false;
        mCtrlType = CtrlType.Default;
        panel?.slot?.Play();
    }

    protected override void OnFrame()
    {
        if (m_ctrltype == CtrlType.None || !isDown || Stage.Time.Elapsed - lastIsDownTime <= delay)
            return;
        isDown = false;
        mCtrlType = CtrlType.Auto;
        lastIsDownTime = Stage.Time.Elapsed;
        PlayClick(AudioName.starautospin);
    }

    protected override void OnAfterFrame()
    {
        if (mText is null)
            return;
        mText.Content = LabelFor(panel?.slot);
        if (mBadge is not null && mBadge.ActiveSelf != (mText.Content.Length > 0))
            mBadge.SetActive(mText.Content.Length > 0);
    }

    /// <summary>The spins or bonus rounds left, or nothing.</summary>
    public static string LabelFor(IBarMachine? machine)
    {
        if (machine is null)
            return "";
        var left = machine.CurrentModeType switch
        {
            SlotModeType.Free => machine.FreeSpinsLeft,
            SlotModeType.Bonus when machine.CurrentLevelName != LevelName.Level3 => machine.BonusesLeft,
            _ => 0,
        };
        return left >= 1 ? left.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}

using System.Globalization;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level2;

/// <summary>
/// The pick of the free game's symbol: nine face-down cards stand for the nine scatters of reels 1 to 3. After a
/// short intro (a flower opens and closes while the scatters turn into their hidden symbols, the title slides in
/// and a hand points at the cards) the player picks one, or one is picked 5 s later. Every card turns to show its
/// symbol, the picked one grows in the middle, and the free spins' panel follows. The machine's round waits.
/// </summary>
public sealed class SwitchSymbolBySSPanel : UIPanel
{
    /// <summary>Seconds the player has to pick before a card is picked for them.</summary>
    public const float PickSeconds = 5f;

    public static readonly Vector2 EntryTarget = new(0.7f, 68.3f);
    public static readonly Vector2 PickedStart = new(1554, 168);
    public static readonly Vector2 PickedSize = new(270, 270);
    public const float TitleStartX = 1867;
    public static readonly Vector2 HandStart = new(1057.4f, -188);
    public static readonly Vector2 HandAtCards = new(139, -139);
    public static readonly Vector2 HandAway = new(1080, -150);

    /// <summary>The group holding the nine cards.</summary>
    public SceneObject? LayoutSwitchSS;

    public List<Button> BtnStwichSS { get; } = [];

    /// <summary>The cards' symbol pictures, in the order of <see cref="BtnStwichSS"/>.</summary>
    public List<Image> ImageSwitchSS { get; } = [];

    public SceneObject? flower;
    public SceneObject? title;
    public SceneObject? handPoint;

    /// <summary>Carries the picked symbol from its card to the centre.</summary>
    public Image? Btntmp;

    /// <summary>The cards' backs and faces; set by the scene.</summary>
    public Sprite? CardBack { get; set; }

    public Sprite? CardFace { get; set; }

    /// <summary>A pick is accepted now.</summary>
    public bool isSwitchSS { get; private set; }

    /// <summary>The pick has played out; the queued wait closes the panel.</summary>
    public bool IsFinsh { get; private set; }

    /// <summary>The last pick was made by the timer, not by the player.</summary>
    public bool PickedByTimer { get; private set; }

    public CustomSlot2? slot => UIPanelManager.Instance.slot as CustomSlot2;

    public override void Validate()
    {
        base.Validate();
        if (maskImage is not null)
            maskImage.Enabled = true;
        mTargetPos = EntryTarget;
        mDuration = 0.1f;
        // The scene names the pieces; those not handed over are found by name.
        LayoutSwitchSS ??= Owner.FindDeep(nameof(LayoutSwitchSS));
        flower ??= Owner.FindDeep(nameof(flower));
        title ??= Owner.FindDeep(nameof(title));
        handPoint ??= Owner.FindDeep(nameof(handPoint));
        Btntmp ??= Owner.FindDeep(nameof(Btntmp))?.GetComponent<Image>();
        BtnStwichSS.Clear();
        ImageSwitchSS.Clear();
        if (LayoutSwitchSS is null)
            return;
        foreach (var button in LayoutSwitchSS.GetComponentsInChildren<Button>())
        {
            BtnStwichSS.Add(button);
            ImageSwitchSS.Add(button.Owner.Find("Symbol")?.GetComponent<Image>() ?? button.Owner.GetComponent<Image>()!);
            var card = button;
            button.OnClick.Add(() => BtnClick(card));
        }
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        var scatter = SymbolSprite(CustomSlot2.ScatterSymbol);
        foreach (var button in BtnStwichSS)
        {
            button.Node.Scale = Vector2.One;
            button.Node.Flip = 0;
            if (button.Owner.GetComponent<Image>() is { } plate && CardBack is not null)
                plate.Sprite = CardBack;
        }
        foreach (var image in ImageSwitchSS)
        {
            image.Owner.SetActive(true);
            image.Sprite = scatter;
        }
        IsFinsh = false;
        isSwitchSS = false;
        PickedByTimer = false;
        StopTimer();
        if (Btntmp is { } picked)
        {
            picked.Node.Position = PickedStart;
            picked.Node.SizeDelta = PickedSize;
            picked.Node.Scale = Vector2.One;
            picked.Owner.SetActive(false);
        }
        if (flower is not null)
            flower.Node.Scale = Vector2.Zero;
        if (title is not null)
            title.Node.Position = title.Node.Position with { X = TitleStartX };
        // The hand waits and leaves beside the panel, where a wide window would show it: it is hidden there.
        if (handPoint is not null)
        {
            handPoint.Node.Position = HandStart;
            handPoint.SetActive(false);
        }

        base.OnEnter(data, machine, complete);
        var intro = Intro();
        machine?.AddEvent(intro);
        var done = CommonHelper.IEwhileWait(() => IsFinsh, () =>
        {
            UIPanelManager.Instance.PopPanel(UIPanelType.Level2_SwitchSymbolBySSPanel);
            UIPanelManager.Instance.PushPanel(UIPanelType.Level2_FreePanel, new DataBase<string>(slot?.SS_symbolName ?? ""));
        });
        RunInQueue(done, machine);
    }

    // The flower opens and closes over the cards while the reels' scatters become the hidden symbols; then the
    // title slides in and the hand points at the cards, and the pick is open.
    private Sequence Intro()
    {
        var intro = Tween.Sequence().SetLink(this);
        if (flower is not null)
        {
            intro.Append(flower.Node.ScaleTo(1f, 1f))
                .AppendInterval(2f)
                .Append(flower.Node.ScaleTo(0f, 1f));
        }
        intro.AppendCallback(() => slot?.UpdateVisableSymbol());
        if (title is not null)
            intro.Append(Tween.To(() => title.Node.Position.X, x => title.Node.Position = title.Node.Position with { X = x }, 0f, 1f));
        if (handPoint is not null)
        {
            intro.JoinCallback(() => handPoint.SetActive(true));
            intro.Join(Jump(handPoint, HandAtCards));
        }
        intro.OnComplete(() =>
        {
            isSwitchSS = true;
            mRoutine = StartRoutine(CommonHelper.IEtimeWait(PickSeconds, PickForPlayer));
        });
        return intro;
    }

    private void PickForPlayer()
    {
        mRoutine = null;
        if (!isSwitchSS || BtnStwichSS.Count == 0)
            return;
        var card = BtnStwichSS[RandomHelper.Random(0, BtnStwichSS.Count, [])];
        BtnClick(card, byTimer: true);
    }

    /// <summary>A card was picked: its symbol becomes the free game's, and every card turns to show its own.</summary>
    public void BtnClick(Button card) => BtnClick(card, byTimer: false);

    private void BtnClick(Button card, bool byTimer)
    {
        if (slot is not { } machine || machine.CurrentModeType != SlotModeType.Free || !isSwitchSS)
            return;
        StopTimer();
        isSwitchSS = false;
        PickedByTimer = byTimer;
        var (column, row) = CardPlace(card.Name);
        machine.isHitFreeGame = false;
        machine.SS_symbolName = machine.SS_symbolNameResult[row * CustomSlot2.CardReels + column - 1];
        Util.Debug.Log("picked " + card.Name + " " + machine.SS_symbolName);

        var reveal = Tween.Sequence().SetLink(this);
        if (handPoint is not null)
        {
            reveal.Insert(0, Jump(handPoint, HandAway));
            reveal.InsertCallback(JumpSeconds, () => handPoint.SetActive(false));
        }
        var turns = Tween.Sequence();
        foreach (var other in BtnStwichSS)
        {
            turns.Join(Tween.Sequence()
                .Append(other.Node.ScaleTo(1.2f, 0.42f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutBack))
                .Join(other.Node.FlipTo(360f, 0.72f).SetEase(Ease.InOutBack)));
        }
        reveal.Insert(0.3f, turns);
        reveal.AppendCallback(() => Reveal(card, machine));
        if (Btntmp is { } picked)
        {
            reveal.Append(picked.Node.MoveTo(Vector2.Zero, 1f))
                .Join(picked.Node.ScaleTo(1.5f, 1f));
        }
        reveal.AppendInterval(1f);
        reveal.AppendCallback(() => IsFinsh = true);
    }

    // Every card shows its own hidden symbol; the picked one's symbol lifts off its card.
    private void Reveal(Button card, CustomSlot2 machine)
    {
        for (var i = 0; i < BtnStwichSS.Count; i++)
        {
            var button = BtnStwichSS[i];
            button.Node.Flip = 0;
            var (column, row) = CardPlace(button.Name);
            var name = machine.SS_symbolNameResult[row * CustomSlot2.CardReels + column - 1];
            Util.Debug.Log(name);
            if (button.Owner.GetComponent<Image>() is { } plate && CardFace is not null)
                plate.Sprite = CardFace;
            ImageSwitchSS[i].Sprite = SymbolSprite(name);
            if (button != card || Btntmp is not { } picked)
                continue;
            picked.Sprite = ImageSwitchSS[i].Sprite;
            picked.Node.Position = (LayoutSwitchSS?.Node.Position ?? Vector2.Zero) + button.Node.Position;
            picked.Owner.SetActive(true);
            ImageSwitchSS[i].Owner.SetActive(false);
        }
    }

    /// <summary>A card's reel (1 to 3) and row (0 to 2), from the two digits its name carries after "card".</summary>
    /// <exception cref="FormatException">The name carries no such digits.</exception>
    public static (int Column, int Row) CardPlace(string name)
    {
        if (name.Length < 6)
            throw new FormatException($"The card \"{name}\" carries no column and row digits.");
        return (int.Parse(name.AsSpan(4, 1), NumberStyles.None, CultureInfo.InvariantCulture),
            int.Parse(name.AsSpan(5, 1), NumberStyles.None, CultureInfo.InvariantCulture));
    }

    private static ValueTween<Vector2> Jump(SceneObject target, Vector2 end) =>
        Tween.Jump(() => target.Node.Position, p => target.Node.Position = p, end, 100, 1, JumpSeconds).SetLink(target);

    private const float JumpSeconds = 1f;

    private Sprite? SymbolSprite(string name) =>
        slot?.symbolManager.GetSymbol(name)?.sprite is { } sprite ? UiKit.Sprite(sprite) : null;

    private void StopTimer()
    {
        if (mRoutine is { } timer)
            StopRoutine(timer);
        mRoutine = null;
    }
}

using System.Collections;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// A large-win celebration in three acts: the banner punches in, then pulses to the machine's fanfare, then
/// breathes while coins fountain and the win counts up. It holds the machine's queue until it is done; a
/// release anywhere closes it once the count has landed, else it closes by itself 5 s later.
/// </summary>
public abstract class PayOutPanel : UIPanel, IPointerUpHandler
{
    public enum PayOutPanelType
    {
        Init = 0,
        ShowPanel = 1,
        ShowCoins = 2,
        WaitExit = 3,
        Exit = 4,
    }

    /// <summary>Where the panel leaves to and enters from: above left of the screen.</summary>
    public static readonly Vector2 OffscreenPosition = new(-2468, 1168);

    /// <summary>How long the counted win stays before the panel closes by itself.</summary>
    public const float HoldSeconds = 5f;

    public const float CloseSeconds = 0.5f;

    public TweenTextNumber? BalanceText;
    public List<ParticleEmitter> particles = [];

    /// <summary>The turning rays, the glow and the banner; the builder sets them.</summary>
    public Stage.Scenes.Node? rays;
    public Stage.Scenes.Node? glow;
    public Stage.Scenes.Node? banner;

    public long TargetBalance;
    public bool isfinsh;
    private Routine? m_curoutine;
    private Sequence? act;
    private Tween? turning;

    public PayOutPanelType mType { get; private set; } = PayOutPanelType.Exit;

    public abstract string mUIPanelType { get; }

    public abstract CelebrationLook Look { get; }

    /// <summary>Machine N's own fanfare for machines 2 to 7, machine 1's for the others.</summary>
    public virtual AudioName audioName => FanfareFor(MachineLevel, FanfareKind);

    protected abstract string FanfareKind { get; }

    private static LevelName? MachineLevel => UIPanelManager.HasInstance ? (UIPanelManager.Instance.slot as IBarMachine)?.CurrentLevelName : null;

    public static AudioName FanfareFor(LevelName? machine, string kind)
    {
        var n = machine is { } m && m >= LevelName.Level2 && m <= LevelName.Level7 ? (int)m + 1 : 1;
        return Enum.Parse<AudioName>($"lv{n}_{kind}");
    }

    public override void Validate()
    {
        base.Validate();
        mInitPos = OffscreenPosition;
        Node.Position = OffscreenPosition;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        TargetBalance = (data as DataBase<long>)?.Data ?? 0;
        BalanceText?.Initialized(0);
        isfinsh = false;
        ResetLook();
        Play(AudioName.bigwinShow1);
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            mType = PayOutPanelType.Init;
            Show();
        });
        Play(AudioName.bigwinShow2);
        var close = CloseWhenDone();
        RunInQueue(close, machine);
    }

    private IEnumerator CloseWhenDone()
    {
        while (!isfinsh)
            yield return null;
        UIPanelManager.Instance.PopPanel(mUIPanelType);
    }

    /// <summary>First act: the banner punches in over the turning rays.</summary>
    public void Show()
    {
        mType = PayOutPanelType.ShowPanel;
        var look = Look;
        StartTurning();
        act?.Kill();
        act = Tween.Sequence().SetLink(this);
        if (banner is { } b)
        {
            act.Append(Tween.To(() => b.Scale, s => b.Scale = s, new Vector2(1.12f), look.EntrySeconds * 0.7f).SetEase(Ease.OutBack))
                .Append(Tween.To(() => b.Scale, s => b.Scale = s, Vector2.One, look.EntrySeconds * 0.3f));
        }
        else
        {
            act.AppendInterval(look.EntrySeconds);
        }
        if (rays is { } r)
            act.Join(Tween.To(() => r.Scale, s => r.Scale = s, new Vector2(look.RaysScale), look.EntrySeconds).SetEase(Ease.OutCubic));
        if (glow is { } g)
            act.Join(Tween.To(() => g.Scale, s => g.Scale = s, new Vector2(look.GlowScale), look.EntrySeconds).SetEase(Ease.OutCubic));
        act.OnComplete(Fanfare);
    }

    /// <summary>Second act: two pulses of the banner to the machine's fanfare.</summary>
    private void Fanfare()
    {
        Play(audioName);
        var look = Look;
        act = Tween.Sequence().SetLink(this);
        if (banner is { } b)
        {
            var half = look.FanfareSeconds / 4;
            for (var i = 0; i < 2; i++)
            {
                act.Append(Tween.To(() => b.Scale, s => b.Scale = s, new Vector2(1.08f), half).SetEase(Ease.OutQuad))
                    .Append(Tween.To(() => b.Scale, s => b.Scale = s, Vector2.One, half).SetEase(Ease.InQuad));
            }
        }
        else
        {
            act.AppendInterval(look.FanfareSeconds);
        }
        act.OnComplete(ShowCoins);
    }

    /// <summary>Third act: the banner breathes, coins fountain and the win counts up.</summary>
    private void ShowCoins()
    {
        mType = PayOutPanelType.ShowCoins;
        if (banner is { } b)
        {
            act = Tween.Sequence().SetLink(this)
                .Append(Tween.To(() => b.Scale, s => b.Scale = s, new Vector2(1.04f), 0.6f).SetEase(Ease.InOutSine))
                .SetLoops(-1, LoopType.Yoyo);
        }
        foreach (var p in particles)
            p.Play();
        Func<long, string> format = v => StringHelper.FormatUnitKMBT(v, 2);
        if (BalanceText is null)
        {
            Landed(format);
            return;
        }
        BalanceText.UpdateVaule(TweenTextNumber.UpdateType.Add, TargetBalance, Look.CountSeconds, format, () => Landed(format));
    }

    private void Landed(Func<long, string> format)
    {
        BalanceText?.Initialized(TargetBalance, format);
        mType = PayOutPanelType.WaitExit;
        m_curoutine = StartRoutine(CommonHelper.IEtimeWait(HoldSeconds, Exit));
    }

    /// <summary>Ends the celebration; only once the count has landed.</summary>
    public void Exit()
    {
        if (mType != PayOutPanelType.WaitExit)
            return;
        mType = PayOutPanelType.Exit;
        foreach (var p in particles)
            p.Stop();
        if (AudioManager.HasInstance)
            AudioManager.Instance.StopAudio(audioName);
        StopRoutine(m_curoutine);
        m_curoutine = StartRoutine(CommonHelper.IEtimeWait(CloseSeconds, () => isfinsh = true));
    }

    public virtual void OnRelease() => Exit();

    public void OnPointerUp(PointerEventData e) => OnRelease();

    public override void OnExit()
    {
        base.OnExit();
        turning?.Kill();
        act?.Kill();
    }

    private void StartTurning()
    {
        turning?.Kill();
        if (rays is { } r)
            turning = Tween.To(() => r.Rotation, v => r.Rotation = v, r.Rotation - 360f, 12f).SetEase(Ease.Linear).SetLoops(-1).SetLink(this);
    }

    private void ResetLook()
    {
        if (banner is { } b)
            b.Scale = Vector2.Zero;
        if (rays is { } r)
            r.Scale = new Vector2(0.3f);
        if (glow is { } g)
            g.Scale = new Vector2(0.5f);
        foreach (var p in particles)
            p.Stop(clear: true);
    }

    private static void Play(AudioName name)
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayAudio(name, AudioManager.CommonFolder);
    }
}

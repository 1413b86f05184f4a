using System.Collections;
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// A large-win celebration: a skeletal animation in three clips (the entry once, the fanfare twice with the
/// machine's win sound, then a loop with the particle effects while the win counts up). It holds the machine's
/// queue until it is done; a release anywhere closes it once the count has landed, else it closes by itself 5 s later.
/// </summary>
public abstract class PayOutPanel : UIPanel, IPointerDownHandler, IPointerUpHandler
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

    /// <summary>The skeleton's three clips in playing order: once, twice, then looping.</summary>
    public string[] animaNames = ["", "", ""];

    /// <summary>The effects started with the third clip.</summary>
    public List<particleBase> particles = [];

    /// <summary>The machine's win sound, played with the second clip.</summary>
    public virtual AudioName audioName => AudioName.lv1_bigwin;

    public PayOutPanelType mType { get; private set; } = PayOutPanelType.Exit;

    public long TargetBalance;
    private Routine? m_curoutine;
    public dragonBase? dragon;
    public bool isfinsh;

    public abstract string mUIPanelType { get; }

    /// <summary>The machine of the scene, by which the win sound is chosen.</summary>
    protected static LevelName? MachineLevel =>
        UIPanelManager.HasInstance ? (UIPanelManager.Instance.slot as IBarMachine)?.CurrentLevelName : null;

    /// <summary>Machine N's own sound of that kind for machines 2 to 7, machine 1's for the others.</summary>
    public static AudioName FanfareFor(LevelName? machine, string kind)
    {
        var n = machine is { } m && m >= LevelName.Level2 && m <= LevelName.Level7 ? (int)m + 1 : 1;
        return Enum.Parse<AudioName>($"lv{n}_{kind}");
    }

    public override void Validate()
    {
        base.Validate();
        dragon ??= Owner.GetComponentInChildren<dragonBase>();
        dragon?.AddDBEventListener(SkeletonEvent.Complete, OnAnimationComplete);
        mInitPos = OffscreenPosition;
        Node.Position = OffscreenPosition;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        TargetBalance = (data as DataBase<long>)?.Data ?? 0;
        BalanceText?.Initialized(0);
        isfinsh = false;
        // The last celebration's pose folds away, so the panel flies in empty and the first clip unfolds it.
        dragon?.m_ArmatureComponent?.Rest();
        Play(AudioName.bigwinShow1);
        base.OnEnter(data, machine, () =>
        {
            complete?.Invoke();
            mType = PayOutPanelType.Init;
            Show();
        });
        Play(AudioName.bigwinShow2);
        RunInQueue(CloseWhenDone(), machine);
    }

    private IEnumerator CloseWhenDone()
    {
        while (!isfinsh)
            yield return null;
        UIPanelManager.Instance.PopPanel(mUIPanelType);
    }

    /// <summary>The first clip, played once.</summary>
    public void Show()
    {
        mType = PayOutPanelType.ShowPanel;
        dragon?.Play(animaNames[0], 1);
    }

    /// <summary>
    /// The skeleton's "complete" handler: the first clip's end starts the second, twice, with the machine's win
    /// sound; the second's end starts the looping third, the effects and the count. Any other end is ignored.
    /// </summary>
    public void OnAnimationComplete(string type, SkeletonEvent e)
    {
        if (e.Animation == animaNames[0])
        {
            dragon?.Play(animaNames[1], 2);
            Play(audioName);
        }
        else if (e.Animation == animaNames[1])
        {
            dragon?.Play(animaNames[2], -1);
            foreach (var p in particles)
                p.Play();
            mType = PayOutPanelType.ShowCoins;
            Func<long, string> format = v => StringHelper.FormatUnitKMBT(v, 2);
            if (BalanceText is null)
                Landed(format);
            else
                BalanceText.UpdateVaule(TweenTextNumber.UpdateType.Update, TargetBalance, 1, format, () => Landed(format));
        }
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

    // The panel takes the press, so that the release anywhere on it comes back to it.
    public void OnPointerDown(PointerEventData e)
    {
    }

    public void OnPointerUp(PointerEventData e) => OnRelease();

    private static void Play(AudioName name) => AudioManager.Instance.PlayAudio(name, AudioManager.CommonFolder);
}

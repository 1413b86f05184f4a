using System.Numerics;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Panels;

/// <summary>
/// A pop-up panel of the panel stack: it jumps in from <see cref="mInitPos"/> while growing to full size, stops
/// taking touches while another panel covers it, and jumps back and shrinks away when closed. The object stays and
/// is reused the next time the panel opens.
/// </summary>
public abstract class UIPanel : Component
{
    /// <summary>Height of the entry and exit jumps, in canvas units.</summary>
    public const float JumpHeight = 100;

    protected Image? maskImage;
    protected CanvasGroup canvasGroup = null!;

    public virtual Vector2 mInitPos { get; set; }
    public virtual Vector2 mTargetPos { get; set; }
    public virtual float mDuration { get; set; }

    /// <summary>Free for panels that run a routine of their own (an auto-close timer, say).</summary>
    protected Routine? mRoutine;

    /// <summary>The last exit animation; a later exit or entry finishes it first.</summary>
    public Sequence? OnExitSeq { get; private set; }

    /// <summary>The last entry animation.</summary>
    public Sequence? OnEnterSeq { get; private set; }

    public Node tf => Node;

    /// <summary>The opening under way, set by the panel stack as it pushes the panel.</summary>
    internal PanelEntry? Entry { get; set; }

    /// <summary>True while the panel takes touches (it is not covered by another).</summary>
    public bool Interactive => canvasGroup.Interactable;

    protected override void OnCreate()
    {
        maskImage = GetComponent<Image>();
        if (maskImage is not null)
            maskImage.Alpha = 0;
        Validate();
    }

    /// <summary>Sets the geometry every opening starts from: small at its placed position, opening to the centre.</summary>
    public virtual void Validate()
    {
        canvasGroup = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        Node.Scale = new Vector2(0.2f, 0.2f);
        mInitPos = Node.Position;
        mTargetPos = Vector2.Zero;
        mDuration = 0.5f;
    }

    /// <summary>
    /// The entry animation. With a machine handed on it waits in the machine's queue behind what is already there;
    /// without one it plays at once. <paramref name="complete"/> runs when the panel is fully open.
    /// </summary>
    public virtual void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        // Opened again while its exit still runs: the exit ends first, so it cannot land after the entry.
        FinishExit();
        // A panel closed while another covered it was left paused; on top again, it takes touches.
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;
        var seq = Tween.Sequence()
            .Append(Tween.Jump(() => Node.Position, p => Node.Position = p, mTargetPos, JumpHeight, 1, mDuration))
            .Join(Tween.To(() => Node.Scale, s => Node.Scale = s, Vector2.One, mDuration))
            .SetLink(this)
            .OnStart(Guarded(() =>
            {
                machine?.StopPlaybackResult();
                UIPanelManager.Instance.UpdateMaskImageEnable(true);
                Owner.SetAsLastSibling();
            }));
        if (complete is not null)
            seq.OnComplete(Guarded(complete));
        OnEnterSeq = seq;
        if (machine is not null)
            machine.AddEvent(seq);
    }

    /// <summary>
    /// Runs a routine of the opening panel: in the machine's queue, behind the entry, when a machine was handed on;
    /// at once as the panel's own routine otherwise.
    /// </summary>
    protected void RunInQueue(System.Collections.IEnumerator routine, IPanelMachine? machine)
    {
        if (machine is not null)
            machine.AddEvent(routine);
        else
            StartRoutine(Entry is { } entry ? entry.Guard(routine) : routine);
    }

    // Steps of the entry run later, from the machine's queue or the tweens: an error there fails the opening.
    private Action Guarded(Action action) => Entry is { } entry ? entry.Guard(action) : action;

    /// <summary>Puts back a panel whose entry failed: nothing of the entry left to play, closed where it rests.</summary>
    internal void AbandonEntry()
    {
        OnEnterSeq?.Kill();
        OnEnterSeq = null;
        canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;
        Node.Position = mInitPos;
        Node.Scale = Vector2.Zero;
    }

    public virtual void OnPause() => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = false;

    public virtual void OnResume() => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = true;

    /// <summary>The exit animation, played at once: back to <see cref="mInitPos"/> while shrinking to nothing.</summary>
    public virtual void OnExit()
    {
        FinishExit();
        // An entry still waiting in a machine's queue must not open the panel after it was closed.
        if (OnEnterSeq is { IsActive: true, IsComplete: false } entry)
            entry.Kill();
        OnEnterSeq = null;
        OnExitSeq = Tween.Sequence()
            .Append(Tween.Jump(() => Node.Position, p => Node.Position = p, mInitPos, JumpHeight, 1, mDuration))
            .Join(Tween.To(() => Node.Scale, s => Node.Scale = s, Vector2.Zero, mDuration))
            .SetLink(this)
            .OnComplete(() =>
            {
                Node.Position = mInitPos;
                Node.Scale = Vector2.Zero;
            });
    }

    private void FinishExit()
    {
        var previous = OnExitSeq;
        OnExitSeq = null;
        if (previous is { IsActive: true })
            previous.Kill(complete: true);
    }
}

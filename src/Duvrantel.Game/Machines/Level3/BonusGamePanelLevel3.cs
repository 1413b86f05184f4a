using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level3;

/// <summary>
/// Machine 3's bonus curtain: it drops into place at once when pushed and is put away above the screen, without
/// animation, when the machine pops it at the end of its intro.
/// </summary>
public sealed class BonusGamePanelLevel3 : UIPanel
{
    /// <summary>Where the curtain waits, above the screen.</summary>
    public static readonly Vector2 Away = new(0, 1408);

    /// <summary>Where the curtain shows.</summary>
    public static readonly Vector2 Shown = new(0, 66.30023f);

    public CustomSlot3? slot => UIPanelManager.Instance.slot as CustomSlot3;

    public override void Validate()
    {
        base.Validate();
        Node.Scale = Vector2.One;
        mInitPos = Away;
        mTargetPos = Shown;
        mDuration = 0.1f;
        if (maskImage is not null)
            maskImage.Alpha = 0.5f;
    }

    public override void OnEnter(DataBase? data, IPanelMachine? machine, Action? complete)
    {
        Node.Position = mTargetPos;
        var sequence = Tween.Sequence()
            .Append(Node.MoveTo(mTargetPos, mDuration))
            .Join(Node.ScaleTo(Vector2.One, mDuration))
            .SetLink(this);
        if (complete is not null)
            sequence.OnComplete(complete);
        machine?.AddEvent(sequence);
    }

    public override void OnExit() => Node.Position = mInitPos;
}

using System.Collections;
using System.Numerics;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level3;

public partial class CustomSlot3
{
    /// <summary>Where the flying symbol lands, about the curtain grid's centre.</summary>
    public static readonly Vector2 FlyTarget = new(-40, -62.7f);

    /// <summary>Local height the columns rise to, and the one they fall to past the screen.</summary>
    public const float ColumnsUp = 1820, ColumnsDown = -1280;

    private readonly List<Sequence> _curtainMoves = [];

    /// <summary>
    /// The bonus curtain, held in the machine's queue: the last screen's bonus symbols and Wilds show on the
    /// curtain, one of them flies up large and every cell takes the bonus symbol; the columns rise and then fall
    /// past the screen while the respin already plays by itself.
    /// </summary>
    public IEnumerator playBonusAnimator()
    {
        if (Curtain is not { } curtain || HitBonusSymbol is not { } bonus)
        {
            SwitchBackGround();
            SetSpinControl(SpinControlType.Auto);
            yield break;
        }
        // A curtain still falling from the respin before goes away first, so it cannot close this one.
        foreach (var move in _curtainMoves.Where(m => m.IsActive).ToList())
            move.Kill(complete: true);
        _curtainMoves.Clear();
        curtain.Rest();
        var shown = new List<(int Column, int Row)>();
        for (var c = 0; c < curtain.bonusGamePanelHolders.Length && c < reels.Length; c++)
        {
            for (var i = 0; i < curtain.bonusGamePanelHolders[c].Length; i++)
            {
                var symbol = reels[c].GetVisibleSymbolHolder(i).symbol;
                var cell = curtain.bonusGamePanelHolders[c][i];
                cell.Sprite = symbol is null ? null : Symbols.GetSprite(symbol);
                var keep = symbol is not null && (symbol.name == bonus.name || symbol.name == WildName);
                BonusCurtain.Show(cell, keep);
                if (keep)
                    shown.Add((c, i));
            }
        }
        UIPanelManager.Instance.PushPanel(UIPanelType.Level3_BonusGamePanel);
        yield return Wait.Seconds(0.3f);
        SwitchBackGround();
        AudioManager.Instance.PlayAudio(AudioName.line, AudioManager.CommonFolder);
        yield return Wait.Seconds(2f);

        var sprite = Symbols.GetSprite(bonus);
        foreach (var cell in curtain.bonusGamePanelHolders.SelectMany(c => c))
        {
            BonusCurtain.Show(cell, false);
            cell.Sprite = sprite;
        }
        var (column, row) = shown.Count > 0 ? shown[RandomHelper.Random(0, shown.Count, [])] : (2, 1);
        var flyer = curtain.bonusGameSymbolHolder;
        flyer.Sprite = sprite;
        flyer.Enabled = true;
        flyer.Node.Scale = Vector2.Zero;
        flyer.Node.WorldPosition = curtain.bonusGamePanelHolders[column][row].Node.WorldPosition;
        var done = false;
        Tween.Sequence()
            .Append(Tween.Jump(() => flyer.Node.Position, p => flyer.Node.Position = p, FlyTarget, 100, 1, 0.3f))
            .Join(flyer.Node.ScaleTo(3f, 0.3f))
            .AppendCallback(() =>
            {
                curtain.bonusGameReels.Node.Scale = new Vector2(0.8f, 0.8f);
                foreach (var cell in curtain.bonusGamePanelHolders.SelectMany(c => c))
                    BonusCurtain.Show(cell, true);
                flyer.Node.Position = curtain.bonusGameSymbolholderInitPos;
                flyer.Enabled = false;
                done = true;
            })
            .SetLink(this);
        while (!done)
            yield return null;
        yield return Wait.Seconds(1f);

        curtain.bonusGameReelGroup.Enabled = false;
        curtain.Backing.Enabled = false;
        done = false;
        MoveColumns(curtain, ColumnsUp, 2f, () => done = true);
        while (!done)
            yield return null;
        curtain.bonusGameReels.Node.Scale = Vector2.One;
        SetSpinControl(SpinControlType.Auto);
        MoveColumns(curtain, ColumnsDown, 4f, () =>
        {
            curtain.Rest();
            UIPanelManager.Instance.PopPanel(UIPanelType.Level3_BonusGamePanel);
        });
    }

    // Each column after a pause of 0.3 s per column before it; the last one's end runs the step.
    private void MoveColumns(BonusCurtain curtain, float y, float seconds, Action last)
    {
        _curtainMoves.Clear();
        for (var c = 0; c < curtain.Columns.Length; c++)
        {
            var node = curtain.Columns[c].Node;
            var sequence = Tween.Sequence()
                .AppendInterval(0.3f * c)
                .Append(Tween.To(() => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, seconds))
                .SetLink(this);
            if (c == curtain.Columns.Length - 1)
                sequence.OnComplete(last);
            _curtainMoves.Add(sequence);
        }
    }
}

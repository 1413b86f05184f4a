using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Lines;
using Duvrantel.Game.Engine.Symbols;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level5;

public partial class CustomSlot5
{
    /// <summary>
    /// Pays a hit: only Normal symbols pay. A scatter hit in the base game with no wheel running lets each scatter
    /// cell, reel by reel, draw its reel's chance; the first that wins raises a wheel on its reel.
    /// </summary>
    public override void ProcessHitComplete(HitInfo info)
    {
        var symbol = info.hitSymbol!;
        info.payout = symbol.GetPayAmount(info.hitChains);
        if (CurrentModeType == SlotModeType.Default && CurSpecialWheel is null && symbol.name == ScatterSymbol)
            TryRaiseScatterWheel();
        if (symbol.payType == Symbol.PayType.Normal)
            PayHit(info);
    }

    private void TryRaiseScatterWheel()
    {
        var cells = GetVisibleHoldersOfReel(null);
        var chances = m_DefaultGameSpecialWheelDic.TryGetValue(currentDicfficultyGrade, out var c)
            ? c
            : throw new KeyNotFoundException(currentDicfficultyGrade + " not in the set");
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].symbol?.name != ScatterSymbol)
                continue;
            var reel = i / config.visibleRows;
            if (RandomHelper.Random(0, m_DefaultGameSpecialWheelMax, []) < chances.GetValueOrDefault(reel))
            {
                RaiseScatterWheel(reel);
                return;
            }
        }
    }

    private void RaiseScatterWheel(int reel)
    {
        var wheel = new SpecialWheelData(SpecialWheelData.Default, 3);
        wheel.AddReelIndexs([reel]);
        if (reel < FacialsculptureItems.Length)
            FacialsculptureItems[reel].PlayFacialsculptureToGold();
        CurCollectPhotospheres++;
        User.mItemCollectInfo.VikingCollect = CurCollectPhotospheres;
        User.mItemCollectInfo.VikingCollectList.Add(new ItemsCollectInfo.CollectData(User.mCurBet, 1));
        FlySparkles(reel);
        pushSpecialWheel(wheel);
        UpdateFacialsculptureItems(true);
        onFeature.Invoke("scatterWheel");
    }

    /// <summary>The lamp the next lit orb is: the last one when the meter is already full.</summary>
    public int LitLampTarget => Math.Clamp(CurCollectPhotospheres - 1, 0, Math.Max(PhotosphereImages.Length - 1, 0));

    // The sparkles leave the gold face and jump to the newly lit orb, which lights as they land.
    private void FlySparkles(int reel)
    {
        var pool = ParticleManager.Instance;
        var canvas = Owner.GetComponentInParent<Canvas>();
        var effect = pool.Get(SparklesParticle);
        if (effect is null || canvas is null || PhotosphereImages.Length == 0 || reel >= FacialsculptureItems.Length)
        {
            AddEvent(UpdatePhotosphereImages);
            return;
        }
        // The pool's layer covers the canvas, so its local places are canvas places.
        effect.Owner.SetParent(pool.Owner);
        effect.Node.Position = FacialsculptureItems[reel].Node.TransformToCanvasLocalPosition(canvas);
        var target = PhotosphereImages[LitLampTarget].Node.TransformToCanvasLocalPosition(canvas);
        var sequence = Tween.Sequence()
            .Append(Tween.Jump(() => effect.Node.Position, p => effect.Node.Position = p, target, 100, 1, 1f))
            .OnStart(() => effect.Play())
            .OnComplete(() =>
            {
                pool.Save(effect);
                UpdatePhotosphereImages();
            });
        AddEvent(sequence);
    }

    /// <summary>Every visible scatter plays its animation state; when any did, the round holds for 1.2 s.</summary>
    private void OnRoundInterval()
    {
        var any = false;
        foreach (var cell in GetVisibleHoldersOfRow())
        {
            if (cell.symbol?.name != ScatterSymbol)
                continue;
            any = true;
            if (cell.animator?.Controller?.Find(ScatterAnimaHash) != null)
                cell.animator.Play(ScatterAnimaHash);
        }
        if (any)
            AddEvent(CommonHelper.IEtimeWait(1.2f, null), this);
    }

    /// <summary>The engine's spin bookkeeping, then the wild pictures, then the running wheel uses a spin.</summary>
    public override void GameInfoOnStartSpin()
    {
        base.GameInfoOnStartSpin();
        UpdateReelWildImages();
        if (CurSpecialWheel is { } wheel)
            wheel.SpecialWheelGames = Math.Max(wheel.SpecialWheelGames - 1, 0);
    }

    /// <summary>
    /// The round's end: a full meter spins the chooser instead of anything else; otherwise a used-up wheel lets
    /// its reels go and leaves, and a wheel in use holds its reels.
    /// </summary>
    private void OnRoundComplete()
    {
        if (CurrentModeType == SlotModeType.Default && CurCollectPhotospheres >= CollectPhotospheresMax)
        {
            AddEvent(PlayChooseBonuseMode(), this);
            return;
        }
        if (CurSpecialWheel is not { } wheel)
            return;
        if (wheel.SpecialWheelGames <= 0)
        {
            foreach (var reel in wheel.reelIndexs)
            {
                reels[reel].IsLock = false;
                if (reel < FacialsculptureItems.Length)
                    FacialsculptureItems[reel].PlayFacialsculptureToDefault0();
            }
            AddEvent(0.5f, PopSpecialWheel, null);
        }
        else if (wheel.SpecialWheelGames != wheel.SpecialWheelGamesMax)
        {
            foreach (var reel in wheel.reelIndexs)
                reels[reel].IsLock = true;
        }
        UpdateReelWildImages();
        UpdateFacialsculptureItems(false);
    }

    public void pushSpecialWheel(SpecialWheelData wheel)
    {
        SpecialWheelStack ??= new Stack<SpecialWheelData>();
        if (SpecialWheelStack.Count > 0)
            onFeature.Invoke("wheelOverWheel");
        SpecialWheelStack.Push(wheel);
        CurSpecialWheel = wheel;
    }

    public void PopSpecialWheel()
    {
        SpecialWheelStack ??= new Stack<SpecialWheelData>();
        if (SpecialWheelStack.Count == 0)
            return;
        SpecialWheelStack.Pop();
        if (SpecialWheelStack.Count == 0)
        {
            CurSpecialWheel = null;
            return;
        }
        CurSpecialWheel = SpecialWheelStack.Peek();
        UpdateFacialsculptureItems(true);
    }

    /// <summary>Gold faces over the running wheel's reels (stepping back as its spins run out), stone elsewhere.</summary>
    public void UpdateFacialsculptureItems(bool bj)
    {
        if (CurSpecialWheel is not { } wheel)
            return;
        var cursor = 0;
        for (var i = 0; i < FacialsculptureItems.Length; i++)
        {
            var face = FacialsculptureItems[i];
            if (cursor < wheel.reelIndexs.Count && wheel.reelIndexs[cursor] == i)
            {
                cursor++;
                while (cursor < wheel.reelIndexs.Count && wheel.reelIndexs[cursor] == i)
                    cursor++;
                if (bj)
                    face.PlayFacialsculptureToGold();
                else if (wheel.SpecialWheelGames == 2)
                    face.PlayFacialsculptureToDefault2();
                else if (wheel.SpecialWheelGames == 1)
                    face.PlayFacialsculptureToDefault1();
                else if (wheel.SpecialWheelGames <= 0)
                    face.PlayFacialsculptureToDefault0();
            }
            else
            {
                face.PlayFacialsculptureToDefault0();
            }
        }
    }

    /// <summary>Lamp i is lit exactly while i is below the lit count.</summary>
    public void UpdatePhotosphereImages()
    {
        for (var i = 0; i < PhotosphereImages.Length; i++)
        {
            var lit = i < CurCollectPhotospheres;
            PhotosphereImages[i].Sprite = lit ? PhotosphereLit : PhotosphereDark;
        }
    }

    /// <summary>
    /// A fresh wheel shows the wild pictures of its reels; any other reel whose picture still shows loses it, and
    /// its all-Wild cells get other symbols. Without a wheel every picture is hidden; a wheel in use changes nothing.
    /// </summary>
    public void UpdateReelWildImages()
    {
        if (CurSpecialWheel is not { } wheel)
        {
            foreach (var picture in ReelWildImages)
                picture.Owner.SetActive(false);
            return;
        }
        if (wheel.SpecialWheelGames != wheel.SpecialWheelGamesMax)
            return;
        for (var i = 0; i < ReelWildImages.Length && i < reels.Length; i++)
        {
            var picture = ReelWildImages[i].Owner;
            if (wheel.CheckReelIndexOf(i))
            {
                picture.SetActive(true);
                continue;
            }
            if (!picture.ActiveSelf)
                continue;
            var cells = GetVisibleHoldersOfReel(i);
            if (cells.Count > 0 && cells.TrueForAll(cell => cell.symbol?.name == WildSymbol))
            {
                foreach (var cell in cells)
                {
                    if (symbolManager.GetRandomSymbol(false) is { } other)
                        cell.SetHodlerSymbol(other);
                }
            }
            picture.SetActive(false);
        }
    }
}

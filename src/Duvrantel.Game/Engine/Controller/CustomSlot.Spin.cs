using System.Collections;
using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Modes;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Tweens;
using UtilTimers = Duvrantel.Game.Util.Util;

namespace Duvrantel.Game.Engine.Controller;

public abstract partial class CustomSlot
{
    /// <summary>
    /// Runs the queue, one item at a time; only with nothing running or waiting does the round advance.
    /// Finishing one item and activating the next happen in the same frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (currentEvent != null)
        {
            currentEvent.Poll();
            if (!currentEvent.isDeactivated)
                return;
            currentEvent = null;
        }
        if (events.Count > 0)
        {
            currentEvent = events.Dequeue();
            currentEvent.Activate();
            return;
        }
        switch (st)
        {
            case SlotType.SpinStopping:
                UpdateComplete_SpinStopping();
                break;
            case SlotType.Result:
                UpdateComplete_Result();
                break;
            case SlotType.Idle:
                if (modes.mForcePlay)
                    Play();
                debug?.OnUpdate();
                break;
        }
    }

    /// <summary>
    /// The spin action: cuts a queued result playback short while locked, stops reels in the manual spin modes,
    /// and spins when idle. The shop opens instead only for a spin that would take a bet the balance lacks.
    /// </summary>
    public virtual void Play()
    {
        if (isLocked)
        {
            CompleteResultPlayback();
            return;
        }
        // Free and bonus spins and stop presses take no bet, so only a paid spin is held for the balance.
        if (st == SlotType.Idle && currentMode.m_slotModeType == SlotModeType.Default && mUserInfo.m_Balances < mUserInfo.mCurBet)
        {
            if (btnPanel is { HasSpinButton: true } bar)
            {
                if (bar.SpinCtrlType == SpinControlType.Auto)
                    bar.SpinCtrlType = SpinControlType.Default;
                // A held spin saved the player's own type when it was won; the detour keeps that one.
                if (!IsSpinHeld)
                    bar.SaveLastCtrlType();
            }
            UIPanelManager.Instance.PushPanel("BuyPanel");
            return;
        }
        switch (st)
        {
            case SlotType.Spinning:
                switch (currentMode.spinMode)
                {
                    case SlotMode.SpinMode.ManualStopAll:
                        StopSpin();
                        break;
                    case SlotMode.SpinMode.ManualStopOne:
                        StopReel();
                        break;
                    case SlotMode.SpinMode.ManualStartOne:
                        StopReel();
                        StartReel();
                        break;
                }
                break;
            case SlotType.Idle:
                PlaySpinAudio();
                SetManipulation();
                StartSpin(0);
                break;
        }
    }

    /// <summary>
    /// A spin won by the last one waits to be played at the bet that won it: the bet may not change meanwhile, and
    /// the spin button's saved type stays the player's own.
    /// </summary>
    public virtual bool IsSpinHeld => false;

    /// <summary>Starts the reels; a duration above 0 queues the stop after it (0 takes the spin mode's own).</summary>
    public void StartSpin(float duration)
    {
        if (isLocked || st != SlotType.Idle)
            return;
        CompleteResultPlayback();
        SwitchState(SlotType.SpinStarting);
        if (duration == 0 && currentMode.spinMode == SlotMode.SpinMode.AutoStop)
            duration = currentMode.autoStopTime + 0.1f;
        var delay = config.fastSpin ? 0f : currentMode.spinStartDelay;
        if (config.alwaysMaxLines)
            lineManager.SwitchAllLines(true, true, true);
        currentReelIndex = 0;
        StopStopRoutine();
        if (currentMode.spinMode == SlotMode.SpinMode.ManualStartOne)
        {
            StartReel();
        }
        else
        {
            var sequence = Tween.Sequence();
            foreach (var reel in reels)
            {
                var r = reel;
                sequence.Append(UtilTimers.Tween(delay, () => r.Spin()));
            }
            sequence.Append(UtilTimers.Tween(currentMode.reelAccelerateTime, OnIntroComplete));
            AddEvent(sequence);
        }
        GameInfoOnStartSpin();
        if (duration > 0)
            AddEvent(duration, null, StopSpin);
    }

    /// <summary>Queues the start of the reel at <see cref="currentReelIndex"/>; it does not advance the index.</summary>
    public void StartReel()
    {
        if (currentReelIndex >= reels.Length)
            return;
        var reel = reels[currentReelIndex];
        var sequence = Tween.Sequence();
        sequence.Append(UtilTimers.Tween(currentMode.spinStartDelay, () => reel.Spin()));
        sequence.Append(UtilTimers.Tween(currentMode.reelAccelerateTime, OnIntroComplete));
        AddEvent(sequence);
    }

    public void OnIntroComplete() => SwitchState(SlotType.Spinning);

    public void StopSpin()
    {
        SwitchState(SlotType.SpinStopping);
        StopStopRoutine();
        stopRoutine = StartRoutine(StopSpinRoutine());
    }

    /// <summary>Stops the reels one by one: each runs on to its target, then the mode's stop gap passes.</summary>
    public virtual IEnumerator StopSpinRoutine()
    {
        var gap = config.fastSpin ? 0f : currentMode.spinStopDelay;
        while (currentReelIndex < reels.Length)
        {
            StopReel();
            var stopped = reels[currentReelIndex - 1];
            while (stopped.isSearchingForSymbol)
                yield return null;
            yield return Stage.Routines.Wait.Seconds(gap);
        }
    }

    public void StopReel()
    {
        if (currentReelIndex >= reels.Length)
            return;
        reels[currentReelIndex].Stop();
        currentReelIndex++;
        if (currentReelIndex == reels.Length)
            SwitchState(SlotType.SpinStopping);
    }

    /// <summary>Once no reel spins: the round interval, then the result step.</summary>
    public virtual void UpdateComplete_SpinStopping()
    {
        foreach (var reel in reels)
            if (reel.isSpinning)
                return;
        callbacks.onRoundInterval.Invoke();
        SwitchState(SlotType.Result);
    }

    public void SwitchState(SlotType next)
    {
        st = next;
        callbacks.onSlotStateChange.Invoke();
    }

    /// <summary>Moves to the mode the counters call for; only while idle.</summary>
    public void SwitchMode()
    {
        if (st == SlotType.Idle)
            modes.SwitchMode();
    }

    /// <summary>Sets the round's grade (none draws a fresh one); only while idle.</summary>
    public void SwitchDifficulty(SlotDifficultyGrade? grade = null)
    {
        if (st == SlotType.Idle)
            difficultyManager.SwitchDifficultGrade(grade);
    }

    /// <summary>Readies a new round once the round gate lets it through; the machine waits in NotStarted meanwhile.</summary>
    public void StartRound() => RoundGate.OnClickNextOrReplayFiveTimeShowAds(BeginRound);

    private void BeginRound()
    {
        // A gate that let the round through after the player left (an advertisement ended behind the loading
        // panel) finds the machine gone: no round starts on it.
        if (!IsAlive)
            return;
        gameInfo.OnStartRound();
        SwitchState(SlotType.Idle);
        SwitchMode();
        SwitchDifficulty();
        symbolManager.OnStartRound();
        lineManager.OnStartRound();
        callbacks.onRoundStart.Invoke();
        if (modes.mForcePlay)
            Play();
    }

    private void StopStopRoutine()
    {
        if (stopRoutine != null)
            StopRoutine(stopRoutine);
        stopRoutine = null;
    }

    private void CompleteResultPlayback()
    {
        var playback = sequenceResult;
        sequenceResult = null;
        playback?.Kill(complete: true);
    }
}

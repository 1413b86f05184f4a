/*
 * Counts back-key presses and lets a coroutine limit how long the count lasts. OnFrame adds a
 * press and calls FocusOnEscape, which starts StartTimer on the first and quits on the second.
 * StartTimer fades the tip, then zeroes the count, so a later press is a first one again.
 */
using System.Collections;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Escape;

/// <summary>The two-press form: the first back-key press shows a fading tip, a second within 1 s quits.</summary>
public sealed class EscapeBtn : EscapeBase
{
    private readonly string tip = " 再按一次退出 ";
    private int clickTime;
    private readonly float timeDelay = 1f;
    private float timer;
    /// <summary>
    /// Set by a counted press and cleared on release, so one hold counts once.
    /// </summary>
    private bool isButtonDown;

    /// <summary>Where the tip shows; set by the scene.</summary>
    public Text? tipText { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_type = EscapeType.EscapeBtnTip;
    }

    protected override void OnFrame()
    {
        if (!Answers)
            return;
        var input = Director.Current.Input;
        if (input.GetKeyDown(Key.Escape) && !isButtonDown)
        {
            isButtonDown = true;
            clickTime++;
            Util.Debug.Log("Escape ClickTimes :" + clickTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
            FocusOnEscape();
        }
        if (input.GetKeyUp(Key.Escape))
            isButtonDown = false;
    }

    public void FocusOnEscape()
    {
        if (clickTime > 1)
            AppQuit.QuitGame();
        else
            StartRoutine(StartTimer());
    }

    public IEnumerator StartTimer()
    {
        if (tipText is not null)
        {
            tipText.Content = tip;
            tipText.Alpha = 1;
        }
        while (timer < timeDelay)
        {
            timer += Time.Delta;
            // With timeDelay 1, a timer of 0.25 gives alpha 0.75; the last step can overshoot
            // below 0, hence the explicit 0 after the loop.
            if (tipText is not null)
                tipText.Alpha = 1 - timer / timeDelay;
            yield return null;
        }
        if (tipText is not null)
            tipText.Alpha = 0;
        clickTime = 0;
        // Left at its end value, it would make the next tip skip the fade loop.
        timer = 0;
    }
}

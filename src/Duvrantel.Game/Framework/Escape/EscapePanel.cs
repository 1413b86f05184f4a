using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Escape;

/// <summary>
/// The quit dialog: a back-key release makes it jump in from the corner; its close button sends it back, its quit
/// button saves the player record and ends the app. Presses while it moves are ignored.
/// </summary>
public sealed class EscapePanel : EscapeBase
{
    public const string CloseButtonName = "btn_close";
    public const string QuitButtonName = "btn_quit";

    private readonly float jumpTime = 0.5f;
    private readonly Vector2 m_targetpos = Vector2.Zero;
    private readonly Vector2 m_startPos = new(910, 362);
    private bool isEscape;
    private Button? m_close;
    private Button? m_quit;
    private bool isClick;

    /// <summary>True when the dialog is fully open and its buttons act.</summary>
    public bool IsOpen => isClick;

    /// <summary>True when the dialog is closed and the back key may open it.</summary>
    public bool IsClosed => isEscape;

    protected override void OnCreate()
    {
        base.OnCreate();
        tf.Position = m_startPos;
        tf.Scale = Vector2.Zero;
        m_type = EscapeType.Escapepanel;
        m_close = Owner.FindDeep(CloseButtonName)?.GetComponent<Button>();
        m_quit = Owner.FindDeep(QuitButtonName)?.GetComponent<Button>();
        m_close?.OnClick.Add(OnClose);
        m_quit?.OnClick.Add(OnQuit);
        isEscape = true;
    }

    protected override void OnFrame()
    {
        if (!Answers)
            return;
        if (isEscape && Director.Current.Input.GetKeyUp(Key.Escape))
        {
            isEscape = false;
            isClick = false;
            OnShow(null, () => isClick = true);
        }
    }

    public void OnShow(Action? play, Action? complete)
    {
        EscapeManager.Instance.UpdateImageEnable(true);
        Animate(m_targetpos, Vector2.One, play, complete);
    }

    public void OnExit(Action? play, Action? complete)
    {
        EscapeManager.Instance.UpdateImageEnable(false);
        Animate(m_startPos, Vector2.Zero, play, complete);
    }

    public void OnClose()
    {
        if (!isClick)
            return;
        isClick = false;
        OnExit(null, () => isEscape = true);
    }

    public void OnQuit()
    {
        if (!isClick)
            return;
        isClick = false;
        Util.Debug.Log("isQuit");
        DataManager.Instance.SaveUserInfoData();
        AppQuit.QuitGame();
    }

    private void Animate(Vector2 position, Vector2 scale, Action? play, Action? complete)
    {
        var seq = Tween.Sequence()
            .Append(Tween.Jump(() => tf.Position, p => tf.Position = p, position, 100, 1, jumpTime))
            .Join(Tween.To(() => tf.Scale, s => tf.Scale = s, scale, jumpTime))
            .SetLink(this);
        if (play is not null)
            seq.OnStart(play);
        if (complete is not null)
            seq.OnComplete(complete);
    }
}

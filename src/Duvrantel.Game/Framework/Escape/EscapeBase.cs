using Duvrantel.Game.Shop;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Escape;

/// <summary>A form of answer to the back key; only the form the scene's escape manager names acts.</summary>
public abstract class EscapeBase : Component
{
    public enum EscapeType
    {
        EscapeBtnTip = 0,
        Escapepanel = 1,
    }

    protected EscapeType m_type;

    public EscapeType m_Type => m_type;

    protected Node tf = null!;

    protected override void OnCreate() => tf = Node;

    /// <summary>
    /// True while this form is the one that answers the back key and the game has the focus: a sheet in front
    /// (a purchase, an advertisement) takes the back key itself.
    /// </summary>
    protected bool Answers => EscapeManager.Instance.m_CurType == m_type && ApplicationFocus.TakesKeys;
}

using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Escape;

/// <summary>The scene's choice of back-key form, and the dimming mask behind the quit dialog.</summary>
public sealed class EscapeManager : MonoSingleton<EscapeManager>
{
    public EscapeBase.EscapeType m_CurType { get; set; } = EscapeBase.EscapeType.Escapepanel;

    private Image? m_maskbg;

    /// <summary>True while the mask shows.</summary>
    public bool MaskShown => m_maskbg is { Enabled: true };

    protected override void OnStart()
    {
        m_maskbg = GetComponent<Image>();
        if (m_maskbg is not null)
            m_maskbg.Enabled = false;
    }

    public void UpdateImageEnable(bool enable)
    {
        if (m_maskbg is not null && m_maskbg.Enabled != enable)
            m_maskbg.Enabled = enable;
    }
}

using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// The developer console over every scene: the log viewer and the test layer, made from its template at first use.
/// It outlives scene changes and shows itself only with the debug switch on.
/// </summary>
public sealed class ConsoleManager : ManagerBase<ConsoleManager>
{
    public DebugerLayer? m_debuger;
    public TestLayer? m_test;

    protected override void OnCreate()
    {
        global = AppConst.DebugMode;
        base.OnCreate();
    }

    protected override void OnStart() => Owner.SetActive(AppConst.DebugMode);

    /// <summary>Whether the log viewer is open; false while there is no console.</summary>
    public static bool ViewerOpen => HasInstance && Instance.m_debuger is { m_IsVisible: true };

    protected override void OnFrame()
    {
        if (Director.Current.Input.GetKeyUp(Key.W))
            m_debuger?.OnBtnClose();
    }
}

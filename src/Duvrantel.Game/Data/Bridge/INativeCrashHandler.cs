namespace Duvrantel.Game.Data.Bridge;

/// <summary>The platform side's crash handler class ("init" and "crashTest").</summary>
public interface INativeCrashHandler
{
    void Init(string infoSavePath);

    void CrashTest(string info);
}

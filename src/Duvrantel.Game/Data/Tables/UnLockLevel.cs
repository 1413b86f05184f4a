namespace Duvrantel.Game.Data;

/// <summary>The level that unlocks a machine, built from the machine table.</summary>
public class UnLockLevel
{
    public int unlock;
    public string machine = "";
    public int m_id;

    /// <summary>Records the index in the unlock list; a debug build opens every machine at once.</summary>
    public void init(int id)
    {
        m_id = id;
        if (AppConst.DebugMode)
        {
            unlock = 0;
        }
    }
}

namespace Duvrantel.Game.Data;

public partial class UserInfo
{
    /// <summary>The balance as stored, without the setter's sound, save and bar update.</summary>
    internal long StoredBalance
    {
        get => m_balance;
        set => m_balance = value;
    }
}

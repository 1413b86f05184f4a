namespace Duvrantel.Game.Data;

/// <summary>What the player record tells the screens: sounds, balance changes, level rewards and notices.</summary>
public static class RecordEvents
{
    private static readonly Queue<string> s_pendingNotices = new();

    /// <summary>The balance rose: the screens play the coin sound "Audios/Common/coin".</summary>
    public static event Action? CoinGained;

    /// <summary>The balance was set: a machine's control bar re-aligns with the current bet.</summary>
    public static event Action<UserInfo>? BalanceChanged;

    /// <summary>A level-up pays this reward: the screens fly coins from the level badge to the balance.</summary>
    public static event Action<long>? LevelRewardPaid;

    /// <summary>
    /// The level-up reward's coin flight, set by the scene that shows it: it launches the coins with the given
    /// credit as their start action and answers true, or answers false when it cannot fly them.
    /// </summary>
    public static Func<Action, bool>? LevelRewardFlight { get; set; }

    /// <summary>A text tip for the player. With nobody listening, the notice waits in <see cref="TakeNotices"/>.</summary>
    public static event Action<string>? Notice;

    internal static void RaiseCoinGained() => CoinGained?.Invoke();

    internal static void RaiseBalanceChanged(UserInfo user) => BalanceChanged?.Invoke(user);

    internal static void RaiseLevelRewardPaid(long reward) => LevelRewardPaid?.Invoke(reward);

    /// <summary>Flies the level-up reward's coins and credits it as they set off; with no flight, credits it at once.</summary>
    internal static void FlyLevelReward(Action credit)
    {
        if (LevelRewardFlight?.Invoke(credit) != true)
            credit();
    }

    internal static void PostNotice(string text)
    {
        if (Notice is { } notice)
        {
            notice(text);
        }
        else
        {
            s_pendingNotices.Enqueue(text);
        }
    }

    /// <summary>The notices posted while nobody listened, oldest first; taking them empties the queue.</summary>
    public static IReadOnlyList<string> TakeNotices()
    {
        var notices = s_pendingNotices.ToArray();
        s_pendingNotices.Clear();
        return notices;
    }
}

using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Rounds;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Engine.Odds;

/// <summary>
/// The difficulty grade of a machine's rounds, redrawn at every round start from the player's situation:
/// the new-player grade, an open purchase window's weights, or the default weights easy 10, normal 30, hard 60.
/// </summary>
public class SlotDifficultyManager
{
    public ISlotMachine? slot;

    /// <summary>The grade of the round; easy until the first draw.</summary>
    public SlotDifficultyGrade current = SlotDifficultyGrade.easy;

    public Dictionary<SlotDifficultyGrade, int> NormalDic = [];

    public List<int> wList = [];

    public List<SlotDifficultyGrade> difficultyList = [];

    /// <summary>The player record the draw reads; the data store's record unless the machine gives another.</summary>
    public Func<UserInfo> userInfo = () => DataManager.Instance.m_UserInfo;

    public void Initialize(ISlotMachine? machine)
    {
        slot = machine;
        NormalDic = new()
        {
            [SlotDifficultyGrade.easy] = 10,
            [SlotDifficultyGrade.normal] = 30,
            [SlotDifficultyGrade.hard] = 60,
        };
        wList = [.. NormalDic.Values];
        difficultyList = [.. NormalDic.Keys];
    }

    /// <summary>Sets the round's grade: the given one, or a fresh draw; a change is announced.</summary>
    public void SwitchDifficultGrade(SlotDifficultyGrade? grade = null)
    {
        var next = grade ?? Draw();
        if (next == current)
            return;
        current = next;
        slot?.onSlotDiffucultyGradeChange.Invoke();
    }

    private SlotDifficultyGrade Draw()
    {
        var user = userInfo();
        Debug.Log("IsNewPlayer :" + user.mNewPlayerInfo.IsNewPlayer);
        if (user.mNewPlayerInfo.IsNewPlayer)
            return user.mNewPlayerInfo.mDifficultyGrade;
        var window = user.mPlayerRechargeInfo.CurRechageData;
        Debug.Log("IsRechage :" + window.IsRechage);
        if (window.IsRechage)
            return window.mDifficultyGrade;
        return difficultyList[RandomHelper.RandomByWeight(wList, [])];
    }
}

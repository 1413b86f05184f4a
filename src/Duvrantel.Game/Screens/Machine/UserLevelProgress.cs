using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The level bar: "LV. " and the level, and a fill towards the next level that shows the less advanced of its
/// two requirements (coins bet and paid spins). At the end of a fill that finds both met it grants the level-up.
/// </summary>
public sealed class UserLevelProgress : Component
{
    /// <summary>Coins to bet per level for the next one.</summary>
    public const long BetPerLevel = 50000;

    public const float FillSeconds = 0.5f;

    public string m_sLv = "LV. ";
    public progressBar? m_bar;
    public Text? m_Text;
    public bool ischeckLevelUp = true;
    private long m_ilv = 1;
    private bool started;

    public long m_ILv
    {
        get => m_ilv;
        set
        {
            m_ilv = value;
            if (m_Text is not null)
                m_Text.Content = m_sLv + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static UserInfo mUserInfo => DataManager.Instance.m_UserInfo;

    /// <summary>The scene's machine, none in the lobby.</summary>
    public static IBarMachine? slot => UIPanelManager.HasInstance ? UIPanelManager.Instance.slot as IBarMachine : null;

    /// <summary>1 when both requirements are met, else the smaller of the two ratios.</summary>
    public float Target_fillAmount
    {
        get
        {
            var user = mUserInfo;
            var spins = user.LevelUpBetTimeMax == 0 ? 1f : user.LevelUpBetTime / (float)user.LevelUpBetTimeMax;
            var bets = user.mTotalBet / (float)(m_ilv * BetPerLevel);
            return spins >= 1 && bets >= 1 ? 1f : Math.Min(spins, bets);
        }
    }

    protected override void OnFrame()
    {
        if (m_bar is null || !DataManager.HasInstance)
            return;
        if (!started)
        {
            started = true;
            m_ILv = mUserInfo.mLv;
            m_bar.UpdateFillAmount(Target_fillAmount, FillSeconds, null);
            return;
        }
        if (!ischeckLevelUp)
            return;
        ischeckLevelUp = false;
        m_bar.UpdateFillAmount(Target_fillAmount, FillSeconds, CheckLevelUp);
    }

    private void CheckLevelUp()
    {
        var user = mUserInfo;
        if (user.mTotalBet < m_ilv * BetPerLevel || user.LevelUpBetTime < user.LevelUpBetTimeMax)
        {
            ischeckLevelUp = true;
            return;
        }
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayAudio(AudioName.upgrade, AudioManager.CommonFolder);
        var reward = user.LevelUp();
        if (ScenesManager.HasInstance)
            ScenesManager.Instance.PlayTotalBalanceTips(reward);
        m_ILv = user.mLv;
        m_bar!.UpdateFillAmount(0, 0.1f, () => ischeckLevelUp = true);
    }
}

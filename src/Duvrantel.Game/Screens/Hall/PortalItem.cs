using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// One machine's portal in the lobby: its picture, the scene it leads to and whether it is open. A machine whose
/// scene is not in the game yet shows "Coming soon" and never opens.
/// </summary>
public sealed class PortalItem : Component
{
    public const string ComingSoonText = "COMING SOON";

    public Image? mSprite { get; private set; }
    public string m_scenename { get; private set; } = "";

    /// <summary>True when the portal is open: a tap loads its machine.</summary>
    public bool isOnClick { get; private set; }

    /// <summary>True when the machine's scene exists, so the portal can open at all.</summary>
    public bool IsAvailable { get; private set; }

    public void Validate(UnLockLevel leveltmp, Sprite? sprite, unLockLevelItem levelItem, portalbtnItem btnItem)
    {
        mSprite = GetComponent<Image>();
        m_scenename = leveltmp.machine;
        if (mSprite is not null && sprite is not null)
            mSprite.Sprite = sprite;
        IsAvailable = Director.Current.Scenes.Exists(m_scenename);
        levelItem.UpdateUnLock(leveltmp.unlock);
        btnItem.UpdateUnLock(leveltmp.unlock, open => isOnClick = open);
        if (!IsAvailable)
        {
            isOnClick = false;
            btnItem.UpdateActive(false);
            levelItem.UpdateActive(true);
            if (levelItem.title is not null)
            {
                levelItem.title.Content = ComingSoonText;
                levelItem.title.Node.Position = levelItem.title.Node.Position with { Y = 0 };
            }
            if (levelItem.unLockText is not null)
                levelItem.unLockText.Enabled = false;
        }
        btnItem.mBtn?.OnClick.Add(OnClick);
    }

    /// <summary>Loads the machine when the portal is open; a locked portal stays silent.</summary>
    public void OnClick()
    {
        if (!isOnClick)
            return;
        AudioManager.Instance.PlayAudio(AudioName.click, AudioManager.CommonFolder);
        ScenesManager.Instance.LoadScene(m_scenename);
    }
}

using Duvrantel.Game.Framework.Audio;
using Duvrantel.Game.Framework.Messages;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Framework.Scenes;

/// <summary>
/// The one way scenes change: the loading panel with its percentage bar covers the change while the next scene
/// loads in the background. It lives for the whole run on a canvas of its own, which also carries the text tip and
/// the coins-gained notice shown above every scene.
/// </summary>
public sealed partial class ScenesManager : ManagerBase<ScenesManager>
{
    /// <summary>The name of the scene manager's canvas parts, as its template builds them.</summary>
    public const string LoadingPanelName = "LoadingPanel";

    public const string LobbyScene = "MainHallRoom";

    /// <summary>How much the lobby's readiness grows per second while no interstitial is loaded.</summary>
    public const float AdsWaitRate = 0.125f;

    public Action<float>? onProgress { get; set; }

    /// <summary>Called with the active scene's name when a load completes.</summary>
    public Action<string>? onSceneLoadDone { get; set; }

    public bool isStartLoading { get; private set; }

    public Image? ProgressSlider { get; private set; }
    public Text? ProgressText { get; private set; }
    public SceneObject? LoadingPanel { get; private set; }
    public Canvas? mCanvasScaler { get; set; }
    public Canvas? mCanvas { get; private set; }

    private int displaypro;
    private int topro;
    private SceneLoad? async;
    private Stage.Routines.Routine? _loading;

    /// <summary>Waits one fixed step; made once and yielded by every step of a load.</summary>
    private readonly Stage.Routines.WaitInstruction m_waitforfixedupdate = Stage.Routines.Wait.FixedStep;

    public string lastSceneName { get; private set; } = "Loading";
    public string curSceneName { get; private set; } = "Loading";

    /// <summary>The percentage the bar shows.</summary>
    public int DisplayedPercent => displaypro;

    /// <summary>True from <see cref="LoadScene"/> until the new scene shows and the panel is hidden.</summary>
    public bool IsChangingScene => _loading is { IsRunning: true };

    /// <summary>Whether an interstitial is ready; the advertising side replaces it. None is, until then.</summary>
    public static Func<bool> InterAdIsLoad { get; set; } = static () => false;

    /// <summary>Starts a scene's music by name; the sound side plugs in here.</summary>
    public static Action<AudiobgName>? PlaySceneMusic { get; set; }

    protected override void OnCreate()
    {
        global = true;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        mCanvas = GetComponent<Canvas>();
        mCanvasScaler = mCanvas;
        LoadingPanel = Owner.Find(LoadingPanelName);
        ProgressSlider = Owner.Find(LoadingPanelName + "/Bar/Fill")?.GetComponent<Image>();
        ProgressText = Owner.Find(LoadingPanelName + "/Percent")?.GetComponent<Text>();
        LoadingPanel?.SetActive(false);
        Director.Current.KeepScreenAwake = true;
        TakeTipParts();
        lastSceneName = curSceneName = "Loading";
    }

    /// <summary>
    /// Changes scene behind the loading panel; the scene being left ends at once. A call while a change is running
    /// is ignored.
    /// </summary>
    /// <exception cref="ArgumentException">No scene of that name is registered.</exception>
    public void LoadScene(string name)
    {
        var scenes = Director.Current.Scenes;
        if (!scenes.Exists(name))
            throw new ArgumentException($"There is no scene named \"{name}\". Scenes: {string.Join(", ", scenes.Names)}", nameof(name));
        if (IsChangingScene || scenes.Loading is not null)
        {
            Stage.Hosting.Log.Warning($"LoadScene(\"{name}\") ignored: \"{curSceneName}\" is still loading.");
            return;
        }
        lastSceneName = curSceneName;
        curSceneName = name;
        displaypro = topro = 0;
        SetBar(0);
        LoadingPanel?.SetActive(true);
        // The scene being left ends here, behind the panel: a machine takes no further spin, bet or win, and what
        // it had not settled goes with it.
        scenes.CloseActive();
        _loading = StartRoutine(LoadLevel(name));
    }

    /// <summary>The lobby's readiness factor after <paramref name="elapsed"/> seconds of loading.</summary>
    public static float GetAdsLoadProb(float elapsed) => InterAdIsLoad() ? 1f : elapsed * AdsWaitRate;

    /// <summary>The music of a scene: each of the first seven machines has its own, every other scene the hall's.</summary>
    public static AudiobgName GetBgAudiobySceneName(string sceneName) => sceneName switch
    {
        "Level1" => AudiobgName.lv1_bgm,
        "Level2" => AudiobgName.lv2_bgm,
        "Level3" => AudiobgName.lv3_bgm,
        "Level4" => AudiobgName.lv4_bgm,
        "Level5" => AudiobgName.lv5_bgm,
        "Level6" => AudiobgName.lv6_bgm,
        "Level7" => AudiobgName.lv7_bgm,
        _ => AudiobgName.hall_bgm,
    };

    public void SendMsg(MsgBase msg) => SendWithinBlock(ManagerID.ScenesManager, msg);

    private static readonly (float, float, float, float) Red = (1, 0, 0, 1);

    private System.Collections.IEnumerator LoadLevel(string name)
    {
        Util.Debug.Enable = true;
        Util.Debug.Log("LoadLevel: " + name);
        var load = async = Director.Current.Scenes.LoadAsync(name);
        load.AllowActivation = false;
        isStartLoading = true;
        if (name == LobbyScene)
        {
            var elapsed = 0f;
            var readiness = 0f;
            while (load.Progress < 0.9f || readiness < 1f)
            {
                var progress = load.Progress;
                elapsed += Time.FixedDelta;
                readiness = GetAdsLoadProb(elapsed);
                Debuger.Log(FormattableString.Invariant($"sceneProb: {progress}  timeDelete:  {elapsed}  adsProb: {readiness}"), Red);
                displaypro = (int)(progress * readiness * 100);
                yield return m_waitforfixedupdate;
            }
            while (displaypro < 100)
            {
                displaypro += 5;
                yield return m_waitforfixedupdate;
            }
            yield return Stage.Routines.Wait.Seconds(0.5f);
            load.AllowActivation = true;
            yield return Stage.Routines.Wait.Until(() => load.IsDone);
            LevelLoadComplete();
            yield return m_waitforfixedupdate;
        }
        else
        {
            while (load.Progress < 0.9f)
            {
                topro = (int)(load.Progress * 100);
                if (displaypro < topro)
                    displaypro += 2;
                yield return m_waitforfixedupdate;
            }
            topro = 100;
            while (displaypro < 100)
            {
                displaypro += 5;
                yield return m_waitforfixedupdate;
            }
            load.AllowActivation = true;
            yield return Stage.Routines.Wait.Until(() => load.IsDone);
            LevelLoadComplete();
        }
        async = null;
        LoadingPanel?.SetActive(false);
        PlaySceneMusic?.Invoke(GetBgAudiobySceneName(name));
    }

    private void LevelLoadComplete()
    {
        isStartLoading = false;
        onSceneLoadDone?.Invoke(Director.Current.Scenes.Active.Name);
    }

    protected override void OnFixedStep()
    {
        if (!isStartLoading)
            return;
        displaypro = Math.Min(displaypro, 100);
        SetBar(displaypro);
    }

    private void SetBar(int percent)
    {
        if (ProgressSlider is not null)
            ProgressSlider.FillAmount = percent / 100f;
        if (ProgressText is not null)
            ProgressText.Content = percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }
}

/*
 * Registers the builders of the lobby's two overlays and connects the advertising and shop code to
 * lobby effects. Register must run before an overlay is requested, since GapHintUI throws when its
 * path yields no template. Both builders start from Layer, and each attaches a controller and a
 * clip whose first keys match the object's resting state.
 */
using System.Numerics;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop;
using Duvrantel.Game.Shop.Ads;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>The templates the lobby's overlays are made from: the consent dialog and the ad break.</summary>
public static class HallTemplates
{
    /// <summary>Length of the ad-break animation; the advertisement shows 0.4 s before its end.</summary>
    public const float GapSeconds = 2.4f;

    public static void Register(ResourceStore resources)
    {
        // Keyed by the same resPath constants the overlays are requested with, so path and builder
        // cannot drift apart.
        resources.RegisterTemplate(WelcomeUICtrl.resPath, BuildWelcome);
        resources.RegisterTemplate(GapHintUI.resPath, BuildGapHint);
        // The advertising front plays its ad break through the lobby's overlay; earned and bought coins fly to the
        // scene's balance counter.
        AdsSuperManager.ShowAdBreak = static (parent, willEnd, ended) => GapHintUI.ShowRestAdsUICtrl(parent, willEnd, ended);
        ShopCoins.AddEffect = MainPageLogic.ShowAddEffect;
        ShopCoins.CoinFlight = static (_, setOff) => BoughtCoinsFlight.Fly(setOff);
    }

    /// <summary>
    /// With a parent the overlay fills it; without one it gets a canvas of its own. Either way its
    /// order is 300, over the lobby panel layer's 100.
    /// </summary>
    private static SceneObject Layer(SceneObject? parent, string name)
    {
        var root = parent is null ? UiKit.ScreenCanvas(name, 300) : UiKit.Fill(parent, name);
        root.Name = name;
        root.SortingOrder = 300;
        return root;
    }

    public static SceneObject BuildWelcome(SceneObject? parent)
    {
        var root = Layer(parent, "WelcomeUI");
        UiKit.Shade(root, "Mask", new Color(0.03f, 0.01f, 0.06f, 0.78f));
        var content = UiKit.Frame(root, "Content", "ui/panel_frame", Vector2.Zero, new Vector2(1100, 760)).Owner;
        // Lets the dialog body take presses itself, so they do not reach what lies behind it.
        content.GetComponent<Image>()!.RaycastTarget = true;
        UiKit.Frame(content, "TitlePlate", "ui/panel_title", new Vector2(0, 370), new Vector2(700, 130));
        UiKit.Label(content, "Title", "Welcome!", TextStyle.Heading, new Vector2(0, 376), new Vector2(560, 80));
        UiKit.Label(content, "Message",
            "Before you play, please read our Terms of Use and Privacy Policy. "
            + "Tap Accept to agree to them and start playing.",
            TextStyle.Body, new Vector2(0, 150), new Vector2(900, 200)).Wrap = true;
        UiKit.Button(content, "Terms", "ui/btn_violet", "Terms of Use", new Vector2(-230, -40), new Vector2(400, 110),
            style: TextStyle.Button with { Size = 34 });
        UiKit.Button(content, "privacy", "ui/btn_violet", "Privacy Policy", new Vector2(230, -40), new Vector2(400, 110),
            style: TextStyle.Button with { Size = 34 });
        UiKit.Button(content, "Accept", "ui/btn_green", "Accept", new Vector2(0, -220), new Vector2(420, 130));
        UiKit.IconButton(content, "Close", "ui/btn_close", new Vector2(500, 330));

        var clip = AnimationClip.Build("WelcomeOpen", c =>
        {
            c.Scale().Key(0, new Vector2(0.6f, 0.6f)).Key(0.35f, Vector2.One, Ease.OutBack);
        });
        // The clip names no child, so it scales the object that holds the player. It does not
        // start by itself, and until it is played the dialog stays at the 60% size set below.
        var player = content.AddComponent<ClipPlayer>();
        player.PlayOnStart = false;
        player.Clip = clip;
        content.Node.Scale = new Vector2(0.6f, 0.6f);
        root.AddComponent<WelcomeUICtrl>();
        return root;
    }

    public static SceneObject BuildGapHint(SceneObject? parent)
    {
        var root = Layer(parent, "GapHintUI");
        var mask = UiKit.Shade(root, "Mask", new Color(0.03f, 0.01f, 0.06f, 0.85f));
        // Mask and frame start invisible, as in the clip's first keys, so nothing flashes up
        // before the animation begins.
        mask.Alpha = 0;
        var frame = UiKit.Picture(root, "Frame", "ui/ad_frame", Vector2.Zero).Owner;
        UiKit.Label(frame, "Title", "Ad break", TextStyle.Heading, new Vector2(0, -10), new Vector2(700, 80));
        UiKit.Label(frame, "Message", "A short advertisement follows. Thanks for keeping the game free!",
            TextStyle.Body with { Size = 30 }, new Vector2(0, -100), new Vector2(720, 110)).Wrap = true;
        frame.Node.Scale = Vector2.Zero;

        // With a length of 2.4 s the mask is dark from 0.3 to 2.1 and the frame is full size from
        // 0.4 to 2.05. The first event fires at 2.0, while both still cover the screen.
        var clip = AnimationClip.Build("GapHint", c =>
        {
            c.Alpha("Mask").Key(0, 0).Key(0.3f, 0.85f).Key(GapSeconds - 0.3f, 0.85f).Key(GapSeconds, 0);
            c.Scale("Frame").Key(0, Vector2.Zero).Key(0.4f, Vector2.One, Ease.OutBack)
                .Key(GapSeconds - 0.35f, Vector2.One).Key(GapSeconds, Vector2.Zero, Ease.InBack);
            // GapHintUI compares these names as text and ignores others, so nameof keeps them in
            // step when a method is renamed.
            c.Event(GapSeconds - 0.4f, nameof(GapHintUI.OnAnimWillEnd));
            c.Event(GapSeconds, nameof(GapHintUI.OnAnimEnd));
        });
        // Stays on the root beside the player: ShowRestAdsUICtrl looks for it there, and the end
        // event destroys its owner, which must be the whole overlay.
        root.AddComponent<GapHintUI>();
        root.AddComponent<ClipPlayer>().Clip = clip;
        return root;
    }
}

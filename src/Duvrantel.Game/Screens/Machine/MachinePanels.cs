/*
 * Builds the object trees of the shared machine panels in code and registers a builder for each
 * under a resource path. A builder starts from a full-screen root that takes input, adds its
 * frame, labels and buttons through UiKit, then puts the panel component on that root and hands it
 * the parts it drives. Closing, counting and page turning stay in the panel classes; the builders
 * only connect buttons to them. The win celebrations share one generic builder that differs by
 * panel class and look. Nothing is kept here between calls, so each call yields a separate tree.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>The builders of the panels every machine shares, registered under the panel config's paths.</summary>
public static class MachinePanels
{
    /// <summary>
    /// Each key is "UIPanel/" plus a panel type name, and the same name becomes the root object's
    /// name. A celebration's name must also match its class's mUIPanelType, because PayOutPanel
    /// pops itself by that value.
    /// </summary>
    public static void RegisterTemplates(ResourceStore resources)
    {
        resources.RegisterTemplate("UIPanel/" + UIPanelType.BigWinPanel, p => Celebration<BigWinPanel>(p, UIPanelType.BigWinPanel, CelebrationLook.Big));
        resources.RegisterTemplate("UIPanel/" + UIPanelType.EpicWinPanel, p => Celebration<EpicWinPanel>(p, UIPanelType.EpicWinPanel, CelebrationLook.Epic));
        resources.RegisterTemplate("UIPanel/" + UIPanelType.MegaWinPanel, p => Celebration<MegaWinPanel>(p, UIPanelType.MegaWinPanel, CelebrationLook.Mega));
        resources.RegisterTemplate("UIPanel/" + UIPanelType.SettlementPanel, Settlement);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.SettingPanel, Settings);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.OddsPanel, PayTable);
        resources.RegisterTemplate("UIPanel/" + UIPanelType.StampsCollectPanel, Stamps);
    }

    /// <summary>
    /// Stretches the root over its parent and gives it an invisible image. With blocks true that
    /// image is a raycast target, so presses beside the frame land on this panel. The celebrations
    /// depend on it: their release-anywhere exit only works if the root receives the pointer.
    /// </summary>
    private static SceneObject Root(SceneObject? parent, string name, bool blocks)
    {
        var root = new SceneObject(name, parent);
        root.Node.Stretch();
        var catcher = root.AddComponent<Image>();
        catcher.Color = Color.Clear;
        catcher.RaycastTarget = blocks;
        return root;
    }

    /// <summary>
    /// Nests root, dragon holder, armature and skeleton parts, then hangs the particles and the win
    /// plate on bones so that they move with the animation. The panel component goes on the root,
    /// beside the image that catches the pointer.
    /// </summary>
    public static SceneObject Celebration<T>(SceneObject? parent, string name, CelebrationLook look) where T : PayOutPanel, new()
    {
        var root = Root(parent, name, blocks: true);
        var holder = UiKit.Group(root, "dragon", Vector2.Zero, new Vector2(10, 10));
        var armature = UiKit.Group(holder, "armature", Vector2.Zero, new Vector2(10, 10));
        var skeleton = armature.AddComponent<SkeletonAnimation>();
        // The data has to be set before the FindDeep calls below: the armature was just created
        // with no children, and the parts and bones they look up come with the skeleton.
        skeleton.Data = CelebrationSkeleton.For(look);
        Glowing(armature, CelebrationSkeleton.GlowPart, look.Glow with { A = 0.85f });
        Glowing(armature, CelebrationSkeleton.RaysPart, look.Glow with { A = 0.75f });
        Glowing(armature, CelebrationSkeleton.RingPart, look.Glow);
        var dragon = holder.AddComponent<dragonBase>();

        var fountain = armature.FindDeep(CelebrationSkeleton.FountainBone)!;
        // The coins fall under strong gravity. The sparkles get 0.6 of the coin speed and weak
        // gravity, and the changes after their creation override the emitter's defaults, lifting
        // them from y -120 to 80 and widening the cone from 35 to 180.
        var coins = Emitter(fountain, "Coins", "common/coin", look.CoinRate, look.CoinSpeed, new FloatRange(44, 84), Color.White, gravity: -1500);
        var sparkles = Emitter(fountain, "Sparkles", "common/sparkle", look.SparkleRate, look.CoinSpeed * 0.6f, new FloatRange(24, 60), look.Glow, gravity: -250);
        sparkles.Owner.Node.Position = new Vector2(0, 80);
        sparkles.ConeAngle = 180;

        // The amount is 160 narrower than the plate, so 840 on the mega plate and 700 on the
        // others; Fit covers numbers too long for that.
        var plateWidth = look == CelebrationLook.Mega ? 1000 : 860;
        var plate = UiKit.Frame(armature.FindDeep(CelebrationSkeleton.PlateBone)!, "Plate", "ui/win_plate", Vector2.Zero, new Vector2(plateWidth, 160));
        var amount = UiKit.Label(plate.Owner, "Amount", "", TextStyle.Win, new Vector2(0, 6), new Vector2(plateWidth - 160, 120));
        amount.Fit = true;
        var counter = amount.Owner.AddComponent<TweenTextNumber>();
        counter.m_Text = amount;

        var panel = root.AddComponent<T>();
        panel.BalanceText = counter;
        panel.dragon = dragon;
        // PayOutPanel plays these when its third clip starts and stops them in Exit, so an effect
        // left out of this list would never start.
        panel.particles = [Effect(coins), Effect(sparkles)];
        return root;
    }

    /// <summary>
    /// Tints one skeleton part and makes it add its light to what lies behind. A skeleton without
    /// that part, or a part without an image, is passed over silently, so a look may lack any of
    /// the glows.
    /// </summary>
    private static void Glowing(SceneObject armature, string part, Color color)
    {
        if (armature.FindDeep(part)?.GetComponent<Image>() is not { } image)
            return;
        image.Color = color;
        image.Blend = BlendMode.Additive;
    }

    /// <summary>
    /// Wraps an emitter in the component that PayOutPanel plays and stops, placed on the emitter's
    /// own object and named after it.
    /// </summary>
    private static particleBase Effect(ParticleEmitter emitter)
    {
        var effect = emitter.Owner.AddComponent<particleBase>();
        effect.particle = emitter;
        effect.mName = emitter.Owner.Name;
        return effect;
    }

    /// <summary>
    /// Creates a looping upward fountain that stays idle until it is played. The speed given is the
    /// upper bound; each particle starts at between 0.6 of it and all of it.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject parent, string name, string sprite, int rate, float speed, FloatRange size, Color color, float gravity)
    {
        var o = UiKit.Group(parent, name, new Vector2(0, -120), new Vector2(10, 10));
        var e = o.AddComponent<ParticleEmitter>();
        e.Sprite = UiKit.Sprite(sprite);
        e.PlayOnStart = false;
        e.Looping = true;
        e.RateOverTime = rate;
        e.Lifetime = new FloatRange(1.4f, 2.2f);
        e.StartSpeed = new FloatRange(speed * 0.6f, speed);
        e.StartSize = size;
        e.StartRotation = new FloatRange(0, 360);
        e.AngularVelocity = new FloatRange(-180, 180);
        e.Direction = Vector2.UnitY;
        e.ConeAngle = 35;
        e.Gravity = new Vector2(0, gravity);
        e.StartColor = color;
        // The last colour has zero alpha, so a particle fades out before its life ends instead of
        // vanishing at once.
        e.ColorOverLife = [Color.White, Color.White, Color.White with { A = 0 }];
        // A particle lives 2.2 s at most, so about rate * 2.2 are alive at once and the cap leaves
        // headroom: a rate of 50 gives about 110 particles against a cap of 200. A longer lifetime
        // needs a larger factor, or emission would stall at the cap.
        e.MaxParticles = rate * 4;
        // Particles must not take the pointer, or a release over a coin would miss the panel.
        e.RaycastTarget = false;
        return e;
    }

    /// <summary>
    /// The amount starts empty and is written through the counter that the panel receives as
    /// Balance. The title sits at 280, half the frame's height of 560, so its plate straddles the
    /// top edge.
    /// </summary>
    private static SceneObject Settlement(SceneObject? parent)
    {
        var root = Root(parent, UIPanelType.SettlementPanel, blocks: true);
        var frame = UiKit.Frame(root, "Frame", "ui/panel_frame", Vector2.Zero, new Vector2(900, 560)).Owner;
        TitlePlate(frame, "Congratulations", 280);
        UiKit.Label(frame, "Caption", "You won", TextStyle.Heading, new Vector2(0, 80), new Vector2(700, 60));
        var plate = UiKit.Frame(frame, "Plate", "ui/win_plate", new Vector2(0, -30), new Vector2(740, 150));
        var amount = UiKit.Label(plate.Owner, "Amount", "", TextStyle.Win with { Size = 90 }, new Vector2(0, 4), new Vector2(600, 110));
        amount.Fit = true;
        var counter = amount.Owner.AddComponent<TweenTextNumber>();
        counter.m_Text = amount;
        var collect = UiKit.Button(frame, "btn_collect", "ui/btn_gold", "Collect", new Vector2(0, -190), new Vector2(320, 124));
        var panel = root.AddComponent<SettlementPanel>();
        panel.Balance = counter;
        panel.mBtn = collect;
        collect.OnClick.Add(panel.OnClick);
        return root;
    }

    /// <summary>
    /// Shared by the plate's size and the fitting sum in FitBetweenBars, so that a change of height
    /// reaches both.
    /// </summary>
    private const float TitlePlateHeight = 130;

    /// <summary>
    /// The y is the plate's centre measured from the frame's centre. Fit shrinks a title too long
    /// for its 520 wide label.
    /// </summary>
    private static void TitlePlate(SceneObject frame, string title, float y)
    {
        var plate = UiKit.Frame(frame, "Title", "ui/panel_title", new Vector2(0, y), new Vector2(620, TitlePlateHeight));
        UiKit.Label(plate.Owner, "Text", title, TextStyle.Title with { Size = 56 }, new Vector2(0, 6), new Vector2(520, 90)).Fit = true;
    }

    /// <summary>Keeps a frame taller than the room between the bars within it, its title plate at <paramref name="titleY"/> included.</summary>
    private static void FitBetweenBars(SceneObject frame, float titleY)
    {
        var fit = frame.AddComponent<BetweenBars>();
        // The title plate sticks out above the frame, so the upper reach is the larger of the two.
        // For the pay table, half of 960 is 480 and the title ends at 470 + 65 = 535, which gives
        // 535 above and 480 below.
        fit.Above = Math.Max(frame.Node.SizeDelta.Y / 2, titleY + (TitlePlateHeight / 2));
        fit.Below = frame.Node.SizeDelta.Y / 2;
    }

    /// <summary>
    /// Two switch rows and a support button under one title. The rows are 120 high and centred at
    /// 120 and -20, which leaves a gap of 20 between them.
    /// </summary>
    private static SceneObject Settings(SceneObject? parent)
    {
        var root = Root(parent, UIPanelType.SettingPanel, blocks: true);
        var frame = UiKit.Frame(root, "Frame", "ui/panel_frame", Vector2.Zero, new Vector2(860, 620)).Owner;
        TitlePlate(frame, "Settings", 310);
        var close = UiKit.IconButton(frame, "btn_close", "ui/btn_close", new Vector2(390, 270));
        SwitchRow<SetPanelMusicBtn>(frame, "Music", "ui/icon_music_on", "ui/icon_music_off", 120);
        SwitchRow<SetPanelSoundBtn>(frame, "Sound", "ui/icon_sound_on", "ui/icon_sound_off", -20);
        var support = UiKit.Button(frame, "SettingPanelSupportBtn", "ui/btn_violet", "Contact support", new Vector2(0, -190), new Vector2(420, 124));
        support.Owner.AddComponent<SettingPanelSupportBtn>();
        var panel = root.AddComponent<SettingPanel>();
        panel.mClose = close;
        close.OnClick.Add(panel.OnClose);
        return root;
    }

    /// <summary>
    /// The toggle's object is named after the switch class, and the class is added to that same
    /// object. The icon starts with the "on" picture; the switch gets both picture names so it can
    /// change the icon.
    /// </summary>
    private static void SwitchRow<T>(SceneObject frame, string caption, string iconOn, string iconOff, float y) where T : VolumeSwitch, new()
    {
        var row = UiKit.Group(frame, caption + "Row", new Vector2(0, y), new Vector2(640, 120));
        var icon = UiKit.Picture(row, "Icon", iconOn, new Vector2(-250, 0), new Vector2(104, 104));
        UiKit.Label(row, "Caption", caption, TextStyle.Heading, new Vector2(-40, 0), new Vector2(280, 70), Stage.Drawing.TextAlign.Left);
        var toggle = UiKit.IconButton(row, typeof(T).Name, "ui/toggle_on", new Vector2(230, 0), new Vector2(168, 84));
        var sw = toggle.Owner.AddComponent<T>();
        sw.icon = icon;
        sw.iconOn = iconOn;
        sw.iconOff = iconOff;
    }

    /// <summary>
    /// Builds only the shell of the pay table. OddsPanel fills the content group on every opening,
    /// so the page text starts empty here.
    /// </summary>
    private static SceneObject PayTable(SceneObject? parent)
    {
        var root = Root(parent, UIPanelType.OddsPanel, blocks: true);
        var frame = UiKit.Frame(root, "Frame", "ui/panel_frame", new Vector2(0, -10), new Vector2(1560, 960)).Owner;
        TitlePlate(frame, "Pay Table", 470);
        FitBetweenBars(frame, 470);
        var close = UiKit.IconButton(frame, "btn_close", "ui/btn_close", new Vector2(730, 420));
        // The group takes PayTableView's page size and sits 30 up, so it spans y -300 to 360. The
        // page buttons reach up to -343, which keeps them clear of the pages.
        var content = UiKit.Group(frame, "Pages", new Vector2(0, 30), PayTableView.PageSize);
        var previous = UiKit.Button(frame, "btn_previous", "ui/btn_violet", "Back", new Vector2(-300, -395), new Vector2(240, 104));
        var next = UiKit.Button(frame, "btn_next", "ui/btn_violet", "Next", new Vector2(300, -395), new Vector2(240, 104));
        var pageText = UiKit.Label(frame, "PageText", "", TextStyle.Heading, new Vector2(0, -395), new Vector2(200, 60));
        var panel = root.AddComponent<OddsPanel>();
        panel.content = content;
        panel.mPrevious = previous;
        panel.mNext = next;
        panel.mPageText = pageText;
        panel.mClose = close;
        close.OnClick.Add(panel.OnClose);
        // Turn clamps at the first and last page, so these handlers need no range check of their
        // own.
        previous.OnClick.Add(() => panel.Turn(-1));
        next.OnClick.Add(() => panel.Turn(1));
        return root;
    }

    /// <summary>
    /// Builds the album's shell with an empty group of the size StampAlbum asks for; the stamps
    /// come later through the panel's Draw.
    /// </summary>
    private static SceneObject Stamps(SceneObject? parent)
    {
        var root = Root(parent, UIPanelType.StampsCollectPanel, blocks: true);
        // The frame holds two rows of stamps, with a stamp's margin above and below them.
        var frame = UiKit.Frame(root, "Frame", "ui/panel_frame", new Vector2(0, -10), new Vector2(1560, 760)).Owner;
        TitlePlate(frame, "Stamp Album", 370);
        FitBetweenBars(frame, 370);
        var close = UiKit.IconButton(frame, "btn_close", "ui/btn_close", new Vector2(730, 320));
        var album = UiKit.Group(frame, "Album", new Vector2(0, -36), StampAlbum.Room);
        var panel = root.AddComponent<StampsCollectPanel>();
        panel.mClose = close;
        // The panel gets a callback rather than finished stamps, so the album is filled when the
        // panel calls Draw, not when the template is built.
        panel.Draw = () => StampAlbum.Fill(album);
        close.OnClick.Add(panel.OnClose);
        return root;
    }
}

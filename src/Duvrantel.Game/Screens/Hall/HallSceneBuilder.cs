/*
 * Builds the whole lobby scene in one pass, from the backdrop and portal strip to the bars, panel
 * stack, coin layer, quit dialog and cameras. Build runs the private builders in turn and hands on
 * what later steps need, such as the MainHall and the top bar. The strip gets one portal per
 * unlock record, split over four sibling layers that share one index. Portals are not opened here:
 * MainHall pairs the layers with the records when it starts, so it must find them complete. The
 * records come from DataManager, which has to be ready before Build is called.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The lobby scene: the backdrop, the top bar with the piggy bank, shop and settings, the portal strip with one
/// portal per machine of the unlock list, the reward and offer buttons along the bottom, the panel stack and the
/// quit dialog.
/// </summary>
public static class HallSceneBuilder
{
    /// <summary>Room kept above and below the strip for the bars, in canvas units.</summary>
    public const float StripTop = 120;
    /// <summary>
    /// Doubles as the height of the bottom row, whose buttons are centred at Y 105, half of this.
    /// </summary>
    public const float StripBottom = 210;

    /// <summary>
    /// Distance between portal centres. A slot is 440 wide and scaled by 0.92, so it covers about
    /// 405 and leaves some 65 units to its neighbour.
    /// </summary>
    public const float PortalSpacing = 470;
    public const float StripMargin = 50;
    public const float PortalScale = 0.92f;

    public static void Build(Scene scene)
    {
        var root = UiKit.ScreenCanvas("Canvas");
        UiKit.Backdrop(root, "lobby");

        // MainHall moves this bare object's X to record how far the strip has panned; the Camera
        // component sits on a separate object further down.
        var cameraHolder = new SceneObject("HallCamera");
        BuildStrip(root, out var hall);
        hall.m_camera = cameraHolder.Node;

        // The bar comes before the panel stack because UIPanelManager is given it as btnpanel, and
        // before its buttons because they are its children.
        var bar = HallTopBar.Build(root);
        BuildBarButtons(bar);
        BuildBottomRow(root);

        var panels = UiKit.Fill(root, "UIPanelManager");
        panels.SortingOrder = 100;
        panels.AddComponent<Image>().Color = new Color(0.03f, 0.01f, 0.06f, 0.65f);
        panels.AddComponent<UIPanelManager>().btnpanel = bar;

        CoinLayer.Build(root);
        QuitDialogBuilder.Build(root);

        var camera = new SceneObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<AdaptationCanvas>().mCanvasScaler = root.GetComponent<Canvas>();
    }

    /// <summary>
    /// Lays out the strip for the records DataManager returns. The width follows their number:
    /// eight records give 8 * 470 + 2 * 50 = 3860 units, and none leaves an empty strip 100 units
    /// wide.
    /// </summary>
    private static PortalStrip BuildStrip(SceneObject root, out MainHall hall)
    {
        var band = new SceneObject("PortalStrip", root);
        band.Node.AnchorMin = Vector2.Zero;
        band.Node.AnchorMax = Vector2.One;
        // The anchors span the whole canvas, so a negative height cuts off both bars and the shift
        // recentres the rest. On a canvas 1080 high the band is 1080 - 330 = 750 units tall, moved
        // up by 45, and so runs from 210 to 960.
        band.Node.Position = new Vector2(0, (StripBottom - StripTop) / 2);
        band.Node.SizeDelta = new Vector2(0, -(StripTop + StripBottom));
        var hitArea = band.AddComponent<Image>();
        hitArea.Color = Color.Clear;

        var touch = band.AddComponent<TouchMoveEvent>();
        // The strip feeds the detector its own drags, so presses elsewhere (the bars, the buttons) never pan.
        touch.Enabled = false;

        var records = DataManager.Instance.GetUnLockLevels(0, 0);
        var width = records.Length * PortalSpacing + 2 * StripMargin;
        var content = UiKit.Group(band, "Content", Vector2.Zero, new Vector2(width, 700));
        // Parts of one kind share a layer, stacked from back to front, so no portal picture covers
        // a neighbour's button or lock.
        var lights = UiKit.Group(content, "Lights", Vector2.Zero, new Vector2(width, 700));
        var portals = UiKit.Group(content, "Portals", Vector2.Zero, new Vector2(width, 700));
        var buttons = UiKit.Group(content, "Buttons", Vector2.Zero, new Vector2(width, 700));
        var locks = UiKit.Group(content, "Locks", Vector2.Zero, new Vector2(width, 700));

        // MainHall reads these groups and the portal sprites in OnStart, so the fields and the
        // loop's children must be in place before it starts.
        hall = band.AddComponent<MainHall>();
        hall.touch = touch;
        hall.portalItemNode = portals;
        hall.BtnLevelGroup = buttons;
        hall.UnLockLevelGroup = locks;
        for (var i = 0; i < records.Length; i++)
        {
            var machine = records[i].machine;
            // Centre of slot i, measured from the middle of the content. With eight records the
            // first lands at -1930 + 50 + 235 = -1645 and the last at 1645, so the row is
            // symmetrical.
            var x = -width / 2 + StripMargin + PortalSpacing * (i + 0.5f);
            BuildPortal(hall, lights, portals, buttons, locks, machine, i, new Vector2(x, 0));
        }

        var stripView = band.AddComponent<PortalStrip>();
        stripView.hall = hall;
        stripView.touch = touch;
        stripView.content = content;
        stripView.ContentWidth = width;
        stripView.RestY = band.Node.Position.Y;
        // Without a lobby backdrop sprite, BackdropSize keeps its default.
        if (Director.Current.Resources.Sprite("lobby/backdrop") is { } backdrop)
            stripView.BackdropSize = backdrop.Size;
        return stripView;
    }

    /// <summary>
    /// The scale applies to everything inside the slot, offsets included: the Play plate placed at
    /// -292 ends up about 269 units below the centre.
    /// </summary>
    private static SceneObject Slot(SceneObject layer, string name, Vector2 position)
    {
        var slot = UiKit.Group(layer, name, position, new Vector2(440, 640));
        slot.Node.Scale = new Vector2(PortalScale, PortalScale);
        return slot;
    }

    /// <summary>
    /// Adds one machine's parts to the four layers. MainHall matches portals, buttons and locks to
    /// records purely by position, so each call must add exactly one of each, in record order; a
    /// skipped part would shift every later pairing.
    /// </summary>
    private static void BuildPortal(MainHall hall, SceneObject lights, SceneObject portals, SceneObject buttons,
        SceneObject locks, string machine, int index, Vector2 at)
    {
        var light = UiKit.Picture(Slot(lights, "Light" + index, at), "Glow", "lobby/portal_light");

        var own = Director.Current.Resources.Sprite(MachineTitles.ArtGroup(machine) + "/portal");
        var picture = UiKit.Picture(Slot(portals, "Portal" + index, at), "Picture", "lobby/portal");
        picture.Owner.AddComponent<PortalItem>();
        if (own is not null)
        {
            // The sprite is renamed to the machine's name because MainHall looks it up by that
            // key. It fills a dictionary with Add, which throws on a repeated key, so two records
            // with own art must not share a machine name.
            hall.PortalItemSprites = [.. hall.PortalItemSprites, own.Named(machine)];
        }
        else
        {
            // The shared lobby picture does not tell machines apart, so the name is written over
            // it: "Level4" shows as FRIGHT LAB, and a machine without a title shows its own id in
            // capitals.
            UiKit.Label(picture.Owner, "Title", MachineTitles.Of(machine).ToUpperInvariant(), TextStyle.Heading with { Size = 40 },
                new Vector2(0, 204), new Vector2(280, 96)).Wrap = true;
        }

        var slot = Slot(buttons, "Button" + index, at);
        // A transparent image gives the button the full area of the slot to be pressed on.
        var hit = slot.AddComponent<Image>();
        hit.Color = Color.Clear;
        slot.AddComponent<Button>();
        // Goes on the slot itself, since MainHall searches the direct children of this layer and
        // would miss it any deeper. The same holds for unLockLevelItem in the lock layer.
        var item = slot.AddComponent<portalbtnItem>();
        item.unLocklight = light;
        var play = UiKit.Frame(slot, "Play", "ui/btn_green", new Vector2(0, -292), new Vector2(240, 90));
        UiKit.Label(play.Owner, "Label", "PLAY", TextStyle.Button, new Vector2(0, 4), new Vector2(200, 64));
        item.unLock = play;

        var lockSlot = Slot(locks, "Lock" + index, at);
        var label = lockSlot.AddComponent<unLockLevelItem>();
        label.unLockImage = UiKit.Picture(lockSlot, "Chains", "lobby/locked");
        var plate = UiKit.Frame(lockSlot, "Plate", "ui/tip_bubble", new Vector2(0, -226), new Vector2(340, 140));
        label.title = UiKit.Label(plate.Owner, "Title", "UNLOCK AT LEVEL", TextStyle.Small with { Size = 28, Bold = true },
            new Vector2(0, 28), new Vector2(300, 40));
        label.unLockText = UiKit.Label(plate.Owner, "Level", "", TextStyle.Amount with { Size = 52 }, new Vector2(0, -22),
            new Vector2(260, 62));
        label.decorations.Add(plate);
    }

    /// <summary>
    /// Equal anchors pin the object to one point of its parent, without stretching, and the
    /// position becomes an offset from there: anchor (1, 0.5) with (-200, 0) means 200 units in
    /// from the middle of the right edge.
    /// </summary>
    private static void AnchorAt(SceneObject obj, Vector2 anchor, Vector2 position)
    {
        obj.Node.AnchorMin = obj.Node.AnchorMax = anchor;
        obj.Node.Position = position;
    }

    private static void BuildBarButtons(HallRoomBtnPanel panel)
    {
        var bar = panel.Owner;
        var bank = PiggyBankButton.Build(bar, Vector2.Zero);
        AnchorAt(bank.Owner, new Vector2(0, 0.5f), new Vector2(90, 0));
        panel.piggybank = bank;

        var shop = UiKit.IconButton(bar, "btn_buy", "lobby/shop", Vector2.Zero, new Vector2(108, 108));
        AnchorAt(shop.Owner, new Vector2(1, 0.5f), new Vector2(-200, 0));
        // HallBtnBase looks for a Button on its own object at creation and hooks the tap there, so
        // this must be added to the icon button's owner, after the Button exists.
        shop.Owner.AddComponent<HallPanelButton>().panelName = UIPanelType.BuyPanel;

        var setup = UiKit.IconButton<UIButton>(bar, "btn_setup", "ui/icon_settings", Vector2.Zero, new Vector2(84, 84));
        AnchorAt(setup.Owner, new Vector2(1, 0.5f), new Vector2(-70, 0));
        panel.setup = setup.Owner.AddComponent<btn_setup>();
    }

    // The row keeps the design's width, centred, so on a wider window its buttons stay off the backdrop's posts.
    private static void BuildBottomRow(SceneObject canvas)
    {
        var root = UiKit.Group(canvas, "BottomRow", Vector2.Zero, new Vector2(1920, StripBottom));
        root.Node.AnchorMin = root.Node.AnchorMax = new Vector2(0.5f, 0);
        root.Node.Pivot = new Vector2(0.5f, 0);
        BuildTimingReward(root);

        var pack = UiKit.IconButton(root, "btn_pack", "lobby/pack", Vector2.Zero, new Vector2(170, 170));
        // The three offers are 200 units apart and 170 wide, leaving gaps of 30. Their offsets
        // count from the right edge of the row, not of the window.
        AnchorAt(pack.Owner, new Vector2(1, 0), new Vector2(-530, 105));
        var badge = UiKit.Picture(pack.Owner, "Badge", "ui/badge", new Vector2(62, 62), new Vector2(56, 56));
        var badgeText = UiKit.Label(badge.Owner, "Count", "", TextStyle.Small with { Bold = true }, Vector2.Zero, new Vector2(44, 40));
        var packs = pack.Owner.AddComponent<btn_pack>();
        packs.tipImage = badge;
        packs.tipText = badgeText;
        packs.PackSprite = UiKit.Sprite("lobby/pack");
        packs.SaleSprite = UiKit.Sprite("lobby/sale");
        // Called once the badge, its text and both sprites have been assigned.
        packs.Validate();

        var video = UiKit.IconButton(root, "btn_sale", "lobby/video", Vector2.Zero, new Vector2(170, 170));
        AnchorAt(video.Owner, new Vector2(1, 0), new Vector2(-330, 105));
        video.Owner.AddComponent<btn_sale>();

        var earn = UiKit.IconButton(root, "btn_earn", "lobby/earn", Vector2.Zero, new Vector2(170, 170));
        AnchorAt(earn.Owner, new Vector2(1, 0), new Vector2(-130, 105));
        earn.Owner.AddComponent<HallPanelButton>().panelName = UIPanelType.AdEarnUI;
    }

    /// <summary>
    /// Builds the timed reward chest with two alternative displays beside it, the COLLECT plate and
    /// the countdown with its marks. They take up nearly the same space, so showing both at once
    /// would overlap them.
    /// </summary>
    private static void BuildTimingReward(SceneObject root)
    {
        var chest = UiKit.Group(root, "btn_TimingReward", Vector2.Zero, new Vector2(180, 180));
        AnchorAt(chest, new Vector2(0, 0), new Vector2(300, 105));
        var hit = chest.AddComponent<Image>();
        hit.Color = Color.Clear;
        chest.AddComponent<Button>();
        var closed = UiKit.Picture(chest, "BoxClose", "lobby/chest_closed", Vector2.Zero, new Vector2(180, 180)).Owner;
        var open = UiKit.Picture(chest, "BoxOpen", "lobby/chest_open", Vector2.Zero, new Vector2(180, 180)).Owner;

        // The COLLECT plate stands beside the chest and takes the same tap.
        var fullPlate = UiKit.Frame(chest, "Full", "ui/btn_green", new Vector2(240, 0), new Vector2(270, 96));
        fullPlate.RaycastTarget = true;
        var full = fullPlate.Owner;
        UiKit.Label(full, "Label", "COLLECT", TextStyle.Button with { Size = 38 }, new Vector2(0, 4), new Vector2(220, 60));

        var counting = UiKit.Group(chest, "NotFull", new Vector2(250, 0), new Vector2(300, 140));
        var field = UiKit.Frame(counting, "Field", "ui/field", new Vector2(0, 22), new Vector2(280, 72));
        var timer = UiKit.Label(field.Owner, "Timer", "", TextStyle.Amount with { Size = 40 }, new Vector2(0, 2), new Vector2(240, 56));
        // Two labels of equal size and place: the reward writes "00,59,59" into the first, and
        // ColonLettering hides that one and shows "00:59:59" in this one. Change the geometry or
        // style of both together.
        var lettering = UiKit.Label(field.Owner, "TimerLettering", "", TextStyle.Amount with { Size = 40 }, new Vector2(0, 2),
            new Vector2(240, 56));
        lettering.Owner.AddComponent<ColonLettering>().source = timer;
        // The five marks are centred on the group, at -92, -46, 0, 46 and 92, and start with the
        // unlit sprite.
        var marks = UiKit.Group(counting, "Marks", new Vector2(0, -40), new Vector2(240, 40));
        for (var i = 0; i < 5; i++)
            UiKit.Picture(marks, "Mark" + i, "lobby/mark_off", new Vector2(-92 + i * 46, 0), new Vector2(36, 36));

        var tip = UiKit.Group(chest, "TotalBalanceTip", btn_TimingReward.TipStart, new Vector2(320, 70));
        var tipText = UiKit.Label(tip, "Text", "", TextStyle.Amount with { Size = 46 }, Vector2.Zero, new Vector2(320, 70));
        tipText.AddComponent<TextShadow>();
        tipText.AddComponent<TextOutline>();

        var reward = chest.AddComponent<btn_TimingReward>();
        reward.mText = timer;
        reward.BarGroup = marks;
        reward.LightSprite = UiKit.Sprite("lobby/mark_on");
        reward.NotLightSprite = UiKit.Sprite("lobby/mark_off");
        reward.fullRect = full;
        reward.NotFullRect = counting;
        reward.BoxClose = closed;
        reward.BoxOpen = open;
        reward.TotalBalanceTip = tip;
        reward.TotalBalanceText = tipText;
        // Comes last, when every part the reward refers to has been assigned.
        reward.Validate();
    }
}

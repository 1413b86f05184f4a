/*
 * Builds the object trees of three separate offer pop-ups, each from the shared shop body and each
 * returning its root. The methods do not call one another; the order inside each is what matters,
 * with the panel component added last so that the named children already exist. Sale and Pack are
 * still layouts, while PiggyBank also wires up the pig's skeleton, its loop and a coin burst.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Pools;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Particles;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Shop.Builders;

/// <summary>The three offer pop-ups: the sale's three cards, the pack's single card and the piggy bank.</summary>
public static class OfferPanelBuilders
{
    public static SceneObject Sale(SceneObject? parent)
    {
        var root = ShopPanelKit.Body(parent, "SalePanel", new Vector2(1400, 820), "SPECIAL SALE");
        UiKit.Picture(root, "Icon", "lobby/sale", new Vector2(-560, 330), new Vector2(150, 150));
        for (var i = 0; i < 3; i++)
        {
            // Card centres lie at -420, 0 and 420; at 380 wide they leave gaps of 40 and reach 610
            // to either side, within the body's 700.
            var card = UiKit.Frame(root, "Item" + (i + 1), "ui/field", new Vector2(-420 + i * 420, -30), new Vector2(380, 560)).Owner;
            // The coins grow from card to card: 120, 140, then 160 units.
            UiKit.Picture(card, "Coin", "common/coin", new Vector2(0, 150), new Vector2(120 + i * 20, 120 + i * 20));
            ShopPanelKit.Badge(card, new Vector2(130, 220), 104);
            UiKit.Label(card, "DisBalance", "0", ShopPanelKit.BigAmount with { Size = 46 }, new Vector2(0, 20), new Vector2(340, 60)).Fit = true;
            UiKit.Label(card, "OriBalance", "Was 0", ShopPanelKit.Was, new Vector2(0, -40), new Vector2(340, 36)).Fit = true;
            ShopPanelKit.BuyButton(card, new Vector2(0, -180), new Vector2(280, 100));
        }
        root.AddComponent<SalePanel>();
        return root;
    }

    public static SceneObject Pack(SceneObject? parent)
    {
        var root = ShopPanelKit.Body(parent, "PackPanel", new Vector2(1000, 760), "STARTER PACK");
        UiKit.Picture(root, "Icon", "lobby/pack", new Vector2(0, 170), new Vector2(220, 220));
        ShopPanelKit.Badge(root, new Vector2(170, 240), 120);
        UiKit.Label(root, "DisBalance", "0", ShopPanelKit.BigAmount with { Size = 64 }, new Vector2(0, -10), new Vector2(700, 80)).Fit = true;
        UiKit.Label(root, "OriBalance", "Was 0 Coins", ShopPanelKit.Was with { Size = 30 }, new Vector2(0, -80), new Vector2(700, 40)).Fit = true;
        UiKit.Label(root, "Once", "Only once per player", TextStyle.Small, new Vector2(0, -130), new Vector2(700, 36));
        // The gold sprite is passed explicitly here, whereas the sale cards take the button's
        // default.
        ShopPanelKit.BuyButton(root, new Vector2(0, -250), new Vector2(340, 116), "ui/btn_gold");
        root.AddComponent<PackPanel>();
        return root;
    }

    public static SceneObject PiggyBank(SceneObject? parent)
    {
        var root = ShopPanelKit.Body(parent, "PiggyBankPanel", new Vector2(1000, 800), "PIGGY BANK");
        var light = UiKit.Picture(root, "Light", "common/glow", new Vector2(0, 150), new Vector2(440, 440));
        light.Color = Color.Hex("#ffe58a");
        var pig = UiKit.Group(root, "pigdragon", new Vector2(0, 150), new Vector2(260, 260));
        // The 260-unit box matches the scale in PigSkeleton, which maps a 180-unit drawing onto
        // 260. Resize both together, or the pig no longer fits its box.
        var armature = UiKit.Group(pig, "armature", Vector2.Zero, new Vector2(260, 260));
        // PigSkeleton builds this data once and hands out the same object each time, so a change
        // made through one panel would show in every other.
        armature.AddComponent<SkeletonAnimation>().Data = PigSkeleton.Data;
        var loop = pig.AddComponent<DragonLoopTimeControl>();
        // Must be the name under which PigSkeleton registers its clip, so the constant is shared
        // rather than typed again.
        loop.animaName = PigSkeleton.Shake;
        loop.playTimes = 1;
        loop.waittime = 0.5f;
        var rain = UiKit.Group(root, "RainCoins", new Vector2(0, 215), new Vector2(10, 10));
        var coins = rain.AddComponent<ParticleEmitter>();
        coins.Sprite = UiKit.Sprite("common/coin");
        // The emitter waits to be started and does not repeat, so coins fall only when something
        // plays it.
        coins.PlayOnStart = false;
        coins.Looping = false;
        coins.Duration = 0.3f;
        // With no steady rate, the single burst of 12 at time 0 supplies all the coins. The cap of
        // 40 leaves room for three bursts at once, 36 coins.
        coins.RateOverTime = 0;
        coins.Bursts = [new ParticleBurst(0, 12)];
        coins.Lifetime = new FloatRange(0.9f, 1.2f);
        coins.StartSpeed = new FloatRange(300, 600);
        coins.StartSize = new FloatRange(40, 58);
        coins.StartRotation = new FloatRange(0, 360);
        coins.AngularVelocity = new FloatRange(-240, 240);
        coins.Direction = Vector2.UnitY;
        coins.ConeAngle = 75;
        // Coins jump before they fall: one launched straight up at 600 rises 600 * 600 / (2 *
        // 1500) = 120 units in 0.4 seconds, then drops. The last colour has zero alpha, so coins
        // fade out instead of vanishing abruptly.
        coins.Gravity = new Vector2(0, -1500);
        coins.ColorOverLife = [Color.White, Color.White, Color.White with { A = 0 }];
        coins.MaxParticles = 40;
        coins.RaycastTarget = false;
        var effect = rain.AddComponent<particleBase>();
        effect.particle = coins;
        effect.mName = "RainCoins";
        var field = UiKit.Frame(root, "BalanceField", "ui/field", new Vector2(0, -90), new Vector2(560, 96)).Owner;
        UiKit.Picture(field, "Coin", "common/coin", new Vector2(-230, 0), new Vector2(70, 70));
        UiKit.Label(field, "Balance", "0", ShopPanelKit.BigAmount, new Vector2(30, 4), new Vector2(440, 70)).Fit = true;
        UiKit.Label(root, "Hint", "Every spin feeds the bank. Break it to take all its coins.", TextStyle.Small,
            new Vector2(0, -175), new Vector2(800, 40)).Fit = true;
        // The caption is left empty because the separate "Price" label below carries the text,
        // taken from the catalog.
        var get = UiKit.Button(root, "GetBalance", "ui/btn_gold", "", new Vector2(0, -280), new Vector2(340, 116));
        UiKit.Label(get.Owner, "Price", "$" + GoodsCatalog.PiggyBankPrice, TextStyle.Button, new Vector2(0, 4), new Vector2(300, 90));
        root.AddComponent<PiggyBankPanel>();
        return root;
    }
}

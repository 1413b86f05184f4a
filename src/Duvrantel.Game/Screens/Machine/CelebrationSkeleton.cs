using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The skeleton a celebration plays: the glow, a ray wheel, a shockwave ring, the banner with the amount's
/// plate, dancing stars and, for the larger tiers, coins at the banner's sides. Its three clips are the entry, the
/// fanfare pulse (played twice) and the loop that runs while the coins fly. At rest everything is folded away, so the
/// panel flies in empty and the entry clip unfolds it.
/// </summary>
public static class CelebrationSkeleton
{
    /// <summary>The bone the particle effects hang on: in front of the rays, behind the banner.</summary>
    public const string FountainBone = "b_fountain";

    /// <summary>The bone under the banner that carries the amount's plate.</summary>
    public const string PlateBone = "b_plate";

    public const string GlowPart = "a_glow";
    public const string RaysPart = "a_rays";
    public const string RingPart = "a_ring";

    /// <summary>One turn of the loop clip; the ray wheel turns by whole ray spacings in it, so it loops without a jump.</summary>
    public const float LoopSeconds = 2.4f;

    private const float RaySpacing = 15f;
    private const float StarSize = 104f;
    private const float CoinSize = 112f;
    private static readonly Vector2 Centre = new(0, 60);
    private static readonly Vector2 BannerAt = new(0, 110);
    private static readonly Dictionary<string, SkeletonData> Made = new(StringComparer.Ordinal);

    // Star places around the banner, as fractions of its size; the larger tiers use more of them.
    private static readonly Vector2[] StarPlaces =
    [
        new(-0.43f, 0.36f), new(0.41f, 0.40f), new(-0.48f, -0.18f), new(0.47f, -0.12f),
        new(-0.16f, 0.50f), new(0.20f, 0.52f), new(-0.30f, -0.47f), new(0.32f, -0.45f),
    ];

    public static SkeletonData For(CelebrationLook look)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(look.Clips, out var data))
                Made[look.Clips] = data = Make(look);
            return data;
        }
    }

    private static Vector2 SizeOf(string sprite, Vector2 fallback) =>
        Director.HasCurrent ? Director.Current.Resources.Sprite(sprite)?.Size ?? fallback : fallback;

    private static SkeletonData Make(CelebrationLook look)
    {
        var banner = SizeOf(look.Banner, new Vector2(1120, 440));
        var rays = SizeOf("ui/win_rays", new Vector2(1200, 1200));
        var stars = StarPlaces.Take(look.Stars).Select(p => new Vector2(p.X * banner.X, p.Y * banner.Y)).ToArray();
        var coins = SideCoinPlaces(look.SideCoins, banner);

        var d = new SkeletonData(look.Clips)
            .Bone("b_glow", null, Centre, scale: Vector2.Zero)
            .Bone("b_rays", null, Centre, scale: Vector2.Zero);
        d.Attach(GlowPart, "b_glow", "common/glow", new Vector2(128, 128))
            .Attach(RaysPart, "b_rays", "ui/win_rays", rays);
        if (look.Shockwave)
        {
            d.Bone("b_ring", null, BannerAt, scale: Vector2.Zero)
                .Attach(RingPart, "b_ring", "ui/win_ring", new Vector2(400, 400));
        }
        d.Bone(FountainBone, null, Vector2.Zero)
            .Bone("b_banner", null, BannerAt, scale: Vector2.Zero)
            .Bone("b_banner_art", "b_banner", Vector2.Zero)
            .Attach("a_banner", "b_banner_art", look.Banner, banner)
            .Bone(PlateBone, "b_banner", new Vector2(0, -(banner.Y / 2) - 40));
        for (var i = 0; i < coins.Length; i++)
            d.Bone("b_coin" + i, "b_banner", coins[i]).Attach("a_coin" + i, "b_coin" + i, "common/coin", new Vector2(CoinSize));
        for (var i = 0; i < stars.Length; i++)
            d.Bone("b_star" + i, "b_banner", stars[i]).Attach("a_star" + i, "b_star" + i, "ui/win_star", new Vector2(StarSize - (i % 3) * 14));

        var names = look.ClipNames;
        d.Animation(names[0], b => Entry(b, look, stars.Length, coins), playTimes: 1);
        d.Animation(names[1], b => Fanfare(b, look, stars.Length, coins), playTimes: 2);
        d.Animation(names[2], b => Loop(b, look, stars.Length, coins), playTimes: 0);
        return d;
    }

    private static Vector2[] SideCoinPlaces(int count, Vector2 banner)
    {
        var places = new List<Vector2>();
        for (var i = 0; i < count; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var row = i / 2;
            places.Add(new Vector2(side * (banner.X / 2 + 50 - row * 60), -30 + row * 150));
        }
        return [.. places];
    }

    private static Vector2 V(float s) => new(s);

    // The entry: the glow and the rays open, the banner punches (or, for the grandest, drops) in, the stars pop
    // one after another and a shockwave rolls out.
    private static void Entry(ClipBuilder b, CelebrationLook look, int stars, Vector2[] coins)
    {
        var e = look.EntrySeconds;
        b.Length(e);
        b.Scale("b_glow").Key(0, V(look.GlowScale * 0.5f), Ease.OutCubic).Key(e, V(look.GlowScale))
            .Alpha(GlowPart).Key(0, 0).Key(0.4f * e, 0.85f)
            .Scale("b_rays").Key(0, V(look.RaysScale * 0.3f), Ease.OutCubic).Key(e, V(look.RaysScale))
            .Rotation("b_rays").Key(0, 0).Key(e, -RaySpacing);
        if (look.Shockwave)
        {
            b.Scale("b_ring").Key(0, Vector2.Zero).Key(0.35f * e, V(0.5f), Ease.OutQuad).Key(e, V(2.9f))
                .Alpha(RingPart).Key(0.35f * e, 1f).Key(e, 0f);
        }
        if (look.Drop)
        {
            b.Position("b_banner").Key(0, BannerAt + new Vector2(0, 620), Ease.OutBounce).Key(0.75f * e, BannerAt)
                .Scale("b_banner").Key(0, V(0.7f), Ease.OutBack).Key(0.75f * e, V(1.08f)).Key(e, V(1f))
                .Rotation("b_banner").Key(0, -10f).Key(0.5f * e, 6f).Key(e, 0f);
        }
        else
        {
            b.Scale("b_banner").Key(0, Vector2.Zero, Ease.OutBack).Key(0.7f * e, V(1.12f)).Key(e, V(1f));
        }
        for (var i = 0; i < stars; i++)
        {
            var at = (0.35f + 0.4f * i / Math.Max(1, stars - 1)) * e;
            b.Scale("b_star" + i).Key(0, Vector2.Zero).Key(at, Vector2.Zero, Ease.OutBack).Key(at + 0.25f * e, V(1f))
                .Rotation("b_star" + i).Key(at, -90f).Key(at + 0.25f * e, 0f);
        }
        for (var i = 0; i < coins.Length; i++)
            b.Scale("b_coin" + i).Key(0, Vector2.Zero).Key(0.5f * e, Vector2.Zero, Ease.OutBack).Key(0.9f * e, V(1f));
    }

    // The fanfare, played twice: the banner and the glow throb, the stars flare and turn a quarter, the side coins
    // hop and spin, and a ring rolls out with each beat.
    private static void Fanfare(ClipBuilder b, CelebrationLook look, int stars, Vector2[] coins)
    {
        var p = look.FanfareSeconds / 2;
        b.Length(p);
        b.Scale("b_glow").Key(0, V(look.GlowScale)).Key(0.5f * p, V(look.GlowScale * 1.12f)).Key(p, V(look.GlowScale))
            .Scale("b_rays").Key(0, V(look.RaysScale))
            .Rotation("b_rays").Key(0, 0).Key(p, -RaySpacing)
            .Scale("b_banner").Key(0, V(1f), Ease.OutQuad).Key(0.5f * p, V(1.1f), Ease.InQuad).Key(p, V(1f));
        if (look.Shockwave)
        {
            b.Scale("b_ring").Key(0, V(0.8f), Ease.OutCubic).Key(p, V(2.7f))
                .Alpha(RingPart).Key(0, 0.9f).Key(p, 0f);
        }
        for (var i = 0; i < stars; i++)
        {
            b.Scale("b_star" + i).Key(0, V(1f)).Key(0.5f * p, V(1.4f)).Key(p, V(1f))
                .Rotation("b_star" + i).Key(0, 0f).Key(p, 90f);
        }
        for (var i = 0; i < coins.Length; i++)
            SpinningCoin(b, i, coins[i], p, 0f, 44f);
    }

    // The loop while the win counts and stays: the wheel turns, the banner breathes, the glow shimmers, the stars
    // twinkle in turn and the side coins bob and spin; a ring rolls out at each turn for the larger tiers.
    private static void Loop(ClipBuilder b, CelebrationLook look, int stars, Vector2[] coins)
    {
        const float l = LoopSeconds;
        b.Length(l);
        b.Scale("b_glow").Key(0, V(look.GlowScale))
            .Alpha(GlowPart).Key(0, 0.85f, Ease.InOutSine).Key(0.5f * l, 1f, Ease.InOutSine).Key(l, 0.85f)
            .Scale("b_rays").Key(0, V(look.RaysScale))
            .Rotation("b_rays").Key(0, 0).Key(l, -2 * RaySpacing)
            .Scale("b_banner").Key(0, V(1f), Ease.InOutSine).Key(0.25f * l, V(1.04f), Ease.InOutSine).Key(0.5f * l, V(1f), Ease.InOutSine)
            .Key(0.75f * l, V(1.04f), Ease.InOutSine).Key(l, V(1f));
        if (look.Shockwave)
        {
            b.Scale("b_ring").Key(0, V(0.8f), Ease.OutCubic).Key(0.5f * l, V(2.7f)).Step(0.5f * l + 0.01f, Vector2.Zero)
                .Alpha(RingPart).Key(0, 0.6f).Key(0.5f * l, 0f);
        }
        for (var i = 0; i < stars; i++)
        {
            var at = (l - 0.7f) * i / Math.Max(1, stars);
            b.Scale("b_star" + i).Key(0, V(1f)).Key(at, V(1f), Ease.OutQuad).Key(at + 0.25f, V(1.35f), Ease.InOutQuad)
                .Key(at + 0.5f, V(0.7f), Ease.OutQuad).Key(at + 0.7f, V(1f)).Key(l, V(1f))
                .Rotation("b_star" + i).Key(0, 0f).Key(l, 90f);
        }
        for (var i = 0; i < coins.Length; i++)
            SpinningCoin(b, i, coins[i], l / 2, 0f, i % 2 == 0 ? 18f : 24f, twice: true);
    }

    // A side coin that hops by `height` and turns on its edge, from `start` for one `span` (or two in a row).
    private static void SpinningCoin(ClipBuilder b, int i, Vector2 rest, float span, float start, float height, bool twice = false)
    {
        var position = b.Position("b_coin" + i).Key(0, rest);
        var scale = b.Scale("b_coin" + i).Key(0, V(1f));
        for (var k = 0; k < (twice ? 2 : 1); k++)
        {
            var t = start + k * span;
            position.Key(t, rest, Ease.OutQuad).Key(t + span / 2, rest + new Vector2(0, height), Ease.InQuad).Key(t + span, rest);
            scale.Key(t, V(1f), Ease.InOutSine).Key(t + span / 2, new Vector2(0.15f, 1f), Ease.InOutSine).Key(t + span, V(1f));
        }
    }
}

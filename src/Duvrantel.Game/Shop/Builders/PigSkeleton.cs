using System.Numerics;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Shop.Builders;

/// <summary>
/// The piggy bank's pig: a body that squashes and hops, an ear, a curly tail and two legs, and a coin that drops
/// into the slot on its back. Its one clip ends with a shake whose frame event lets the offer's coins rain.
/// </summary>
public static class PigSkeleton
{
    public const string Shake = "shake";

    /// <summary>The name of the frame event at the moment the coin lands in the slot.</summary>
    public const string RainEvent = "rain";

    /// <summary>When in the clip the coin lands and the pig shakes.</summary>
    public const float RainAt = 0.6f;

    private const float S = 260f / 180f;

    private static SkeletonData? s_data;

    public static SkeletonData Data => s_data ??= Make();

    // Points of the 180-unit drawing (y down, centre 90, 90) on the pig's bones (y up).
    private static Vector2 At(float x, float y) => new((x - 90) * S, (90 - y) * S);

    private static Vector2 Size(float w, float h) => new(w * S, h * S);

    private static SkeletonData Make()
    {
        var hipBack = At(53, 132);
        var hipFront = At(121, 130);
        var feet = At(88, 150);
        var slot = At(88, 58) - feet;
        var coinAbove = slot + new Vector2(0, 150);
        var coinIn = slot - new Vector2(0, 34);
        var d = new SkeletonData("pig")
            .Bone("b_shadow", null, At(90, 162))
            .Bone("b_leg_back", null, hipBack)
            .Bone("b_leg_front", null, hipFront)
            .Bone("b_body", null, feet)
            .Bone("b_tail", "b_body", At(24, 100) - feet)
            .Bone("b_coin", "b_body", coinIn, scale: Vector2.Zero)
            .Bone("b_body_art", "b_body", Vector2.Zero)
            .Bone("b_ear", "b_body", At(70, 58) - feet)
            .Attach("a_shadow", "b_shadow", "lobby/pig_shadow", Size(140, 28))
            .Attach("a_leg_back", "b_leg_back", "lobby/pig_leg", Size(26, 34), new Vector2(0, -17 * S))
            .Attach("a_leg_front", "b_leg_front", "lobby/pig_leg", Size(26, 34), new Vector2(0, -17 * S))
            .Attach("a_tail", "b_tail", "lobby/pig_tail", Size(30, 34), new Vector2(-11 * S, 9 * S))
            .Attach("a_coin", "b_coin", "common/coin", Size(42, 42))
            .Attach("a_body", "b_body_art", "lobby/pig_body", Size(160, 120), At(94, 100) - feet)
            .Attach("a_ear", "b_ear", "lobby/pig_ear", Size(44, 40), new Vector2(2 * S, 12 * S));
        d.Animation(Shake, b => b
            // A coin drops into the slot, turning as it falls.
            .Position("b_coin").Key(0, coinAbove, Ease.InQuad).Key(RainAt, coinIn)
            .Scale("b_coin").Key(0, Vector2.One).Step(RainAt, Vector2.Zero)
            .Rotation("b_coin").Key(0, 0f).Key(RainAt, 300f)
            // The pig squashes, hops and shakes with it.
            .Scale("b_body").Key(0, Vector2.One).Key(RainAt, Vector2.One, Ease.OutQuad).Key(0.7f, new Vector2(1.1f, 0.88f), Ease.InOutQuad)
            .Key(0.85f, new Vector2(0.94f, 1.08f), Ease.InOutQuad).Key(1.0f, new Vector2(1.03f, 0.97f)).Key(1.2f, Vector2.One, Ease.InOutSine)
            .Key(1.5f, new Vector2(1.02f, 1.02f), Ease.InOutSine).Key(1.8f, Vector2.One)
            .Position("b_body").Key(0, feet).Key(0.75f, feet, Ease.OutQuad).Key(0.9f, feet + new Vector2(0, 18), Ease.InQuad).Key(1.05f, feet)
            .Rotation("b_body").Key(0, 0f).Key(RainAt, 0f).Key(0.75f, -5f).Key(0.9f, 4f).Key(1.05f, -2f).Key(1.2f, 0f)
            .Rotation("b_ear").Key(0, 0f).Key(RainAt, 0f).Key(0.75f, 18f).Key(0.95f, -8f).Key(1.2f, 0f)
            .Rotation("b_tail").Key(0, 0f).Key(0.3f, 10f).Key(RainAt, 0f).Key(0.75f, 25f).Key(0.95f, -20f).Key(1.2f, 15f).Key(1.6f, 0f)
            .Rotation("b_leg_back").Key(0, 0f).Key(RainAt, 0f).Key(0.8f, -10f).Key(1.05f, 0f)
            .Rotation("b_leg_front").Key(0, 0f).Key(RainAt, 0f).Key(0.8f, 10f).Key(1.05f, 0f)
            .Scale("b_shadow").Key(0, Vector2.One).Key(0.75f, Vector2.One).Key(0.9f, new Vector2(0.85f, 0.85f)).Key(1.05f, Vector2.One)
            .Clip
            .Length(1.8f)
            .Event(RainAt, RainEvent));
        return d;
    }
}

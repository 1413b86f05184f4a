using System.Numerics;
using Duvrantel.Game.Engine.Reels;
using Duvrantel.Stage.Animation;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>
/// Machine 5's cell animation, played on a scatter's symbol image when the reels come to rest: the runes beat
/// twice and rock, and settle back where they were.
/// </summary>
public static class Level5Animations
{
    public const string Idle = "idle";
    public const string Scatter = "ScatterAnimation";
    public const float ScatterSeconds = 1.1f;

    /// <summary>Lends the scatter its states.</summary>
    public static void Apply(CustomSlot5 machine)
    {
        if (machine.Symbols is SymbolCatalogueSource source)
            source.Animators[CustomSlot5.ScatterSymbol] = ScatterController();
    }

    public static AnimatorController ScatterController() =>
        new AnimatorController("Scatter")
            .AddState(Idle, AnimationClip.Build("ScatterIdle", c => c.Length(0.01f)), loop: false)
            .AddState(Scatter, ScatterClip(), loop: false);

    private static AnimationClip ScatterClip() => AnimationClip.Build(Scatter, c =>
    {
        c.Scale().Key(0, Vector2.One, Ease.OutBack).Key(0.22f, new Vector2(1.2f, 1.2f), Ease.InOutSine)
            .Key(0.44f, new Vector2(0.96f, 0.96f), Ease.OutBack).Key(0.66f, new Vector2(1.14f, 1.14f), Ease.InOutSine)
            .Key(0.9f, Vector2.One).Key(ScatterSeconds, Vector2.One);
        c.Rotation().Key(0, 0).Key(0.18f, -7).Key(0.4f, 7).Key(0.62f, -5).Key(0.84f, 3).Key(ScatterSeconds, 0);
    });
}

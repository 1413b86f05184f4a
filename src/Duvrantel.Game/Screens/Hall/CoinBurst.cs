/*
 * Animates a ring of coins in two legs, outwards from the start point and then on to the target,
 * on a temporary layer. The coins share one landing counter, and the last to finish removes the
 * layer and reports completion.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Scenes;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>Coins that burst out around a point and fly to another, on the scene's canvas.</summary>
public static class CoinBurst
{
    public const float FlightSeconds = 0.9f;

    /// <summary>Launches the coins and runs <paramref name="onStart"/> at once; <paramref name="onComplete"/> when the last lands.</summary>
    public static void Spawn(Vector2 from, int count, Vector2 to, float radius, Action? onStart, Action? onComplete)
    {
        var canvas = AdaptationCanvas.HasInstance ? AdaptationCanvas.Instance.mCanvas?.Owner : null;
        onStart?.Invoke();
        // With no canvas or no coins there is nothing to wait for, so completion follows the start
        // at once.
        if (canvas is null || count <= 0)
        {
            onComplete?.Invoke();
            return;
        }
        var layer = UiKit.Group(canvas, "CoinBurst");
        layer.SortingOrder = 400;
        var landed = 0;
        for (var i = 0; i < count; i++)
        {
            var coin = UiKit.Picture(layer, "Coin", "common/coin", from, new Vector2(72, 72)).Node;
            // Spaces the coins evenly: 4 coins leave at 0, 90, 180 and 270 degrees. The radius is
            // a factor on 90 units, so 2 gives a ring of 180.
            var angle = i * MathF.Tau / count;
            var spread = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 90 * radius;
            Tween.Sequence()
                .Append(Tween.To(() => coin.Position, p => coin.Position = p, spread, 0.25f).SetEase(Ease.OutQuad))
                .Append(Tween.To(() => coin.Position, p => coin.Position = p, to, FlightSeconds - 0.25f).SetEase(Ease.InQuad))
                .SetDelay(i * 0.06f)
                .OnComplete(() =>
                {
                    SceneObject.Destroy(coin.Owner);
                    if (++landed == count)
                    {
                        SceneObject.Destroy(layer);
                        onComplete?.Invoke();
                    }
                });
        }
    }
}

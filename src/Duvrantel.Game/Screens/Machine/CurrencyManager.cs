using System.Numerics;
using Duvrantel.Game.Framework;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// The scene's coin-fly effect: a handful of coins jump from where a credit came from to the balance counter.
/// Coins come from a pool that grows when more fly at once than it holds; they are never destroyed.
/// </summary>
public sealed class CurrencyManager : Component
{
    public const int PoolSize = 5;

    private static CurrencyManager? instance;

    /// <summary>The coin every flying coin is copied from; kept hidden.</summary>
    public SceneObject? goldTemplate;

    public float motionTime = 0.5f;
    public float timeDelay = 0.2f;
    public readonly List<SceneObject> goldPool = [];

    public Node tf => Node;

    /// <summary>The scene's effect, or none when the scene has none; never made on demand.</summary>
    public static CurrencyManager? Instance
    {
        get
        {
            if (instance is { IsAlive: true })
                return instance;
            instance = InstanceLookup.FindLive<CurrencyManager>();
            return instance;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        if (goldTemplate is null)
            return;
        for (var i = 0; i < PoolSize; i++)
        {
            var coin = MakeCoin();
            coin.SetActive(false);
            goldPool.Add(coin);
        }
    }

    private SceneObject MakeCoin()
    {
        var coin = goldTemplate!.Clone(Owner);
        coin.SetActive(true);
        if (coin.GetComponent<Currency>() is null)
            coin.AddComponent<Currency>();
        return coin;
    }

    public Currency getGoldInstance()
    {
        SceneObject coin;
        if (goldPool.Count == 0)
        {
            coin = MakeCoin();
        }
        else
        {
            coin = goldPool[0];
            goldPool.RemoveAt(0);
            coin.SetActive(true);
        }
        return coin.GetComponent<Currency>()!;
    }

    /// <summary>
    /// Flies <paramref name="num"/> coins from <paramref name="initial"/> to <paramref name="target"/> (positions in
    /// this effect's rectangle). <paramref name="onStart"/> runs once all are launched, before any lands, so a
    /// credit made there shows as the coins set off; <paramref name="onComplete"/> when every coin has landed.
    /// </summary>
    public void spawnGolds(Vector2 initial, int num, Vector2 target, float radius, Action? onStart, Action? onComplete)
    {
        var batch = new List<Currency>(Math.Max(num, 0));
        for (var i = 0; i < num; i++)
        {
            var coin = getGoldInstance();
            batch.Add(coin);
            var d = (RandomHelper.Random(0f, 1f, []) * radius * 2) - radius;
            coin.Node.Position = initial + new Vector2(d, d);
            var seconds = motionTime + (RandomHelper.Random(0f, 1f, []) * i * timeDelay);
            var obj = coin.Owner;
            coin.CollectedTo(target, seconds, () =>
            {
                obj.SetActive(false);
                goldPool.Add(obj);
            });
        }
        StartRoutine(CommonHelper.IEwhileWait(() => batch.TrueForAll(c => c.isStop), onComplete));
        onStart?.Invoke();
    }

    /// <summary>The same with the points as separate numbers.</summary>
    public void spawnGolds(float initialX, float initialY, int num, float targetX, float targetY, float radius, Action? onStart, Action? onComplete) =>
        spawnGolds(new Vector2(initialX, initialY), num, new Vector2(targetX, targetY), radius, onStart, onComplete);
}

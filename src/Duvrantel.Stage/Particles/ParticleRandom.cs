namespace Duvrantel.Stage.Particles;

/// <summary>
/// The small generator each emitter draws its looks from (xorshift). It is apart from the game's generator, so
/// however many particles fly, no game outcome changes.
/// </summary>
public struct ParticleRandom
{
    private uint _state;

    public ParticleRandom(int seed) => _state = Scramble((uint)seed);

    /// <summary>A value in [0, 1).</summary>
    public float NextFloat()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / (1 << 24));
    }

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    // A zero state would stay zero for ever; mix the seed so neighbouring seeds differ at once.
    private static uint Scramble(uint seed)
    {
        var z = seed + 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        z ^= z >> 16;
        return z == 0 ? 0x6D2B79F5u : z;
    }
}

/// <summary>Hands out the seeds of emitters that were given none: a source of its own, reseeded with the game.</summary>
public static class ParticleSeeds
{
    private static int _next = 1;

    public static void Reseed(int seed) => _next = seed;

    public static int Next() => Interlocked.Increment(ref _next);
}

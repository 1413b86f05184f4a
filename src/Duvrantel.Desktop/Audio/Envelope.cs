using System.Runtime.CompilerServices;

namespace Duvrantel.Desktop.Audio;

/// <summary>Attack, decay, sustain and release of one note, as a level from 0 to 1 at a time since its start.</summary>
public readonly struct Envelope
{
    // A floor on attack and release keeps every note edge free of clicks.
    private const float MinimumEdge = 0.002f;

    private readonly float _attack;
    private readonly float _decay;
    private readonly float _sustain;
    private readonly float _release;
    private readonly float _gate;
    private readonly float _levelAtGate;

    public Envelope(InstrumentSettings instrument, float gate)
    {
        _attack = Math.Max(MinimumEdge, instrument.Attack);
        _decay = Math.Max(MinimumEdge, instrument.Decay);
        _sustain = Math.Clamp(instrument.Sustain, 0f, 1f);
        _release = Math.Max(MinimumEdge, instrument.Release);
        _gate = gate;
        _levelAtGate = Held(gate);
    }

    /// <summary>Seconds from the note's start until it is silent; a struck note with no sustain falls silent after its decay.</summary>
    public float Duration => _sustain > 0f ? _gate + _release : Math.Min(_gate + _release, _attack + (2f * _decay));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Level(float t)
    {
        if (t < _gate)
            return Held(t);
        var x = (t - _gate) / _release;
        if (x >= 1f)
            return 0f;
        var left = 1f - x;
        return _levelAtGate * left * left;
    }

    private float Held(float t)
    {
        if (t < _attack)
            return t / _attack;
        if (t > _attack + (2f * _decay))
            return _sustain;
        return _sustain + ((1f - _sustain) * MathF.Exp(-5f * (t - _attack) / _decay));
    }
}

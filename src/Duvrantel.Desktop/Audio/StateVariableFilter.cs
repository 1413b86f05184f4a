/*
 * Filters one sample at a time: SetCutoff turns a frequency into three coefficients, and Process
 * uses them to advance two stored states. SetCutoff has to run before Process, since the
 * coefficients start at zero.
 */
using System.Runtime.CompilerServices;

namespace Duvrantel.Desktop.Audio;

/// <summary>A two-pole state-variable filter that stays stable while its cutoff moves.</summary>
public struct StateVariableFilter
{
    private readonly FilterKind _kind;
    private readonly float _k;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _ic1;
    private float _ic2;

    public StateVariableFilter(FilterKind kind, float resonance)
    {
        _kind = kind;
        // Damping falls as resonance rises: 0 gives 2 and 0.95 gives 0.1, so it stays above zero.
        _k = 2f - (2f * Math.Clamp(resonance, 0f, 0.95f));
    }

    public void SetCutoff(float hertz, float sampleRate)
    {
        // Stopping at 0.45 of the sample rate keeps the tangent below its pole at one half.
        var fc = Math.Clamp(hertz, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        _a1 = 1f / (1f + (g * (g + _k)));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Process(float input)
    {
        var v3 = input - _ic2;
        var v1 = (_a1 * _ic1) + (_a2 * v3);
        var v2 = _ic2 + (_a2 * _ic1) + (_a3 * v3);
        _ic1 = (2f * v1) - _ic1;
        _ic2 = (2f * v2) - _ic2;
        return _kind switch
        {
            FilterKind.Lowpass => v2,
            FilterKind.Bandpass => v1,
            FilterKind.Highpass => input - (_k * v1) - v2,
            _ => input,
        };
    }
}

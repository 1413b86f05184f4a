using System.Runtime.CompilerServices;

namespace Duvrantel.Desktop.Audio;

/// <summary>
/// One oscillator's running phase. Square and saw are band-limited at their jumps so high notes stay clean. A narrow
/// pulse is shifted to average zero: otherwise its offset rides under the note and tilts the whole mix off centre.
/// </summary>
public struct Oscillator
{
    private readonly Waveform _wave;
    private readonly float _duty;
    private double _phase;
    private uint _noise;

    public Oscillator(Waveform wave, float duty, uint seed, double phase = 0)
    {
        _wave = wave;
        _duty = Math.Clamp(duty, 0.05f, 0.95f);
        _phase = phase;
        _noise = seed | 1u;
    }

    /// <summary>Next sample; <paramref name="increment"/> is frequency over sample rate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(double increment)
    {
        var p = (float)_phase;
        var dt = (float)increment;
        float value;
        switch (_wave)
        {
            case Waveform.Sine:
                value = MathF.Sin(2f * MathF.PI * p);
                break;
            case Waveform.Triangle:
                value = p < 0.5f ? (4f * p) - 1f : 3f - (4f * p);
                break;
            case Waveform.Saw:
                value = (2f * p) - 1f - Blep(p, dt);
                break;
            case Waveform.Square:
                value = (p < _duty ? 1f : -1f) + 1f - (2f * _duty);
                value += Blep(p, dt);
                var fall = p - _duty;
                if (fall < 0f)
                    fall += 1f;
                value -= Blep(fall, dt);
                break;
            default:
                _noise ^= _noise << 13;
                _noise ^= _noise >> 17;
                _noise ^= _noise << 5;
                value = (_noise / (float)uint.MaxValue * 2f) - 1f;
                break;
        }
        _phase += increment;
        if (_phase >= 1.0)
            _phase -= Math.Floor(_phase);
        return value;
    }

    // Smooths a unit step that happens at phase 0 across the neighbouring samples.
    private static float Blep(float t, float dt)
    {
        if (dt <= 0f)
            return 0f;
        if (t < dt)
        {
            var x = t / dt;
            return x + x - (x * x) - 1f;
        }
        if (t > 1f - dt)
        {
            var x = (t - 1f) / dt;
            return (x * x) + x + x + 1f;
        }
        return 0f;
    }
}

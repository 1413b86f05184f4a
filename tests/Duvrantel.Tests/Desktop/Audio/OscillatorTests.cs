/*
 * Runs an Oscillator for 50 whole cycles of 200 steps and checks that its output has no constant
 * offset.
 */
using Duvrantel.Desktop.Audio;

namespace Duvrantel.Tests.Desktop.Audio;

public class OscillatorTests
{
    [Theory]
    [InlineData(Waveform.Square, 0.1f)]
    [InlineData(Waveform.Square, 0.25f)]
    [InlineData(Waveform.Square, 0.5f)]
    [InlineData(Waveform.Saw, 0.5f)]
    [InlineData(Waveform.Triangle, 0.5f)]
    public void A_wave_of_any_shape_averages_zero_over_whole_cycles(Waveform wave, float duty)
    {
        var oscillator = new Oscillator(wave, duty, seed: 1);
        const int cycles = 50, perCycle = 200;
        double sum = 0, squares = 0;
        for (var i = 0; i < cycles * perCycle; i++)
        {
            var value = oscillator.Next(1.0 / perCycle);
            sum += value;
            squares += value * value;
        }
        var mean = sum / (cycles * perCycle);
        // A square of duty 0.1 switching between 1 and -1 would average -0.8, so narrow pulses
        // pass only when centred.
        Assert.True(Math.Abs(mean) < 0.01, $"mean {mean}");
        // Silence also averages zero; the mean square rules it out.
        Assert.True(squares / (cycles * perCycle) > 0.1, "the wave is still there");
    }
}

namespace Duvrantel.Workbench.Sound;

/// <summary>
/// How a loop's last frame runs into its first: the jump over the seam against the largest step between
/// neighbouring frames near it. A seam that jumps no more than the music moves around it is not heard; a click is
/// a jump several times that.
/// </summary>
internal static class LoopSeam
{
    private const int Near = 512;

    public static float Ratio(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        if (frames < 2 * Near)
            return 0;
        var worst = 0f;
        for (var side = 0; side < 2; side++)
        {
            var seam = Math.Abs(stereo[side] - stereo[stereo.Length - 2 + side]);
            var local = 1e-4f;
            for (var f = 1; f < Near; f++)
            {
                local = Math.Max(local, Math.Abs(stereo[(2 * f) + side] - stereo[(2 * (f - 1)) + side]));
                var tail = stereo.Length - (2 * f) + side;
                local = Math.Max(local, Math.Abs(stereo[tail] - stereo[tail - 2]));
            }
            worst = Math.Max(worst, seam / local);
        }
        return worst;
    }
}

/*
 * Pins down the easing curves as numbers: their ends, some exact points between, the overshoot of
 * the back eases, the blinks of the flash eases, and the integer behind some enum members. All
 * curves go through EaseFunctions.Evaluate, which needs no engine, so the tests share no state.
 */
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Tweens;

public sealed class EaseFunctionsTests
{
    /// <summary>
    /// Read from the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_ends_at_1_and_stays_finite(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        // Time outside 0 to 1 is held at the nearer end, so a late step cannot overshoot.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
        for (int i = 1; i < 100; i++)
        {
            // The bounds are wider than 0 to 1 because some eases overshoot on purpose.
            float v = EaseFunctions.Evaluate(ease, i / 100f);
            Assert.True(float.IsFinite(v) && v > -1f && v < 2f, $"{ease} at {i / 100f} gave {v}");
        }
    }

    /// <summary>
    /// Unset gives the same 0.75 as OutQuad: 1 - 0.5 * 0.5. InOutCubic at a quarter is 4 * 0.25
    /// cubed, or 0.0625. A plain flash peaks at 1/3, is back at 0 at 2/3 and ends on 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    [InlineData(Ease.Flash, 1 / 3f, 1f)]
    [InlineData(Ease.Flash, 2 / 3f, 0f)]
    [InlineData(Ease.InOutFlash, 0.5f, 0.5f)]
    public void Known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 4);

    [Fact]
    public void Back_overshoots_and_in_eases_lag_behind_out_eases()
    {
        Assert.True(EaseFunctions.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(EaseFunctions.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(EaseFunctions.Evaluate(Ease.InSine, 0.3f) < 0.3f);
        Assert.True(EaseFunctions.Evaluate(Ease.OutExpo, 0.3f) > 0.3f);
    }

    [Fact]
    public void Flash_blinks_grow_in_and_fade_out()
    {
        // The dip between the blinks: deep for a plain flash, shallower as it fades out.
        Assert.Equal(0f, EaseFunctions.Evaluate(Ease.InFlash, 2 / 3f), 4);
        // The first blink reaches only 1/3 here, where the plain flash reaches 1.
        Assert.Equal(1 / 3f, EaseFunctions.Evaluate(Ease.InFlash, 1 / 3f), 4);
        Assert.Equal(2 / 3f, EaseFunctions.Evaluate(Ease.OutFlash, 2 / 3f), 4);
    }

    /// <summary>
    /// Inserting or reordering enum members shifts these numbers and fails here.
    /// </summary>
    [Theory]
    [InlineData(Ease.Unset, 0)]
    [InlineData(Ease.Linear, 1)]
    [InlineData(Ease.InSine, 2)]
    [InlineData(Ease.OutCubic, 9)]
    [InlineData(Ease.OutBack, 27)]
    [InlineData(Ease.InOutBack, 28)]
    [InlineData(Ease.OutBounce, 30)]
    [InlineData(Ease.Flash, 32)]
    [InlineData(Ease.InFlash, 33)]
    [InlineData(Ease.InOutFlash, 35)]
    public void Stored_numbers_are_stable(Ease ease, int number) => Assert.Equal(number, (int)ease);
}

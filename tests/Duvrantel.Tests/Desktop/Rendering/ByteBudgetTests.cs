/*
 * Checks a byte budget shared between threads: a take blocks its caller until enough has been
 * given back, while one larger than the whole budget goes through when nothing is held.
 */
using Duvrantel.Desktop.Rendering;

namespace Duvrantel.Tests.Desktop.Rendering;

public sealed class ByteBudgetTests
{
    private static async Task<bool> Finishes(Task task, int milliseconds) =>
        await Task.WhenAny(task, Task.Delay(milliseconds)) == task;

    [Fact]
    public async Task A_take_waits_until_enough_is_given_back()
    {
        var budget = new ByteBudget(100);
        budget.Take(60);
        var second = Task.Run(() => budget.Take(60));
        // With 60 of 100 held, another 60 would make 120, so the second take has to wait.
        Assert.False(await Finishes(second, 100));
        budget.Give(60);
        Assert.True(await Finishes(second, 5000));
        Assert.Equal(60, budget.Held);
    }

    [Fact]
    public async Task A_take_larger_than_the_budget_goes_ahead_alone()
    {
        var budget = new ByteBudget(100);
        budget.Take(250);
        Assert.Equal(250, budget.Held);
        var small = Task.Run(() => budget.Take(1));
        Assert.False(await Finishes(small, 100));
        budget.Give(250);
        Assert.True(await Finishes(small, 5000));
    }
}

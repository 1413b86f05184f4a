/*
 * Checks what happens when a listener edits a signal's list in the middle of a call: the running
 * call keeps the listeners it began with, and the edits count from the next call on.
 */
using Duvrantel.Stage;

namespace Duvrantel.Tests.Stage;

public class SignalTests
{
    [Fact]
    public void A_call_runs_the_listeners_as_they_stood_when_it_began()
    {
        var signal = new Signal();
        var log = new List<string>();
        void B() => log.Add("b");
        void C() => log.Add("c");
        void A()
        {
            log.Add("a");
            signal.Remove(B);
            signal.Add(C);
        }
        signal.Add(A);
        signal.Add(B);
        signal.Invoke();
        Assert.Equal(new[] { "a", "b" }, log);
        log.Clear();
        signal.Invoke();
        Assert.Equal(new[] { "a", "c" }, log);

        var typed = new Signal<int>();
        var seen = new List<string>();
        void Second(int v) => seen.Add($"second{v}");
        void First(int v)
        {
            seen.Add($"first{v}");
            // First swaps itself for Second during call 1, so call 2 reaches Second alone, and
            // call 3 finds the cleared list empty.
            typed.Remove(First);
            typed.Add(Second);
        }
        typed.Add(First);
        typed.Invoke(1);
        typed.Invoke(2);
        typed.Clear();
        typed.Invoke(3);
        Assert.Equal(new[] { "first1", "second2" }, seen);
    }
}

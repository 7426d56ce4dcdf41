/*
 * Tests how a Routine steps through nested enumerators, waits, exceptions and restarts. Chain
 * builds a body from a list of steps, in which null ends the current step, and Say adds a word to
 * the shared trace when it is run. Step returns true while work is left, so the tests compare its
 * result with the trace after each call.
 */
using System.Collections;
using Tarvik.Foundation.Routines;

namespace Tarvik.Foundation.Tests;

public class RoutineTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void Nested_routines_take_no_step_of_their_own()
    {
        var routine = new Routine(Chain(Say("a"), Say("b"), null, Say("c")));

        Assert.True(routine.Step());
        Assert.Equal(["a", "b"], trace);
        Assert.False(routine.Step());
        Assert.Equal(["a", "b", "c"], trace);
    }

    [Fact]
    public void A_wait_holds_the_routine_until_it_is_over()
    {
        var other = new Routine(Say("other"));
        // Waiting on another Routine does not drive it: two steps pass without effect until the
        // test steps the other one itself.
        var routine = new Routine(Chain(other, Say("after")));

        Assert.True(routine.Step());
        Assert.True(routine.Step());
        other.Step();

        Assert.False(routine.Step());
        Assert.Equal(["other", "after"], trace);
    }

    [Fact]
    public void An_exception_ends_the_callers_too()
    {
        var routine = new Routine(Chain(Chain("not a wait"), Say("never")));

        // The string is neither a wait nor an enumerator, so the step throws. The outer chain ends
        // as well, and the next step reports that nothing is left.
        Assert.Throws<InvalidOperationException>(() => routine.Step());
        Assert.False(routine.Step());
        Assert.Empty(trace);
    }

    [Fact]
    public void A_restart_drops_what_was_left_of_the_last_body()
    {
        var other = new Routine(Say("other"));
        var routine = new Routine(Chain(Chain(other, Say("never")), Say("never")));
        Assert.True(routine.Step());

        // The old body was still waiting at two levels, and neither of its words may turn up
        // later.
        routine.Restart(Chain(Say("a"), null, Say("b")));

        Assert.True(routine.Step());
        Assert.False(routine.Step());
        Assert.Equal(["a", "b"], trace);
    }

    private static IEnumerator Chain(params object?[] steps) => steps.GetEnumerator();

    /// <summary>
    /// An iterator's body does not run until it is first advanced, so the trace shows when a step
    /// was taken and not when the chain was built.
    /// </summary>
    private IEnumerator Say(string word)
    {
        trace.Add(word);
        yield break;
    }
}

/*
 * Checks how a delayed call finds its method from a name given as text. Runner derives from
 * Walker, and between them they offer a private base method, an overridden one and a method of the
 * derived class alone. Each test schedules a call for 0.1 s, runs two frames of 0.1 s and reads
 * the Calls list, where each method leaves its own word.
 */
using Lawnguard.Engine.Core;
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class DelayedCallLookupTests : IDisposable
{
    private readonly HeadlessHost host = new(frameTime: 0.1f);

    public void Dispose() => host.Dispose();

    private class Walker : Behaviour
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// Invoke is called from base class code, but the object may be a Runner. Reflection on a
        /// derived type does not list private methods of its base, so the lookup has to search the
        /// base classes too.
        /// </summary>
        public void StartGroaning() => Invoke(nameof(Groan), 0.1f);

        protected virtual void Step() => Calls.Add("base step");

        private void Groan() => Calls.Add("groan");
    }

    private sealed class Runner : Walker
    {
        protected override void Step() => Calls.Add("runner step");

        /// <summary>
        /// Missing from Walker, which lets the same name succeed on a Runner and fail on a plain
        /// Walker.
        /// </summary>
        private void Sprint() => Calls.Add("sprint");
    }

    [Theory]
    [InlineData("Groan", "groan")]        // private to the base class
    [InlineData("Step", "runner step")]   // overridden: the override runs
    [InlineData("Sprint", "sprint")]
    public void Methods_are_found_on_the_object_and_its_base_classes(string method, string expected)
    {
        var runner = new GameObject("runner", host.World).AddComponent<Runner>();

        runner.Invoke(method, 0.1f);
        host.RunFrames(2);

        Assert.Equal([expected], runner.Calls);
        Assert.False(host.LogContains("couldn't be called"));
    }

    [Fact]
    public void A_base_class_scheduling_its_own_private_method_works_from_a_derived_object()
    {
        var runner = new GameObject("runner", host.World).AddComponent<Runner>();

        runner.StartGroaning();
        host.RunFrames(2);

        Assert.Equal(["groan"], runner.Calls);
    }

    [Fact]
    public void A_name_no_class_of_the_object_has_is_logged_and_nothing_is_pending()
    {
        var walker = new GameObject("walker", host.World).AddComponent<Walker>();

        // The lookup goes from the object's own class towards its bases, never down to derived
        // ones, so Runner's Sprint is out of reach.
        walker.Invoke("Sprint", 0.1f);
        host.RunFrames(2);

        Assert.Empty(walker.Calls);
        Assert.False(walker.IsInvoking("Sprint"));
        Assert.True(host.LogContains("Walker.Sprint couldn't be called"));
    }
}

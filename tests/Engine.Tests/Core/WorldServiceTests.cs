/*
 * Checks that removing a service compares instances and not just types: another Post neither
 * removes the registered one nor disturbs it, and a second removal of the same instance reports
 * false.
 */
using Lawnguard.Engine.Hosting;

namespace Lawnguard.Engine.Tests.Core;

public sealed class WorldServiceTests
{
    private sealed class Post;

    [Fact]
    public void A_service_is_removed_only_by_the_instance_that_holds_the_post()
    {
        using var host = new HeadlessHost();
        var first = new Post();
        var second = new Post();
        host.World.SetService(first);

        Assert.False(host.World.RemoveService(second));
        Assert.Same(first, host.World.GetService<Post>());

        Assert.True(host.World.RemoveService(first));
        Assert.Null(host.World.GetService<Post>());
        Assert.False(host.World.RemoveService(first));
    }
}

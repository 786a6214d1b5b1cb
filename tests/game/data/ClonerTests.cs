/*
 * Checks that deep copies are independent of their source, and which inputs are refused.
 */
using Zyrona.Game.Data;

namespace Zyrona.Game.Tests.Data;

public sealed class ClonerTests
{
    [Fact]
    public void A_copy_shares_no_object_with_its_source()
    {
        var twice = new Node { Label = "leaf" };
        var source = new Node { Children = [twice, twice, new() { Children = null }] };

        List<Node> children = Cloner.DeepCopy(source).Children!;

        Assert.Equal(["leaf", "leaf", ""], children.Select(child => child.Label));
        // The leaf listed twice becomes two copies; with the third child and the source leaf that
        // makes four objects.
        Assert.Equal(4, children.Append(twice).Distinct().Count());
        // A null list is copied as an empty one.
        Assert.Empty(children[2].Children!);
    }

    [Fact]
    public void Nothing_and_a_cycle_are_refused()
    {
        var loop = new Node();
        loop.Children!.Add(loop);

        Assert.Equal("Object cannot be null", Assert.Throws<ArgumentNullException>(() => Cloner.DeepCopy<Node?>(null)).Message);
        // Endless recursion ends in an exception that can be caught, unlike a stack overflow.
        Assert.Throws<InsufficientExecutionStackException>(() => Cloner.DeepCopy(loop));
    }

    /// <summary>
    /// A base class, so that inherited properties are tested too.
    /// </summary>
    private class Labelled
    {
        public string Label { get; init; } = "";
    }

    private sealed class Node : Labelled
    {
        public List<Node>? Children { get; init; } = [];
    }
}

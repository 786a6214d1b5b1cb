/*
 * Tests the walk of GameContent together with AuthoredMembersAreSet.FindUnset by hiding a broken
 * component deep inside nested data.
 */
using Zyrona.Engine;
using Zyrona.Game.Tests.Content.Rules;

namespace Zyrona.Game.Tests.Content;

public sealed class GameContentTests
{
    [Fact]
    public void An_unset_member_is_found_behind_assets_lists_templates_and_inactive_children()
    {
        using var app = new TestApp();
        var shelf = new Shelf();
        var broken = new Holder { required = null!, slots = [null!] };
        // The walk must pass from Root's Holder through the asset, dictionary, list and record to
        // a template's inactive child.
        shelf.templates["one"] = [new(new SceneObject("Template").Holding(new SceneObject("Child").With(broken).Inactive()))];
        SceneObject root = SceneObject.Create("Root").With(new Holder { required = shelf });

        // The exact list also proves the silent cases: the null in optionalSlots and the null
        // Optional are allowed by their types.
        Assert.Equal(
            [("Holder.required", "Template/Child (Holder)"), ("Holder.slots", "Template/Child (Holder)")],
            AuthoredMembersAreSet.FindUnset(new GameContent(root)));
    }

    /// <summary>
    /// Template carries no mark, yet is followed, because data that is neither component nor asset
    /// is explored whole.
    /// </summary>
    private sealed record Entry(SceneObject Template);

    private sealed class Shelf : IAsset
    {
        [Authored] internal Dictionary<string, List<Entry>> templates = [];
    }

    private sealed class Holder : Component
    {
        [Authored] internal Shelf required = null!;
        [Authored] internal SceneObject[] slots = [];
        [Authored] internal SceneObject?[] optionalSlots = [null];

        [Authored] internal Shelf? Optional { get; set; }
    }
}

namespace Zyrona.Game.Tests.Content;

/// <summary>Runs every <see cref="IContentRule"/> against the booted game. A new rule needs no entry here.</summary>
public sealed class ContentCheck
{
    [Fact]
    public void The_shipped_content_breaks_no_rule()
    {
        using var game = TestGame.Start(skipSplash: true);
        var content = GameContent.OfRunningGame();

        List<string> faults =
        [
            .. typeof(IContentRule).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IContentRule)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .SelectMany(rule => FaultsOf(rule, content).Select(fault => $"{rule.Name}: {fault}")),
        ];

        Assert.True(faults.Count == 0, $"{faults.Count} faults in the content:\n{string.Join('\n', faults)}");
    }

    // A rule that trips over one fault must not hide what the others find.
    private static List<string> FaultsOf(Type rule, GameContent content)
    {
        List<string> faults = [];
        try
        {
            foreach (string fault in ((IContentRule)Activator.CreateInstance(rule)!).Check(content)) faults.Add(fault);
        }
        catch (Exception exception)
        {
            faults.Add(exception.ToString());
        }

        return [.. faults.Distinct()];
    }
}

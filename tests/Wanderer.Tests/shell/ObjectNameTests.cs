using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Shell;

/// <summary>
/// Pressable objects are found by name (the scripted desktop runs, the log's "pressed NAME" lines,
/// the tests), so two of them with one name would make a press reach the wrong screen.
/// </summary>
public sealed class ObjectNameTests
{
    [Fact]
    public void NoTwoPressableObjectsOfTheGameSceneShareANameOutsideOneList()
    {
        using var game = TestGame.InGame();
        var named = new List<UiObject>();
        Collect(game.Host.Root, named);

        // The entries of one list are copies of one template side by side: the same name under one grandparent.
        var shared = named.GroupBy(node => node.Name)
            .Where(group => group.Select(node => node.Parent?.Parent).Distinct().Count() > 1)
            .Select(group => group.Key).ToList();

        Assert.Empty(shared);
    }

    private static void Collect(UiObject node, List<UiObject> named)
    {
        if (node.Button is not null)
            named.Add(node);
        for (var i = 0; i < node.ChildCount; i++)
            Collect(node.GetChild(i), named);
    }
}

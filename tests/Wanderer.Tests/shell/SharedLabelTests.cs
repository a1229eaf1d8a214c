/*
 * Builds a small tree with SceneBuilder and hands its root to ContrastCheck, where an empty list
 * of findings means the text is legible. Panel supplies a fresh root and panel, the test adds its
 * texts, and AssertLegible judges everything below the root together.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.Shell;

/// <summary>A screen built from the shared label helpers reads without doing anything more, whatever colour the rules give its text.</summary>
public sealed class SharedLabelTests
{
    /// <summary>
    /// The first value only names the case in a failure message. The texts carry colour tags
    /// because a tag replaces the label's own colour for that stretch and so has to be legible by
    /// itself.
    /// </summary>
    public static TheoryData<string, string, float> Texts => new()
    {
        { "light text", "Health", Theme.BodySize },
        { "a caption asked for too small", "Head", 10f },
        { "dark green and red tags", "Damage <color=green>+12</color> <color=red>-3</color>", Theme.SmallSize },
        { "dark named tags", "<color=navy>a</color> <color=maroon>b</color> <color=purple>c</color> <color=teal>d</color>", Theme.SmallSize },
        { "mid named tags", "<color=olive>e</color> <color=grey>f</color> <color=blue>g</color> <color=yellow>h</color>", Theme.SmallSize },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TextInTheDefaultColourAndItsTagsReadsOnAPanelAndOnAButton(string what, string text, float size)
    {
        var (root, panel) = Panel();

        SceneBuilder.Label(panel, "Caption", text, size).At(20, 20, 300, 30);
        // The same text goes on a button too, so it is judged against the button's background as
        // well as the panel's.
        SceneBuilder.Button(panel, "Button", text, () => { }, size).At(20, 80, 300, 40);

        AssertLegible(root, what);
    }

    public static TheoryData<int> Rarities => [0, 1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Rarities))]
    public void TextInARarityColourReadsOnAPanel(int rarity)
    {
        var (root, panel) = Panel();

        SceneBuilder.Label(panel, "Caption", "Рідк. 23", Theme.SmallSize, TextAlign.Center, ItemRarity.GetColorRarefromId(rarity)).At(20, 20, 60, 20);

        AssertLegible(root, $"rarity {rarity}");
    }

    private static (UiObject Root, UiObject Panel) Panel()
    {
        var root = new UiObject("root").Stretch();
        return (root, SceneBuilder.Panel(root, "Panel"));
    }

    private static void AssertLegible(UiObject root, string what)
    {
        var findings = ContrastCheck.Check(root);
        // Uses a message instead of a plain emptiness check, so a failure lists the findings
        // together with the case that caused them.
        Assert.True(findings.Count == 0, $"{what}: {string.Join('\n', findings)}");
    }
}

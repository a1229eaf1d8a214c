using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class ContrastCheckTests
{
    private static readonly UiColor DarkGreen = UiColor.FromBytes(0x00, 0x80, 0x00);

    [Theory]
    [InlineData("000000", "FFFFFF", 21.0)]
    [InlineData("FFFFFF", "FFFFFF", 1.0)]
    [InlineData("777777", "FFFFFF", 4.48)]
    [InlineData("E8E6DF", "2B2E27", 11.04)]
    [InlineData("008000", "2B2E27", 2.68)]
    [InlineData("E8E6DF", "D9A441", 1.80)]
    public void TheRatioIsWcagsRelativeLuminanceRatio(string first, string second, double expected)
    {
        UiColor.TryParseHex(first, out var a);
        UiColor.TryParseHex(second, out var b);

        Assert.Equal(expected, ContrastCheck.Ratio(a, b), 2);
        // Swapping text and background must not change the ratio.
        Assert.Equal(expected, ContrastCheck.Ratio(b, a), 2);
    }

    [Fact]
    public void LightTextOnAPanelPassesButADarkColourTagInItFailsUnlessOutlined()
    {
        var root = Root();
        var panel = Panel(root, Theme.Panel);
        var plain = Label(panel, "Plain", "Health 100", Theme.Text);
        var tagged = Label(panel, "Tagged", "Damage <color=green>+12</color>", Theme.Text);
        var outlined = Label(panel, "Outlined", "Damage <color=green>+12</color>", Theme.Text);
        outlined.Label!.AutoOutline = true;

        var finding = Assert.Single(ContrastCheck.Check(root));

        Assert.Equal("Panel/Tagged", finding.Path);
        Assert.Equal(DarkGreen, finding.TextColor);
        Assert.Equal(2.68, finding.Ratio, 2);
        Assert.NotNull(plain);
    }

    /// <summary>Light numbers centred on a bar: read on the dark track, lost on the amber fill, found again with a dark outline.</summary>
    [Theory]
    [InlineData(0.1f, false, true)]
    [InlineData(1f, false, false)]
    [InlineData(1f, true, true)]
    public void TheTextIsJudgedAgainstTheBarsFillWhereItSits(float fill, bool outlined, bool passes)
    {
        var root = Root();
        var track = root.Add(new UiObject("EnergyBar")).At(8, 8, 258, 24);
        track.Image = new UiImage("ui/bar", Theme.Background);
        var bar = track.Add(new UiObject("EnergyFill")).Stretch();
        // At fill 0.1 the amber covers 25.8 of the 258 units, left of the centred text, so the
        // sample points see the dark track. At fill 1 they lie on the amber.
        bar.Image = new UiImage("ui/bar", Theme.Energy) { FillAmount = fill };
        var text = Label(track, "EnergyText", "100/100", Theme.Text).Stretch();
        text.Label!.Align = TextAlign.Center;
        if (outlined)
            text.Label.Outline = UiColor.Black;

        Assert.Equal(passes, ContrastCheck.Check(root).Count == 0);
    }

    /// <summary>
    /// Rings that do not help: a ring of the text's own darkness thickens the glyphs (dark text ringed
    /// black on a cream note, light text ringed white on a dark card), and a ring as dark as the
    /// panel leaves the text alone on it (red ringed black on dark grey). A ring that stands out
    /// from both the text and the panel, or text that reads on the panel anyway, passes.
    /// </summary>
    [Theory]
    [InlineData("F5F3EC", "1E201C", "000000", false)]
    [InlineData("2B2E27", "E8E6DF", "FFFFFF", false)]
    [InlineData("2B2E27", "FF0000", "000000", false)]
    [InlineData("2B2E27", "008000", "FFFFFF", true)]
    [InlineData("D9A441", "E8E6DF", "000000", true)]
    [InlineData("F5F3EC", "1E201C", "FFFFFF", true)]
    public void AringCountsOnlyWhereTheTextStandsOutFromItAndTheRingedGlyphsFromThePanel(string panel, string text, string ring, bool passes)
    {
        var root = Root();
        var label = Label(Panel(root, Hex(panel)), "Ringed", "Reward: 52 experience", Hex(text));
        label.Label!.Outline = Hex(ring);

        Assert.Equal(passes, ContrastCheck.Check(root).Count == 0);
    }

    /// <summary>Dark text on a light plate reads while it stays on the plate; the line it wraps to below the plate is dark on the dark card.</summary>
    [Theory]
    [InlineData("Weapons: 3 * Food: 6", true)]
    [InlineData("Weapons: 3 * Equipment: 3 * Food: 6 * Artefacts: 0.5 * Medicine: 3 * Crafting: 3 * Tools: 2 * Armour: 1", false)]
    public void EveryLineTheTextWrapsToIsJudgedWhereItFalls(string text, bool passes)
    {
        var root = Root();
        var card = Panel(root, Theme.Panel);
        var plate = card.Add(new UiObject("ChancesPlate")).At(10, 100, 300, 40);
        plate.Image = new UiImage(null, UiColor.White);
        var line = Label(plate, "Chances", text, Theme.Background).Stretch(4, 2, 4, 2);
        line.Label!.FontSize = Theme.SmallSize;
        line.Label.MiddleVertically = false;

        Assert.Equal(passes, ContrastCheck.Check(root).Count == 0);
    }

    /// <summary>
    /// A mark on a scrolled map under the tab bar drawn over it is covered (a tap there takes the
    /// tab); under a card laid wholly over the map it is hidden on purpose, and a mark clear of the
    /// bar is not covered.
    /// </summary>
    [Theory]
    [InlineData(20f, false, "Map/View/Content/Mark")]
    [InlineData(20f, true, null)]
    [InlineData(200f, false, null)]
    public void AControlWithAnotherDrawnOverItsMiddleIsCovered(float markTop, bool underACard, string? covered)
    {
        var root = Root();
        var map = Panel(root, Theme.Panel);
        map.Name = "Map";
        var view = map.Add(new UiObject("View")).At(0, 0, 540, 700);
        view.Scroll = new UiScrollView { ContentHeight = 1200 };
        var content = view.Add(new UiObject("Content")).At(0, 0, 540, 1200);
        var mark = content.Add(new UiObject("Mark")).At(100, markTop, 40, 40);
        mark.Image = new UiImage(null, UiColor.White);
        mark.Button = new UiButton();
        var tab = map.Add(new UiObject("Tab")).At(0, 0, 540, 52);
        tab.Image = new UiImage(null, Theme.Button);
        tab.Button = new UiButton();
        if (underACard)
            Panel(root, Theme.Dim).BlocksPointer = true;

        var findings = ContrastCheck.Check(root).Where(finding => finding.CoveredBy is not null).ToList();

        Assert.Equal(covered, findings.SingleOrDefault()?.Path);
        Assert.All(findings, finding => Assert.Equal("Map/Tab", finding.CoveredBy));
    }

    [Fact]
    public void TextUnderFourteenUnitsIsTooSmallWhateverItsColour()
    {
        var root = Root();
        var caption = Label(Panel(root, Theme.Panel), "SlotCaption", "Head", Theme.Text);
        caption.Label!.FontSize = 10f;

        var finding = Assert.Single(ContrastCheck.Check(root));

        Assert.True(finding.TooSmall);
        // Size and contrast are judged separately: these colours are legible, and only the size of
        // 10 fails.
        Assert.False(finding.TooFaint);
    }

    [Fact]
    public void AHalfTransparentDimmerIsLaidOverWhatIsBelowIt()
    {
        var root = Root();
        Panel(root, UiColor.White);
        // Added after the white panel, so it darkens it: each channel goes from 1 to 1 + (0 - 1) *
        // 0.5 = 0.5, and the label is compared with that grey.
        Panel(root, UiColor.Black.WithAlpha(0.5f));
        var label = Label(root, "Caption", "Close", Theme.Text);

        var finding = Assert.Single(ContrastCheck.Check(root));

        Assert.Equal(ContrastCheck.Over(UiColor.Black.WithAlpha(0.5f), UiColor.White), finding.Behind);
        Assert.NotNull(label);
    }

    [Fact]
    public void HiddenLabelsAndLabelsScrolledOutOfViewAreNotChecked()
    {
        var root = Root();
        var panel = Panel(root, Theme.Panel);
        // Text in the panel's own colour has a ratio of 1, so it would be reported if it were
        // checked at all.
        Label(panel, "Hidden", "faint", Theme.Panel).SetActive(false);
        var view = panel.Add(new UiObject("View")).At(0, 0, 540, 100);
        view.Scroll = new UiScrollView { ContentHeight = 1000 };
        // Must be the view's first child, because ContrastCheck applies scrolling and clipping to
        // that one only. The label at 500 then lies below the view's bottom edge at 100.
        var content = view.Add(new UiObject("Content")).Stretch();
        Label(content, "FarBelow", "faint", Theme.Panel).At(0, 500, 200, 30);

        Assert.Empty(ContrastCheck.Check(root));
    }

    /// <summary>
    /// The root has no parent and is left out of finding paths, which therefore start at "Panel".
    /// </summary>
    private static UiObject Root() => new UiObject("root").Stretch();

    private static UiColor Hex(string digits) => UiColor.TryParseHex(digits, out var colour) ? colour : throw new ArgumentException(digits);

    private static UiObject Panel(UiObject parent, UiColor colour)
    {
        var panel = parent.Add(new UiObject("Panel")).Stretch();
        panel.Image = new UiImage(null, colour);
        return panel;
    }

    private static UiObject Label(UiObject parent, string name, string text, UiColor colour)
    {
        var label = parent.Add(new UiObject(name)).At(20, 20, 300, 30);
        // The body size clears the smallest allowed size, so contrast alone decides unless a test
        // shrinks the font.
        label.Label = new UiLabel(text, Theme.BodySize) { Color = colour };
        return label;
    }
}

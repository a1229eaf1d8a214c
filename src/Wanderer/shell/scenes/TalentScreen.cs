/*
 * Lays out the talents screen from the manager's lists and hands the created labels, pictures and
 * panels back to the manager and its talents, leaving their texts empty here. Build reads the
 * lists once, so they must be filled beforehand. A press on a node or a big talent goes to that
 * talent's own open method, and the action button of each detail panel goes to the manager's
 * upgrade method. The manager's Update and that of the tips are registered as widgets at the end,
 * once the objects they work on exist.
 */
using Wanderer.Platform.Ui;
using Wanderer.Progression;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The talents screen: the free skill points, the tree in five branches with its prerequisite
/// lines, the six big talents (each named by a hover tip), the 22 summary figures, and the two detail panels over them.
/// </summary>
public static class TalentScreen
{
    private const float ColumnPitch = 108f;
    private const float NodeSize = 60f;
    private const float TreeTop = 78f;
    /// <summary>
    /// With nodes 60 high this leaves a gap of 32 between rows, which the prerequisite lines need
    /// for their bend.
    /// </summary>
    private const float RowPitch = 92f;
    private const float LineWidth = 3f;
    /// <summary>
    /// Limits the tree to four rows: row 3 ends at 78 + 3 * 92 + 60 = 414 and the caption above the
    /// big talents starts at 424, so a fifth row would run into them.
    /// </summary>
    private const float BigTalentTop = 448f;
    private const float SummaryTop = 548f;
    private const float SummaryPitch = 20f;

    /// <summary>Caption keys of the summary figures, in the order of the manager's labels.</summary>
    private static readonly string[] SummaryKeys =
    [
        "talent_sum_damage", "talent_sum_armour", "talent_sum_luck", "talent_sum_health", "talent_sum_energy",
        "talent_sum_experience", "talent_sum_experience_gain", "talent_sum_healing", "talent_sum_health_armour",
        "talent_sum_luck_percent", "talent_sum_critical", "talent_sum_events", "talent_sum_keep_experience",
        "talent_sum_disarm", "talent_sum_sell", "talent_sum_buy", "talent_sum_parts_discount", "talent_sum_traders_luck",
        "talent_sum_workbench", "talent_sum_double_parts", "talent_sum_part_back", "talent_sum_crafting",
    ];

    public static UiObject Build(GameSceneContext game, UiObject parent, TalantManager talents)
    {
        var ui = game.Ui;
        var panel = ScreenParts.TitledPanel(game, parent, "TalentsPanel", "screen_talents");
        ui.LocalizedLabel(panel, "SkillPointsCaption", "talent_skill_points", Theme.BodySize, TextAlign.Right, Theme.MutedText)
            .At(250, 44, 220, 28);
        talents.skillPointText = SceneBuilder.Label(panel, "SkillPoints", "", Theme.BodySize, TextAlign.Left, Theme.Warning)
            .At(476, 44, 56, 28).Fitting().Label;

        var tree = SceneBuilder.Group(panel, "TalentTree");
        // Lines are added before the nodes, so they come first among the children of the group.
        foreach (var talent in talents.listTalant)
        {
            foreach (var prerequisite in talent.Prerequisites)
                Line(tree, talent, prerequisite);
        }
        // Keeps the order of listTalant, so a node and its talent share an index when both reach
        // TalentTips.
        var nodes = new UiObject[talents.listTalant.Count];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = Node(tree, talents.listTalant[i], i);

        var bigTalents = BuildBigTalents(game, panel, talents);
        BuildSummary(game, panel, talents);
        // Both detail panels are added after the tree, the big talents and the summary, because
        // they lie over them. This one needs nothing beyond the common parts, so its body is
        // dropped.
        talents.TalantPanel = DetailPanel(game, panel, "TalentDetail", "talent_learn", talents.UpgradeTalentRun).Detail;
        talents.BigTalantPanel = BigTalentDetailPanel(game, panel, talents);
        game.Widgets.Add(talents.Update);
        game.Widgets.Add(new TalentTips(talents, nodes, bigTalents, ui.Session.Localization, game.Inventory.localizator).Update);
        return panel;
    }

    private static float NodeX(int column) => 24 + column * ColumnPitch;

    private static float NodeY(int row) => TreeTop + row * RowPitch;

    private static UiObject Node(UiObject tree, Talant talent, int index)
    {
        var record = talent.Record;
        var node = tree.Add(new UiObject("Talent" + index)).At(NodeX(record.column), NodeY(record.row), NodeSize, NodeSize);
        node.Image = new UiImage(null, Theme.Button) { Border = Theme.PanelBorder };
        node.Button = new UiButton();
        node.Button.Click += talent.OpenTalant;
        // Just the first talent in the list is marked as the starting point for focus.
        node.IsFirstFocus = index == 0;
        // The talent keeps its picture, inset by 4 so that the node's border stays visible, and
        // can change it later without knowing the node.
        talent.Image = SceneBuilder.Image(node, "Talent" + index + "Picture", talent.Picture, UiColor.White).Stretch(4, 4, 4, 4).Image;
        return node;
    }

    /// <summary>An elbow from the bottom of the prerequisite down and across to the top of the talent.</summary>
    private static void Line(UiObject tree, Talant talent, Talant prerequisite)
    {
        // Expects the prerequisite in a row above the talent; within one row the first segment
        // would get a height of -73. Example: from column 1, row 0 to column 2, row 1, the line
        // leaves at x 160.5, y 138, bends at y 154 and enters at x 268.5, y 170.
        var from = prerequisite.Record;
        var to = talent.Record;
        var fromX = NodeX(from.column) + (NodeSize - LineWidth) / 2;
        var toX = NodeX(to.column) + (NodeSize - LineWidth) / 2;
        // Half of the 32 gap above the talent, so the bend sits 16 above its top edge however many
        // rows up the prerequisite is.
        var bendY = NodeY(to.row) - (RowPitch - NodeSize) / 2;
        var name = "Line" + prerequisite.Name + ">" + talent.Name;
        var top = NodeY(from.row) + NodeSize;
        // The extra line width fills the corner where the line turns; without it a notch would
        // show when the line runs to the left.
        Segment(tree, name + "Down", fromX, top, LineWidth, bendY - top + LineWidth);
        // Starting at the smaller x lets the line run either way. In a shared column the width
        // shrinks to 3 and the three segments form one straight line.
        Segment(tree, name + "Across", Math.Min(fromX, toX), bendY, Math.Abs(toX - fromX) + LineWidth, LineWidth);
        Segment(tree, name + "In", toX, bendY, LineWidth, NodeY(to.row) - bendY);
    }

    private static void Segment(UiObject tree, string name, float x, float y, float width, float height) =>
        SceneBuilder.Image(tree, name, null, Theme.PanelBorder).At(x, y, width, height);

    private static UiObject[] BuildBigTalents(GameSceneContext game, UiObject panel, TalantManager talents)
    {
        game.Ui.LocalizedLabel(panel, "BigTalentsCaption", "talent_big", Theme.SmallSize, TextAlign.Left, Theme.MutedText)
            .At(14, BigTalentTop - 24, 300, 20);
        const float pitch = 88f;
        // Returned in the order of listBigTalant, which is how TalentTips can pair the buttons
        // with their talents.
        var buttons = new UiObject[talents.listBigTalant.Count];
        for (var i = 0; i < buttons.Length; i++)
        {
            var big = talents.listBigTalant[i];
            // Each button is 82 wide with a gap of 6. The sixth starts at 10 + 5 * 88 = 450 and
            // ends at 532.
            var button = SceneBuilder.Button(panel, "BigTalent" + i, "", big.OpenTalantBig).At(10 + i * pitch, BigTalentTop, pitch - 6, 80);
            SceneBuilder.Image(button, "BigTalent" + i + "Picture", big.Picture, UiColor.White).At((pitch - 6 - 44) / 2, 6, 44, 44);
            big.textLvlTalant = SceneBuilder.Label(button, "BigTalent" + i + "Level", "", Theme.SmallSize, TextAlign.Center, Theme.Warning)
                .At(0, 54, pitch - 6, 22).Label;
            buttons[i] = button;
        }
        return buttons;
    }

    private static void BuildSummary(GameSceneContext game, UiObject panel, TalantManager talents)
    {
        // Rounds up, so an odd count would put the extra figure in the left column. The 22 keys
        // give 11 rows a side.
        var half = (SummaryKeys.Length + 1) / 2;
        for (var i = 0; i < SummaryKeys.Length; i++)
        {
            // The quotient picks the column and the remainder the row: figure 13 gets x = 14 + 266
            // = 280 and y = 548 + 2 * 20 = 588.
            var x = 14 + (i / half) * 266;
            var y = SummaryTop + (i % half) * SummaryPitch;
            game.Ui.LocalizedLabel(panel, "TalentSummary" + i + "Caption", SummaryKeys[i], Theme.SmallSize, TextAlign.Left, Theme.MutedText)
                .At(x, y, 170, SummaryPitch);
            // The index ties the manager's label to its caption, so moving a key alone would put
            // that caption beside another figure.
            talents.textforShow[i] = SceneBuilder.Label(panel, "TalentSummary" + i, "", Theme.SmallSize, TextAlign.Right)
                .At(x + 170, y, 86, SummaryPitch).Label;
        }
    }

    /// <summary>The detail panel of the big talents: the talents' one with the money and premium-coin prices below.</summary>
    private static BigTalentPanel BigTalentDetailPanel(GameSceneContext game, UiObject parent, TalantManager talents)
    {
        const string name = "BigTalentDetail";
        var (detail, body) = DetailPanel(game, parent, name, "talent_buy", talents.UpgreidBigTalant);
        // The prices fit between the description, which ends at 146 + 150 = 296 in the body, and
        // the action button, which starts at 350 in the same terms.
        var cash = SceneBuilder.Label(body, name + "CashPrice", "", Theme.BodySize, TextAlign.Left, Theme.Warning).At(60, 306, 160, 30).Fitting();
        var premium = SceneBuilder.Label(body, name + "PcoinPrice", "", Theme.BodySize, TextAlign.Left, Theme.Accent).At(290, 306, 160, 30).Fitting();
        SceneBuilder.Image(body, name + "CashIcon", "ui/coin", Theme.Warning).At(28, 310, 22, 22);
        SceneBuilder.Image(body, name + "PcoinIcon", "ui/gem", Theme.Accent).At(258, 310, 22, 22);
        // Regroups the parts of the common panel with the two price labels; no second overlay is
        // made.
        return new BigTalentPanel(detail.Panel, detail.Picture, detail.Name, detail.Power, detail.Description, cash.Label, premium.Label);
    }

    /// <summary>
    /// A hidden detail panel over the screen: the body (its close button, frames, picture, name,
    /// power and description) and the action button.
    /// </summary>
    private static (TalentDetailPanel Detail, UiObject Body) DetailPanel(GameSceneContext game, UiObject parent, string name, string actionKey,
        Action action)
    {
        var overlay = SceneBuilder.Panel(parent, name, Theme.Dim, border: false);
        overlay.BlocksPointer = true;
        var body = SceneBuilder.Panel(overlay, name + "Body").At(30, 150, 480, 420);
        // Hides the overlay and keeps its objects, so one panel serves one talent after another.
        void Close() => overlay.SetActive(false);
        SceneBuilder.Button(body, name + "Close", "X", Close).At(430, 10, 40, 36);
        game.EscapeLayers.Add((overlay, Close));
        SceneBuilder.Image(body, name + "Frame", null, Theme.Background).At(20, 20, 100, 100).Image.Border = Theme.PanelBorder;
        SceneBuilder.Image(body, name + "Rule", null, Theme.PanelBorder).At(20, 134, 440, 2);
        var picture = SceneBuilder.Image(body, name + "Picture", null, UiColor.White).At(28, 28, 84, 84);
        var title = SceneBuilder.Label(body, name + "Name", "", Theme.HeaderSize, TextAlign.Left, Theme.Accent).At(136, 24, 290, 60);
        var power = SceneBuilder.Label(body, name + "Power", "", Theme.BodySize, TextAlign.Left, Theme.Warning).At(136, 86, 300, 34);
        var description = SceneBuilder.Label(body, name + "Description", "", Theme.BodySize).At(20, 146, 440, 150);
        description.Label.MiddleVertically = false;
        // A child of the overlay and not of the body, so its place counts from the overlay: y 500
        // is 350 within the body, which starts at 150.
        var button = game.Ui.LocalizedButton(overlay, name + "Action", actionKey, action).At(170, 500, 200, 50);
        button.Object.IsFirstFocus = true;
        // The panel starts hidden, and showing it is left to the holder of the returned parts. The
        // body is returned as well so that a caller can add to it, as the big talents do with
        // their prices.
        overlay.SetActive(false);
        return (new TalentDetailPanel(overlay, button, picture.Image, title.Label, power.Label, description.Label), body);
    }
}

using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;
using Wanderer.Tests.Exploration;
using Wanderer.Tests.Inventory;

namespace Wanderer.Tests.Shell;

/// <summary>Every label of every screen, in each language, is at least 14 units and stands out 4.5:1 from what is behind it.</summary>
public sealed class LegibilityTests
{
    public static TheoryData<int> Languages => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfTheMenuReads(int language)
    {
        using var game = TestGame.AtMenu();
        game.Host.Press(MenuSceneBuilder.LanguageButtonNames[language]);
        game.Frames(3);

        var findings = Findings("menu", game.Host.Root).ToList();

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfEveryGameScreenReadsWithTheItemPanelAndTheMessageOverIt(int language)
    {
        using var game = LivedInGame(language);
        var inventory = game.Inventory;
        var findings = new List<string>();

        foreach (var (name, screen) in Screens)
        {
            game.Menager.Open(screen);
            game.Frames(2);
            findings.AddRange(Findings($"screen {name}", game.Host.Root));
        }
        game.Menager.Open(ScreenId.Inventory);
        inventory.AboutItemActive(inventory.slots[0].item!, inventory.slots[0]);
        game.Frames(2);
        findings.AddRange(Findings("item panel", game.Host.Root));
        inventory.aboutItem.SetActive(false);
        game.Menager.Open(ScreenId.Location);
        inventory.ShowMessage(GameMenager.FightFirstMessage);
        game.Frames(2);
        findings.AddRange(Findings("message pop-up", game.Host.Root));

        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>The level-up notice over the screen a search levelled up on, and over the rewards it opens.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLevelUpNoticeReads(int language)
    {
        using var game = LivedInGame(language);
        game.Player.Expereance = game.Player.ExpereanceToLvlUp;
        game.Host.Hold("SearchButton");
        game.Frames(2);
        var findings = Findings("level-up notice over the location", game.Host.Root).ToList();
        game.Host.Release();
        game.Frames(2);
        findings.AddRange(Findings("level-up notice over the rewards", game.Host.Root));

        Assert.True(game.Host.Find("LevelUpNotice")!.ActiveInHierarchy);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>The compendium's three sections over the inventory, and the inventory with its tools in use.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCompendiumAndTheInventoryToolsRead(int language)
    {
        using var game = LivedInGame(language);
        game.Menager.Open(ScreenId.Inventory);
        game.Frames(1);
        game.Host.Press("InventorySort");
        game.Host.Press("InventoryFilter");
        game.Frames(2);
        var findings = Findings("inventory sorted and filtered", game.Host.Root).ToList();
        game.Host.Press("CompendiumOpen");
        for (var tab = 0; tab < 3; tab++)
        {
            game.Host.Press("CompendiumTab" + tab);
            game.Frames(2);
            findings.AddRange(Findings("compendium section " + tab, game.Host.Root));
        }

        Assert.True(game.Host.Find("CompendiumPanel")!.ActiveInHierarchy);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>The list of keys over the game and over the menu.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheListOfKeysReads(int language)
    {
        using var game = LivedInGame(language);
        game.Host.PressKey(GameKey.F1);
        game.Frames(2);
        var findings = Findings("list of keys", game.Host.Root).ToList();
        using var menu = TestGame.AtMenu();
        menu.Host.Press(MenuSceneBuilder.LanguageButtonNames[language]);
        menu.Host.PressKey(GameKey.F1);
        menu.Frames(3);
        findings.AddRange(Findings("list of keys over the menu", menu.Host.Root));

        Assert.True(game.Host.Find("KeyHelp")!.ActiveInHierarchy);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>The menu's Backups screen with a backup listed and the question before restoring it.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheBackupsScreenReads(int language)
    {
        using var folder = new TempFolder();
        using var menu = BackupFixtures.MenuWithBackupsOpen(folder, language);

        var findings = Findings("backups", menu.Host.Root).ToList();
        var asked = menu.Host.Find("BackupsConfirm")!.ActiveInHierarchy;
        menu.Host.Press("BackupsConfirmNo");
        menu.Host.Press("BackupsExport");
        menu.Frames(2);
        findings.AddRange(Findings("backups after an export", menu.Host.Root));

        Assert.True(asked);
        Assert.True(findings.Count == 0, string.Join('\n', findings));
    }

    /// <summary>
    /// A game some way in: a few searches written to the outcome text, a location whose anomalies
    /// beat the protections (red comparisons), junk parts of every rarity, items of every rarity in
    /// the inventory (the first with gains and losses in its details) and some worn.
    /// </summary>
    private static TestGame LivedInGame(int language)
    {
        var game = TestGame.InGame(seed: 5);
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(language);
        inventory.ChangeLocationPrew();
        game.Menager.Open(ScreenId.Location);
        for (var i = 0; i < 4; i++)
            game.SearchOnce();
        game.Place().radDamage = 12f;
        game.Place().psiDamage = 3f;
        for (var i = 0; i < game.Player.JunkRarityPlayerCount.Length; i++)
            game.Player.JunkRarityPlayerCount[i] = 10 * i + 3;
        inventory.InSlot(0, TestItems.Make("Шолом сталкера", ItemType.HeadProt, item =>
        {
            item.changeFizArmor = 4f;
            item.changeLuck = -2f;
            item.changeRadArmorProc = 5f;
            item.itemJunkAmount = 2f;
            item.detailItem = GameMenager.FightFirstMessage;
        }, ItemRare.Rare));
        var rarities = Enum.GetValues<ItemRare>().Where(rare => rare != ItemRare.Default).ToArray();
        for (var i = 0; i < rarities.Length; i++)
            inventory.InSlot(i + 1, TestItems.Make("Аптечка", ItemType.MedKit, rare: rarities[i]));
        inventory.Worn(0, TestItems.Make("АС-ВАЛ", ItemType.Weapon, item => item.changeDamage = 7f, ItemRare.Epic));
        game.Frames(3);
        return game;
    }

    /// <summary>Every screen id by its name, those added later included.</summary>
    private static IEnumerable<(string Name, int Id)> Screens =>
        typeof(ScreenId).GetFields().Where(constant => constant.IsLiteral).Select(constant => (constant.Name, (int)constant.GetRawConstantValue()!));

    private static IEnumerable<string> Findings(string screen, UiObject root) =>
        ContrastCheck.Check(root).Select(finding => $"{screen}: {finding}");
}

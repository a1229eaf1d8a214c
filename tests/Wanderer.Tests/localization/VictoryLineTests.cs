/*
 * Covers the one message that is built at lookup time: the victory line, which names the item
 * currently open and wraps it in a colour tag for its rarity. The Localizator reaches the
 * language, item and colour through delegates over this class's fields, so each test sets those
 * fields and then looks up the key.
 */
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Localization;

public sealed class VictoryLineTests
{
    private const string VictoryKey = "Перемога! був знищений. Ви отримали:досвіду та предмет";

    private readonly List<string> coloursAsked = [];
    private readonly Localizator localizator;
    private ItemScriptableObject? openItem;
    private int landId;

    public VictoryLineTests() =>
        localizator = new Localizator(ShippedTables.Tables, () => landId, () => openItem, RarityColour, new RecordingDevLog());

    /// <summary>
    /// Records the rarity name it is asked for. The Common colour has uneven channels to show the
    /// conversion to hex: 0, 0.5, 1 and 0.2 become 00, 80, FF and 33, as 0.5 × 255 = 127.5 rounds
    /// up to 128 and 0.2 × 255 = 51.
    /// </summary>
    private UiColor RarityColour(string rarity)
    {
        coloursAsked.Add(rarity);
        return rarity switch
        {
            "Epic" => new UiColor(1f, 0f, 1f, 1f),
            "Common" => new UiColor(0f, 0.5f, 1f, 0.2f),
            _ => UiColor.Black,
        };
    }

    [Theory]
    [InlineData(0, "Перемога! Ви отримали - <color=#FF00FFFF>Шкіряна куртка</color>")]
    [InlineData(1, "Победа! Вы получили - <color=#FF00FFFF>Кожаная куртка</color>")]
    [InlineData(2, "Victory! You got - <color=#FF00FFFF>Leather jacket</color>")]
    [InlineData(4, "Victory! You got - <color=#FF00FFFF>Leather jacket</color>")]
    public void VictoryLineNamesTheWonItemInItsRarityColour(int language, string expected)
    {
        // Id 4 is outside the known languages and gives both the sentence and the item name in
        // English.
        landId = language;
        openItem = new ItemScriptableObject { itemName = "Кожана куртка", itemRare = ItemRare.Epic };

        Assert.Equal(expected, localizator.ChangeTextwithLanguage(VictoryKey));
        Assert.Equal(["Epic"], coloursAsked);
    }

    [Fact]
    public void VictoryLineFollowsTheItemAndLanguageOfEachCall()
    {
        landId = 0;
        openItem = new ItemScriptableObject { itemName = "Кожана куртка", itemRare = ItemRare.Epic };
        var first = localizator.ChangeTextwithLanguage(VictoryKey);

        landId = 2;
        // The trailing space belongs to the item's key; the shown name is its translation,
        // "Phantom".
        openItem = new ItemScriptableObject { itemName = "Фантом ", itemRare = ItemRare.Common };
        var second = localizator.ChangeTextwithLanguage(VictoryKey);

        Assert.Equal("Перемога! Ви отримали - <color=#FF00FFFF>Шкіряна куртка</color>", first);
        Assert.Equal("Victory! You got - <color=#0080FF33>Phantom</color>", second);
    }
}

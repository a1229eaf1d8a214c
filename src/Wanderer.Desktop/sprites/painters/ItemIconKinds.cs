namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Which kind of thing a family's icon shows: the first kind of its type whose words its name
/// contains (any case), else the type's own kind.
/// </summary>
internal static class ItemIconKinds
{
    private static readonly Dictionary<string, (ItemIconKind Kind, string[] Words)[]> ByWords = new()
    {
        ["HeadProt"] = [(ItemIconKind.Mask, ["маск", "mask"])],
        ["BodyProt"] =
        [
            (ItemIconKind.Exoskeleton, ["екзоскелет", "экзоскелет", "exo"]),
            (ItemIconKind.Jacket, ["куртк", "жакет", "jacket"]),
            (ItemIconKind.Suit, ["комбінезон", "комбінізон", "комбинезон", "suit"]),
        ],
        ["Weapon"] =
        [
            (ItemIconKind.Knife, ["ніж", "нож", "коса", "knife"]),
            (ItemIconKind.GaussGun, ["гаусс", "gauss"]),
            (ItemIconKind.SubmachineGun, ["кулемет", "p90", "вектор", "чейзер"]),
            (ItemIconKind.Shotgun, ["дробовик", "фора", "jackhammer", "havoc", "сип"]),
            (ItemIconKind.SniperRifle, ["свд", "barret", "винторіз", "сву", "бронебійний", "мисливець", "переслідувач"]),
            (ItemIconKind.Pistol, ["пм", "орел", "волкер", "гадюка", "gp37", "пістолет"]),
        ],
        ["Artefact"] =
        [
            (ItemIconKind.Crystal, ["кристал", "флюорит", "барит", "малахіт", "шорл", "сталагміт", "призм", "уламок", "камін", "камен", "кам'ян",
                "камітка", "гроздь", "кров камня"]),
        ],
        ["Food"] =
        [
            (ItemIconKind.Loaf, ["буханк", "хліб", "хлеб", "bread"]),
            (ItemIconKind.Sausage, ["ковбас", "колбас", "sausage"]),
            (ItemIconKind.DrinkCan, ["енергет", "энергет", "energy", "запал", "бум"]),
            (ItemIconKind.Can, ["консерв", "ананас", "оливк"]),
            (ItemIconKind.Bottle, ["вод", "пиво", "горіл", "сік", "water", "нонстоп", "козацька"]),
            (ItemIconKind.Meat, ["м'ясо", "мясо", "лапка", "жало", "meat"]),
            (ItemIconKind.Pills, ["пігулк", "таблет", "pills"]),
            (ItemIconKind.Book, ["книг", "історія", "пригоди", "секрет", "book"]),
            (ItemIconKind.Card, ["карточк", "жетон", "card"]),
            (ItemIconKind.Herbs, ["збір", "зелена", "ґрунт"]),
        ],
        ["MedKit"] =
        [
            (ItemIconKind.Herbs, ["трав", "herb"]),
            (ItemIconKind.Syringe, ["емульсія", "відновлення", "майбутнього", "цілитель"]),
        ],
        ["CraftItem"] =
        [
            (ItemIconKind.Battery, ["батарей", "акумулятор", "battery"]),
            (ItemIconKind.PartsBox, ["ящик", "склад", "деталезбірник", "коробка", "упаковка"]),
            (ItemIconKind.Module, ["модуль", "провідник", "текстоліт", "компонент", "навій", "каніфол"]),
            (ItemIconKind.MutantPart, ["серце", "кігті", "мізки", "око", "рука", "щупальц", "шматоч"]),
        ],
    };

    private static readonly Dictionary<string, ItemIconKind> OfType = new()
    {
        ["HeadProt"] = ItemIconKind.Helmet,
        ["BodyProt"] = ItemIconKind.Vest,
        ["LegProt"] = ItemIconKind.Trousers,
        ["FootProt"] = ItemIconKind.Boot,
        ["BackPack"] = ItemIconKind.Backpack,
        ["Weapon"] = ItemIconKind.Rifle,
        ["Detector"] = ItemIconKind.Detector,
        ["Artefact"] = ItemIconKind.Orb,
        ["Food"] = ItemIconKind.Packet,
        ["MedKit"] = ItemIconKind.Medkit,
        ["CraftItem"] = ItemIconKind.Gear,
    };

    public static ItemIconKind Of(string itemType, string name)
    {
        if (ByWords.TryGetValue(itemType, out var kinds))
        {
            foreach (var (kind, words) in kinds)
            {
                if (words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)))
                    return kind;
            }
        }
        return OfType.GetValueOrDefault(itemType, ItemIconKind.Pattern);
    }
}

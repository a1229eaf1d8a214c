namespace Wanderer.Workshop;

/// <summary>The message keys the workshop's refusals and questions show (translated on the way to the pop-up).</summary>
public static class WorkshopMessages
{
    public const string NotEnoughParts = "Недостатньо деталей";
    public const string PointlessConversion = "Дане перетворення не має сенсу";
    public const string RecycleRareQuestion = "Ви впевнені, що хочете розібрати предмет?";
    public const string RecycleAllQuestion = "Ви впевнені, що хочете <color=green>Розібрати</color> весь інвентар";
    public const string SellAllQuestion = "Ви впевнені, що хочете <color=green>Продати</color> весь інвентар";
    public const string NotOneType = "Предмети повинні бути одного типу";
    public const string UniqueCombination = "Поєднання унікальних речей поки заборонено";
    public const string NoSuchRecipe = "Невідповідний рецепт поєднання, перегляньте список усіх предметів";
    public const string BenchNotEmpty = "Не можна залишати речі у слотах поєднань";

    /// <summary>The conversion's report, shown as it is: "{given}-->{received}".</summary>
    public const string ConversionReport = "{0}-->{1}";

    /// <summary>Interface-label key of the refusal when a conversion would pass the stock a float counts exactly.</summary>
    public const string StockFullLabel = "converter_stock_full";
}

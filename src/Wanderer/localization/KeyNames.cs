using Wanderer.Platform.Ui;

namespace Wanderer.Localization;

/// <summary>The names of the keys as the hints and the list of keys print them; Space and Enter follow the language.</summary>
public static class KeyNames
{
    private static readonly string[] Fixed = BuildFixed();

    public static string Of(GameKey key, Localization localization) => key switch
    {
        GameKey.Space => localization.GetLocalisedValue("key_space"),
        GameKey.Enter => localization.GetLocalisedValue("key_enter"),
        _ => Fixed[(int)key],
    };

    private static string[] BuildFixed()
    {
        var keys = Enum.GetValues<GameKey>();
        var names = new string[keys.Length];
        foreach (var key in keys)
        {
            names[(int)key] = key switch
            {
                >= GameKey.Digit1 and <= GameKey.Digit8 => ((char)('1' + (key - GameKey.Digit1))).ToString(),
                GameKey.Question => "?",
                GameKey.Escape => "Esc",
                _ => key.ToString(),
            };
        }
        return names;
    }
}

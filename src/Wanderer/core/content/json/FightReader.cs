/*
 * Fills the attack mini-game's tuning and the bonus timer in the catalogue from the fight file.
 * Read parses the file, lets ReadMiniGame check and copy the mini-game part, then stores and
 * checks the timer. The first broken rule throws a ContentException naming the section, so the
 * values count as checked only once Read returns.
 */
using Wanderer.Platform.Ui;

namespace Wanderer.Core.Content.Json;

/// <summary>Reads fight.json: the attack mini-game's set-up and the rewarded bonus's starting timer.</summary>
internal static class FightReader
{
    private const int BarWidth = 1200;
    private const int ColourCount = 3;

    public static void Read(ContentFile file, ContentCatalogue catalogue)
    {
        var fight = file.Read(ContentJsonContext.Default.FightFileDto);
        catalogue.AttackMiniGame = ReadMiniGame(fight.AttackMiniGame, file);

        catalogue.RewardedBonusTimer = fight.RewardedBonus.Timer;
        // Written as a negated comparison so that NaN, which fails >= 0, is refused too; IsFinite
        // then catches infinity. A timer of exactly 0 passes.
        if (!(catalogue.RewardedBonusTimer >= 0f) || !float.IsFinite(catalogue.RewardedBonusTimer))
            throw file.Error("rewardedBonus", "timer must be 0 or more seconds");
    }

    private static AttackMiniGameTuning ReadMiniGame(AttackMiniGameDto game, ContentFile file)
    {
        const string record = "attackMiniGame";
        if (game.ColorList.Count != ColourCount)
            throw file.Error(record, $"colorList holds the {ColourCount} box colours, not {game.ColorList.Count}");
        // ToList forces the lazy parse, so the first unreadable colour throws here and not when
        // the list is later used.
        var colours = game.ColorList.Select(text => UiColor.TryParseHex(text, out var colour)
            ? colour
            : throw file.Error(record, $"colour '{text}' is not \"#RRGGBB\" or \"#RRGGBBAA\"")).ToList();
        if (game.DamageMulty.Count != ColourCount)
            throw file.Error(record, $"damageMulty holds {ColourCount} multipliers (green, yellow, any other colour), not {game.DamageMulty.Count}");
        if (game.DamageMulty.Any(multiplier => !(multiplier > 0f) || !float.IsFinite(multiplier)))
            throw file.Error(record, "every damageMulty multiplier must be above 0");
        // Each box is BarWidth div boxCount units wide, so more boxes than units would leave none to hit.
        if (game.BoxCount is < 1 or > BarWidth)
            throw file.Error(record, $"boxCount must be 1 to {BarWidth}");
        // Only 0 and non-finite values are refused: a negative speed passes and is stored with its
        // sign.
        if (game.Speed == 0f || !float.IsFinite(game.Speed))
            throw file.Error(record, "speed must not be 0: the sight never stops moving");
        if (!(game.DisplayTime > 0f) || !float.IsFinite(game.DisplayTime))
            throw file.Error(record, "displayTime must be above 0 seconds");
        return new AttackMiniGameTuning
        {
            colorList = colours,
            DamageMulty = [.. game.DamageMulty],
            boxCount = game.BoxCount,
            speed = game.Speed,
            displayTime = game.DisplayTime,
        };
    }
}

namespace Wanderer.Character;

public sealed partial class PlayerMainScr
{
    public const string DeathMessageKey = "Загиблий у Зоні";

    /// <summary>Within the frame that found health at 0: escape the fight, show the notice, start anew.</summary>
    private void Die()
    {
        EscapeFightOnDeath();
        Shell.MessagePopup.Show(inventory.DeadmeSSage, inventory.localizator.ChangeTextwithLanguage(DeathMessageKey));
        inventory.Rules.Journal.Died((long)Math.Round(PlayerMoneyCount - MoneyAfterDeath(PlayerMoneyCount)));
        NewGame();
    }

    /// <summary>
    /// Death ends any fight by escaping it; the escape runs even with no fight open, so its energy
    /// cost and its line come too (the refill below makes up the energy).
    /// </summary>
    private void EscapeFightOnDeath() => inventory.FromFightEscape();

    private static float MoneyAfterDeath(float money) => MathF.Round(money * 0.8f, MidpointRounding.ToEven);

    /// <summary>The death penalties and refill, then back to the start location.</summary>
    public void NewGame()
    {
        reGetLvl();
        if (ChanceSaveExpereanceAfterDie())
            Expereance = (float)Math.Truncate(Expereance * 0.03d);
        PlayerMoneyCount = MoneyAfterDeath(PlayerMoneyCount);
        for (var i = 0; i < JunkRarityPlayerCount.Length; i++)
            JunkRarityPlayerCount[i] = (float)Math.Truncate(JunkRarityPlayerCount[i] * 0.8d);
        for (var i = 0; i < MainHeroCharacter.Length; i++)
            MainHeroCharacter[i] = MainHeroCharacterMax[i];
        inventory.NewGame();
    }
}

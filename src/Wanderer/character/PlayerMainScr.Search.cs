namespace Wanderer.Character;

public sealed partial class PlayerMainScr
{
    public const string LocationDamageMessage = "Ви отримали шкоду від локації, перевірте захист від уражень";

    /// <summary>The character's side of a search step: its cost, its pay, the location's harm, experience and regeneration.</summary>
    public void StartSearch()
    {
        if (!notHungry)
        {
            EnergySpent(1f);
            MainHeroCharacter[Food] -= 1f;
            MainHeroCharacter[Water] -= 1f;
        }
        var location = inventory.locationDistributionItemType;
        GetMoneyFromSell(location.lvl * 5f + 15f);
        DamageFromLocationStepInSearch();
        GetExpereance(location.expAmount);
        CheckHaracteristicToLife();
        HeartBit();
        if (MainHeroCharacter[Food] > 0f && MainHeroCharacter[Water] > 0f)
            GetHeal(regeneration);
    }

    /// <summary>Takes the uncovered part of the location's anomalies from health, warning first when the setting asks for it.</summary>
    public void DamageFromLocationStepInSearch()
    {
        var damage = HeatFromLocation();
        if (damage != 0f && inventory.settingsControl.isNeedInformationAboutDamageFromLocation)
            inventory.ShowMessage(LocationDamageMessage);
        MainHeroCharacter[Health] -= MathF.Abs(damage);
    }
}

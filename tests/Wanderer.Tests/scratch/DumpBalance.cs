/*
 * Writes a tab-separated table that sets each enemy of each location beside the best common gear
 * for that location's level, for reading by hand. It asserts nothing and overwrites its file on
 * each run.
 */
using Wanderer.Core.Content;

namespace Wanderer.Tests.Scratch;
public sealed class DumpBalance
{
    [Fact]
    public void Dump()
    {
        var c = ContentLoader.Load(Wanderer.Tests.Core.Content.ShippedContent.Directory);
        ItemType[] worn = [ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack];
        var lines = new List<string>();
        foreach (var place in c.AllLocation)
        {
            // Finds the highest value of one stat among common items from 20 levels below the
            // location up to its own level, so level 30 admits 10 to 30. With no match the result
            // is 0.
            float Best(ItemType type, Func<ItemScriptableObject, float> stat) => c.atlassItem
                .Where(item => item.itemType == type && item.itemRare == ItemRare.Common && item.lvlitem >= place.lvl - 20 && item.lvlitem <= place.lvl)
                .Select(stat).DefaultIfEmpty(0).Max();
            var damage = 1 + Best(ItemType.Weapon, item => item.changeDamage);
            // Each worn type counts once and the best artefact three times.
            var armour = worn.Sum(type => Best(type, item => item.changeFizArmor)) + 3 * Best(ItemType.Artefact, item => item.changeFizArmor);
            var health = 100 + worn.Sum(type => Best(type, item => item.changeHealthMax));
            foreach (var e in place.enemyInLocation)
                lines.Add($"{place.lvl}\t{place.itemName}\t{e.enemyName}\t{e.enemyHealthMax}\t{e.enemyDamage}\t{e.expAmount}\t{e.scorePower}\tW={damage}\tA={armour}\tH={health}\tauto={e.autoSetParametrs}");
        }
        File.WriteAllLines("/tmp/balance.tsv", lines);
    }
}

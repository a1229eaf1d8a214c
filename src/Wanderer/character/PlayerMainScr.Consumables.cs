/*
 * Applies a consumed item to the character and plays the matching sound. EatFood is the entry
 * point: it picks the sound by the item's name, adds the item's changes to the vitals and
 * experience, then runs a special effect for three names. The vitals are not bounded here; the
 * next UpdateHeroCharacter cuts them to between 0 and their maximum. Sounds are chosen by a number
 * that links the name table, the clip list and the audio sources, so all three must keep the same
 * order.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Services;

namespace Wanderer.Character;

public sealed partial class PlayerMainScr
{
    public const string BookOfOblivion = "Книга забуття";
    public const string ScientistPills = "Пігулки науковців";
    public const string StalkerPills = "Пігулки сталкера";
    public const int ScientistPillsPower = 8;
    public const int StalkerPillsPower = 15;

    /// <summary>The clips of the four consumption sounds: eating, drinking, healing, reading.</summary>
    public static readonly string[] EatClips = ["sfx/eat", "sfx/drink", "sfx/heal", "sfx/read"];

    /// <summary>Consumption sound by exact item name; other names play nothing.</summary>
    private static readonly Dictionary<string, int> EatSoundByName = SoundGroups(
    [
        ["Буханка", "Консерва", "Ковбаса", "М'ясо зайки", "Лапка Кротокриса", "Жало скорпіона", "Ґрунт", "Консервовані оливки",
            "Вермішель Kormix", "Консервований ананас", "Консервована риба", "Сталкерський Консерв", "Тактичний раціон",
            "Лісовий Збір", "Набір Kormix"],
        ["Енергетик", "Чиста вода", "Козацька слава", "Нонстоп сталкер", "Енергетичний Емеральд", "Енергетичний Бум",
            ScientistPills, StalkerPills, "Сила Сталкера", "Зелена Сила", "Виживання Екстремум", "Енергетичний Запал"],
        ["Аптечка сталкера", "Аптечка", "Аптечка науковців", "Емульсія", "Польовий набір першої допомоги",
            "Лікувальний набір сталкера", "Набір Цілитель", "Набір трав", "Набір Майбутнього", "Лікувальний набір Моноліту"],
        ["Карточка Бандит", "Карточка Сидорович", "Пригоди Сталкера", "Історія Уламку Юпітера", "Історія Успіху",
            "Аномальний обман", "Секрет Гаусса", "Жетон Загиблого сталкера", BookOfOblivion],
    ]);

    /// <summary>The four consumption sounds (eat, drink, heal, read).</summary>
    public AudioSource[] EatAuduo;

    /// <summary>Applies one consumed item: sound, healing, the three vitals, experience, then its special effect.</summary>
    public void EatFood(ItemScriptableObject item)
    {
        eatSound(item.itemName);
        // GetHeal scales the amount by the healing bonus: 20 health with healBust at 50 adds 30.
        GetHeal(item.changeHealth);
        MainHeroCharacter[Energy] += item.changeEnergy;
        MainHeroCharacter[Food] += item.changeHunger;
        MainHeroCharacter[Water] += item.changeThirst;
        // This only raises the total; a level it pays for is granted by CheckWhenLvlNeedUp at the
        // next status refresh.
        GetExpereance(item.changeExpereance);
        switch (item.itemName)
        {
            // These constants also stand in the sound table, so changing a text here keeps effect
            // and sound in step, but the item's own name must match it exactly.
            case BookOfOblivion:
                inventory.DropTalant();
                break;
            case ScientistPills:
                inventory.statusEffectManager.AnomalyProtect(item.timeInSeconds, ScientistPillsPower);
                break;
            case StalkerPills:
                inventory.statusEffectManager.AnomalyProtect(item.timeInSeconds, StalkerPillsPower);
                break;
        }
    }

    /// <summary>Plays the consumption sound of an item name, at the volume the effect-sound switch allows.</summary>
    public void eatSound(string itemName)
    {
        if (!EatSoundByName.TryGetValue(itemName, out var index))
            return;
        var source = EatAuduo[index];
        // Set before each play, so a changed switch counts from the next sound on; when off, the
        // clip still plays, at volume 0.
        source.Volume = inventory.settingsControl.isNeedGameAnotherMusic ? Shell.SettingsControl.EffectVolume : 0f;
        source.Play();
    }

    private static Dictionary<string, int> SoundGroups(string[][] groups)
    {
        // The group's position becomes the sound number. A name listed in two groups keeps the
        // later one.
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < groups.Length; i++)
        {
            foreach (var name in groups[i])
                byName[name] = i;
        }
        return byName;
    }
}

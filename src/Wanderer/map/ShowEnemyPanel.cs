using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.WorldMap;

/// <summary>
/// The enemy panel: the enemy's picture, name, experience, damage and health, and one loot entry
/// per record of its loot list, rebuilt for each enemy shown. A scaled enemy shows the figures
/// and loot of the last fight against it, since they live in its record.
/// </summary>
public sealed class ShowEnemyPanel(InventoryManager inventory, UiObject panel, UiImage imageEnemy, UiLabel nameEnemy,
    UiLabel enemyExp, UiLabel enemyDamage, UiLabel enemyHealt, UiObject itemEnemyParent, UiObject itemTemplate, int columns)
{
    public EnemyScriptableObject? enemy;

    public UiObject Panel => panel;

    public void Show(EnemyScriptableObject shown)
    {
        panel.SetActive(true);
        enemy = shown;
        ShowThisEnemy();
    }

    public void ShowThisEnemy()
    {
        FindNewItemLocation();
        if (enemy is null)
            return;
        imageEnemy.Sprite = enemy.icon;
        nameEnemy.Text = inventory.localizator.Localization_EnemyName(enemy.enemyName);
        enemyExp.Text = inventory.convertstring(enemy.expAmount);
        enemyDamage.Text = enemy.enemyDamage.ToString(CultureInfo.InvariantCulture);
        enemyHealt.Text = enemy.enemyHealthMax.ToString(CultureInfo.InvariantCulture);
    }

    public void FindNewItemLocation()
    {
        ClearNewItem();
        if (enemy is null)
            return;
        foreach (var item in enemy.enemyItemRevard)
        {
            var entry = new ShowItem(inventory, item);
            IconEntries.Add(itemEnemyParent, itemTemplate, columns, entry, item.icon,
                inventory.localizator.Localization_Items(item.itemName), entry.ShowItemF);
        }
    }

    public void ClearNewItem() => IconEntries.Clear<ShowItem>(itemEnemyParent);
}

using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.WorldMap;

/// <summary>An enemy entry of the location card: its tap opens the enemy panel for this enemy.</summary>
public sealed class ShowEnemy(InventoryManager inventory, EnemyScriptableObject enemy)
{
    public readonly EnemyScriptableObject enemy = enemy;

    public ShowEnemyPanel? showEnemyPanel;

    public void ShowThisEnemy()
    {
        showEnemyPanel = inventory.showEnemyPanel;
        showEnemyPanel?.Show(enemy);
    }
}

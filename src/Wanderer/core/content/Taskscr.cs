namespace Wanderer.Core.Content;

/// <summary>A kill task; <see cref="haveKills"/> and <see cref="doneTask"/> are run-time progress.</summary>
public sealed class Taskscr
{
    public string nameTask = "";
    public int needDoKills;
    public int haveKills;
    public EnemyScriptableObject? enemyToKills;
    public bool doneTask;
    public float expToReward;
    public float moneyToReward;
    public ItemScriptableObject? itemScriptableObjectToReward;
}

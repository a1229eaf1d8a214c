using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Progression;

/// <summary>
/// The level rewards and their taken flags, one "1" or "0" per entry in list order, kept in a file
/// of their own that is written at once whenever a reward is taken.
/// </summary>
public sealed class LvlRewardManager
{
    private readonly GameSaves saves;
    private readonly IDevLog log;

    public LvlRewardManager(InventoryManager inventory, IReadOnlyList<LvlRewardRecord> rewards, GameSaves saves, IDevLog log)
    {
        this.inventory = inventory;
        this.saves = saves;
        this.log = log;
        lvlRewardsList = rewards.Select(record => new LvlReward(record, this)).ToList();
    }

    public readonly InventoryManager inventory;

    public readonly List<LvlReward> lvlRewardsList;

    public string? savebitisTakeLvl;

    /// <summary>Start: joins the save loops and takes the flags from "/lreward.main" when the file exists and reads; no file means nothing taken.</summary>
    public void Start()
    {
        saves.StartLoop(saves.LvlReward.SaveIfKept);
        if (!saves.LvlReward.File.Exists || saves.LvlReward.LoadLvlRewardManager() is not { } record)
            return;
        var flags = saves.RepairOf(saves.LvlReward.File.FileName).Flags(nameof(record.savebitisTakeLvl), record.savebitisTakeLvl, lvlRewardsList.Count);
        savebitisTakeLvl = flags;
        ConvertStringToActiveRewards();
        // The repaired flags are written at once, as a taken reward's are.
        if (!ReferenceEquals(flags, record.savebitisTakeLvl))
            ConverlvlRewardsListTosavebitisTakeLvl();
    }

    /// <summary>Builds the flags from the entries and writes them at once.</summary>
    public void ConverlvlRewardsListTosavebitisTakeLvl()
    {
        savebitisTakeLvl = string.Concat(lvlRewardsList.Select(reward => reward.istake == 1 ? "1" : "0"));
        saves.LvlReward.SaveLvlRewardManager(savebitisTakeLvl);
    }

    /// <summary>Entry i is taken exactly when character i is "1"; entries past the string keep their state.</summary>
    public void ConvertStringToActiveRewards()
    {
        if (savebitisTakeLvl is not { } flags)
        {
            log.Error("savebitisTakeLvl, lvlRewardsList is null");
            return;
        }
        for (var i = 0; i < flags.Length && i < lvlRewardsList.Count; i++)
            lvlRewardsList[i].istake = flags[i] == '1' ? 1 : 0;
    }

    /// <summary>Colours every entry; the rewards screen runs it each frame while it is shown.</summary>
    public void ShowEntries()
    {
        foreach (var reward in lvlRewardsList)
            reward.setAvtive();
    }
}

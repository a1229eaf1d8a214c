namespace Wanderer.Persistence;

/// <summary>The level rewards' save record ("/lreward.main"): the taken flags, one "1" or "0" per reward in list order.</summary>
public sealed class LvlRewardManagerData
{
    public const string FileName = "/lreward.main";

    public string? savebitisTakeLvl;

    public static readonly SaveRecordLayout<LvlRewardManagerData> Layout =
        new SaveRecordLayout<LvlRewardManagerData>(FileName, nameof(LvlRewardManagerData), () => new())
            .Text(nameof(savebitisTakeLvl), record => record.savebitisTakeLvl, (record, value) => record.savebitisTakeLvl = value);
}

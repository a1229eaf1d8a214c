using Wanderer.Platform.Services;

namespace Wanderer.Shell;

/// <summary>The player's settings: the seven switches and the sound sources they govern.</summary>
public sealed class SettingsControl
{
    public const float MusicVolume = 0.2f;
    public const float EffectVolume = 0.5f;

    /// <summary>The clip of every effect slot, by slot: the rules play slots 0–4, 7, 11 and 15; the rest are interface sounds.</summary>
    public static readonly string[] EffectClips =
    [
        "sfx/search", "sfx/attack", "sfx/defend", "sfx/item", "sfx/recycle", "sfx/click", "sfx/open", "sfx/sell",
        "sfx/buy", "sfx/craft", "sfx/upgrade", "sfx/heartbeat", "sfx/levelup", "sfx/reward", "sfx/travel", "sfx/autofarm",
    ];

    public SettingsControl(IAudioOutput audio)
    {
        GameFoneMusic = [new AudioSource(audio, "music/zone", loop: true)];
        GameAnotherMusic = Array.ConvertAll(EffectClips, clip => new AudioSource(audio, clip));
    }

    public AudioSource[] GameFoneMusic { get; }

    public AudioSource[] GameAnotherMusic { get; }

    public bool isNeedGameFoneMusic = true;
    public bool isNeedGameAnotherMusic = true;
    public bool isNeedInformationAboutDamageFromLocation = true;
    public bool isNeedAskShowItemFindInSearch;
    public bool isNeedAskJunkItemRareRecucled = true;
    public bool isNeedAskAutoHealPlayer = true;
    public bool isNeedAskAutoEatFood = true;

    /// <summary>Sets every source's volume from the two sound switches.</summary>
    public void MusicUpdate()
    {
        foreach (var source in GameFoneMusic)
            source.Volume = isNeedGameFoneMusic ? MusicVolume : 0f;
        foreach (var source in GameAnotherMusic)
            source.Volume = isNeedGameAnotherMusic ? EffectVolume : 0f;
    }
}

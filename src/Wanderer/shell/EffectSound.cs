namespace Wanderer.Shell;

/// <summary>
/// The slots of the effect sound list (<see cref="SettingsControl.GameAnotherMusic"/>, clips in
/// <see cref="SettingsControl.EffectClips"/>): the rules play search, attack, defend, item,
/// recycle, sell, heartbeat and auto-farm; the rest are interface sounds.
/// </summary>
public static class EffectSound
{
    public const int Search = 0;
    public const int Attack = 1;
    public const int Defend = 2;
    public const int Item = 3;
    public const int Recycle = 4;
    public const int Click = 5;
    public const int Open = 6;
    public const int Sell = 7;
    public const int Buy = 8;
    public const int Craft = 9;
    public const int Upgrade = 10;
    public const int Heartbeat = 11;
    public const int LevelUp = 12;
    public const int Reward = 13;
    public const int Travel = 14;
    public const int AutoFarm = 15;
}

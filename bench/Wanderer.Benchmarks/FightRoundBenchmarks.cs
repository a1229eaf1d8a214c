using BenchmarkDotNet.Attributes;
using Wanderer.Character;

namespace Wanderer.Benchmarks;

/// <summary>One attack turn of a fight at the start location: the player's blow and the enemy's answer, the enemy kept standing.</summary>
[MemoryDiagnoser]
public class FightRoundBenchmarks
{
    private BenchGame game = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = new BenchGame();
        game.Inventory.FightModeActive();
        game.Frames(1);
    }

    [Benchmark]
    public void FightRound()
    {
        var fight = game.Inventory.fight;
        var enemy = fight.enemyforfight!;
        enemy.enemyHealth = enemy.enemyHealthMax * 1000f;
        var player = game.Inventory.thisplayer;
        player.MainHeroCharacter[PlayerMainScr.Health] = player.MainHeroCharacterMax[PlayerMainScr.Health];
        player.MainHeroCharacter[PlayerMainScr.Energy] = player.MainHeroCharacterMax[PlayerMainScr.Energy];
        fight.FromFightAttack();
    }

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}

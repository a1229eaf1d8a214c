namespace Wanderer.Platform.Services;

/// <summary>
/// The local stand-in for an advertisement network. An "advertisement" is a full-screen panel of
/// the game's own that counts down its watching seconds and earns its reward only when it
/// was watched to the end; closing it earlier earns nothing. A load takes a moment, as a network's
/// would. The scene that shows the panel drives it with its frame clock (<see cref="Update"/>), so
/// every callback arrives on the main thread, inside a frame.
/// </summary>
public sealed class LocalRewardedAds(float loadSeconds = LocalRewardedAds.DefaultLoadSeconds,
    float watchSeconds = LocalRewardedAds.DefaultWatchSeconds) : IRewardedAdService
{
    public const float DefaultLoadSeconds = 1f;
    public const float DefaultWatchSeconds = 5f;
    public const string NoUnitError = "no advertisement unit is configured";
    public const string BusyError = "another advertisement is being shown";
    public const string UsedError = "the advertisement was already shown or released";

    /// <summary>What a watched advertisement earns, as the network reports it (the game decides the real reward).</summary>
    public static readonly RewardedAdReward Reward = new("bonus", 1);

    private readonly List<(Action<IRewardedAd?, string?> Loaded, float SecondsLeft)> loads = [];

    /// <summary>The advertisement on screen, or null.</summary>
    public LocalRewardedAd? Playing { get; private set; }

    /// <summary>Seconds of the advertisement on screen still to watch.</summary>
    public float SecondsLeft { get; private set; }

    public bool WatchedToEnd => Playing is not null && SecondsLeft <= 0f;

    public void Initialize(Action initialized) => initialized();

    public void Load(string unitId, Action<IRewardedAd?, string?> loaded)
    {
        if (string.IsNullOrWhiteSpace(unitId))
        {
            loaded(null, NoUnitError);
            return;
        }
        loads.Add((loaded, loadSeconds));
    }

    /// <summary>One frame: loads that have taken their time complete, and the advertisement on screen counts down.</summary>
    public void Update(float deltaTime)
    {
        for (var i = loads.Count - 1; i >= 0; i--)
        {
            var (loaded, secondsLeft) = loads[i];
            secondsLeft -= deltaTime;
            if (secondsLeft > 0f)
            {
                loads[i] = (loaded, secondsLeft);
                continue;
            }
            loads.RemoveAt(i);
            loaded(new LocalRewardedAd(this), null);
        }
        if (Playing is not null)
            SecondsLeft = Math.Max(0f, SecondsLeft - deltaTime);
    }

    /// <summary>The panel's close button: the advertisement leaves the screen, earning its reward only when watched to the end.</summary>
    public void Close()
    {
        if (Playing is not { } ad)
            return;
        var watched = WatchedToEnd;
        Playing = null;
        SecondsLeft = 0f;
        ad.Finish(watched);
    }

    internal bool IsFree => Playing is null;

    internal void Play(LocalRewardedAd ad)
    {
        Playing = ad;
        SecondsLeft = watchSeconds;
    }
}

using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The transition overlay of a scene: a closing fade, the next scene loading behind it with its
/// percentage shown, and an opening fade in the new scene.
/// </summary>
public sealed class SceneTransition
{
    public const string ClosingState = "SceneClosing";
    public const string OpeningState = "SceneOpening";
    public const float FadeSeconds = 0.4f;

    private readonly GameHost host;
    private readonly UiObject overlay;

    /// <summary>A transition over <paramref name="overlay"/>, fading its <paramref name="fade"/> image.</summary>
    public SceneTransition(GameHost host, UiObject overlay, UiImage fade, UiLabel loadingPercentage)
    {
        this.host = host;
        this.overlay = overlay;
        LoadingPercentage = loadingPercentage;
        componentAnimator = new UiFadeAnimator(fade);
        componentAnimator.AddState(ClosingState, 0f, 1f, FadeSeconds, OnAnimationOver);
        componentAnimator.AddState(OpeningState, 1f, 0f, FadeSeconds, () => overlay.SetActive(false));
    }

    public UiLabel LoadingPercentage { get; }

    public UiFadeAnimator componentAnimator { get; }

    public SceneLoadOperation? loadingSceneOperation { get; private set; }

    public void Start()
    {
        if (!host.Session.shouldPlayOpeningAnimation)
            return;
        overlay.SetActive(true);
        componentAnimator.SetTrigger(OpeningState);
    }

    /// <summary>Begins switching to <paramref name="sceneName"/>; a switch already under way is not restarted.</summary>
    public void SwithToScene(string sceneName)
    {
        if (loadingSceneOperation is not null)
            return;
        overlay.SetActive(true);
        componentAnimator.SetTrigger(ClosingState);
        // The scene's journal is written before the scene goes, with the time played in it.
        host.Scene.Get<Journal.JournalRecorder>()?.Flush(closing: true);
        loadingSceneOperation = host.LoadSceneAsync(sceneName);
    }

    public void Update(float deltaTime)
    {
        componentAnimator.Update(deltaTime);
        if (loadingSceneOperation is { } load)
            LoadingPercentage.Text = FormatPercentage(load.progress);
    }

    /// <summary>Called when the closing animation ends: lets the loaded scene replace this one.</summary>
    public void OnAnimationOver()
    {
        host.Session.shouldPlayOpeningAnimation = true;
        if (loadingSceneOperation is not null)
            loadingSceneOperation.allowSceneActivation = true;
    }

    /// <summary>Progress 0..1 as a whole percentage, rounded half to even ("45%").</summary>
    public static string FormatPercentage(float progress) =>
        ShownNumber.RoundHalfToEven(progress * 100f).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}

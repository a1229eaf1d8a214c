using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

/// <summary>
/// What lives for the whole run, across scene changes: the platform services, the loaded content
/// and translation tables, the label dictionary and the objects kept alive between scenes.
/// </summary>
public sealed class GameSession
{
    internal GameSession(PlatformServices services, ContentCatalogue content, TranslationTables tables, ITextAssets textAssets)
    {
        Services = services;
        Content = content;
        Tables = tables;
        Localization = new Localization.Localization(textAssets, services.Log);
        if (services.DataDirectory is { } dataDirectory && GameArchiveImport.FinishInterrupted(dataDirectory, services.Log))
            services.ReadHeldFilesAgain();
        GameSaves.RemoveUnfinishedWrites(services.Storage, services.Log);
    }

    public PlatformServices Services { get; }

    public ContentCatalogue Content { get; }

    public TranslationTables Tables { get; }

    public Localization.Localization Localization { get; }

    /// <summary>Objects marked to survive scene loads (the language object of the menu).</summary>
    public List<UiObject> KeptObjects { get; } = [];

    /// <summary>False until the first scene switch; then every new scene plays its opening animation.</summary>
    public bool shouldPlayOpeningAnimation { get; internal set; }

    /// <summary>The first kept object carrying <paramref name="tag"/>.</summary>
    public UiObject? FindKeptWithTag(string tag) => KeptObjects.FirstOrDefault(kept => kept.Tag == tag && !kept.IsDestroyed);
}

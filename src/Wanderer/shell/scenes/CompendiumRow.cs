using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>One row of the compendium's page: picture, name, state line (or an item's rarity cells) and where it is met.</summary>
public sealed record CompendiumRow(UiObject Row, UiImage Icon, UiLabel Name, UiLabel State, UiObject[] Rarities, UiLabel Where);

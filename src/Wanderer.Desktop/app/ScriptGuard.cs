namespace Wanderer.Desktop.App;

/// <summary>
/// Makes a script step wait on the game's state: the step runs only when the named object is
/// shown (or, with <paramref name="WhenShown"/> false, only when it is not), so a script can deal
/// with a fight that the seeded searches may or may not have brought.
/// </summary>
internal sealed record ScriptGuard(string ObjectName, bool WhenShown);

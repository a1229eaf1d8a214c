namespace Wanderer.Core;

/// <summary>The scene object that shows and hides the list of keys (F1 or "?").</summary>
public interface IKeyHelp
{
    void Toggle();
}

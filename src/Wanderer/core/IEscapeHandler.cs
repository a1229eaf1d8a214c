namespace Wanderer.Core;

/// <summary>The scene object that closes the topmost pop-up when the player presses Esc.</summary>
public interface IEscapeHandler
{
    void Escape();
}

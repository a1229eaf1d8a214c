namespace Wanderer.Platform.Services;

/// <summary>The developer log: diagnostic lines that the player never sees.</summary>
public interface IDevLog
{
    void Log(string message);

    void Error(string message);
}

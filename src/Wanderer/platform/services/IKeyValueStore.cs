namespace Wanderer.Platform.Services;

/// <summary>A per-user store of integers under text keys (the interface language lives here).</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);
}

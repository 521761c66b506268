namespace Tidepull.Engine.Platform;

/// <summary>The platform's small key-value store of preferences, kept between runs.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    string? GetString(string key);
    void SetString(string key, string value);
    int GetInt(string key, int fallback = 0);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    void DeleteAll();
}

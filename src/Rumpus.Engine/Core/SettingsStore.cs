/*
 * Keeps settings as texts in memory and mirrors them to a JSON file. The constructor reads the
 * file once; after that, lookups use only the dictionary, and each change rewrites the whole file
 * through AtomicFile. I/O and access errors become warnings, so the store carries on from memory.
 * With a null path there is no file at all.
 */
using System.Globalization;
using System.Text.Json;

namespace Rumpus.Engine;

/// <summary>The player's stored settings: integers and texts by key, saved at every change.</summary>
public sealed class SettingsStore
{
    public const string FileName = "player-settings.json";

    private readonly string? _path;
    private readonly Logger _log;
    private readonly Dictionary<string, string> _values;

    internal SettingsStore(string? path, Logger log)
    {
        _path = path;
        // Read may warn, so the log must be set before it is called.
        _log = log;
        _values = path is not null && File.Exists(path) ? Read(path) : [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>
    /// A stored null counts as missing here, though Has still reports its key.
    /// </summary>
    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        _values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    private Dictionary<string, string> Read(string path)
    {
        try
        {
            try
            {
                // A file that holds only a JSON null is treated like broken JSON.
                return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? throw new JsonException();
            }
            catch (JsonException)
            {
                // Moving the file aside keeps the next save from overwriting it. If the move
                // fails, the outer catch warns and the store still starts empty.
                var aside = path + ".damaged";
                File.Move(path, aside, overwrite: true);
                _log.Warn($"The stored settings were damaged and have been set aside as {aside}.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"The stored settings could not be read: {exception.Message}");
        }

        return [];
    }

    private void Save()
    {
        if (_path is null)
        {
            return;
        }

        try
        {
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(_values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"The settings could not be stored: {exception.Message}");
        }
    }
}

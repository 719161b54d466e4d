/*
 * Keeps ints, floats and strings in one dictionary that Values loads at first access, so
 * constructing the store reads no file. Setters and deletions touch only memory and note whether
 * anything changed; Save then encodes, seals and swaps in the whole dictionary, keeping the file
 * it replaces as the previous save. Loading tries the current file first and the previous one only
 * when that yields nothing. Files that can't be read are renamed, not overwritten.
 */
namespace Morvane.Platform.Storage;

/// <summary>Encrypted values by key, read at first use and saved so that no crash or damaged file loses them all.</summary>
public sealed class PreferenceStore(string folder, string password, string salt, Action<string> logError)
{
    public const string FileName = "preferences.dat";
    public const string PreviousFileName = "preferences.previous.dat";

    readonly SealedFile seal = new(password, salt);
    readonly string current = Path.Combine(folder, FileName);
    readonly string previous = Path.Combine(folder, PreviousFileName);

    // Files that couldn't be read and couldn't yet be moved out of a save's way either.
    readonly List<string> toSetAside = [];
    bool changed;

    Dictionary<string, object> Values => field ??= Open();

    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue) => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => changed |= Values.Remove(key);

    public void DeleteAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>Writes the changes to disk. When that fails they stay in memory, and the next save tries again.</summary>
    public bool Save()
    {
        if (!changed)
            return true;

        try
        {
            // This must come before the write, or File.Replace would push an unreadable current
            // file over the previous save. When the rename fails, the exception ends this save
            // before it writes.
            SetAsideUnreadableFiles();
            Write(seal.Seal(PreferenceCodec.Encode(Values)));
            changed = false;
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            logError($"the saved data could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A missing key and a value of another type both give the default: after SetInt("x", 5),
    /// GetFloat("x", 1) returns 1.
    /// </summary>
    T Get<T>(string key, T defaultValue) => Values.GetValueOrDefault(key) is T value ? value : defaultValue;

    void Set(string key, object value)
    {
        // Equals on boxed values compares the type too: int 1 over int 1 is no change, float 1
        // over int 1 is.
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    void Write(byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        string next = current + ".new";
        using (var stream = File.Create(next))
        {
            stream.Write(bytes);
            // The bytes must reach the disk before the swap, or a power cut could leave the
            // current name on a half-written file.
            stream.Flush(flushToDisk: true);
        }

        // File.Replace needs an existing target. Without one, on a first save or after the current
        // file was set aside, the move leaves the previous save as it is.
        if (File.Exists(current))
            File.Replace(next, current, previous);
        else
            File.Move(next, current);
        Disk.FlushFolder(folder);
    }

    Dictionary<string, object> Open()
    {
        var values = Read(current);
        if (values is null && (values = Read(previous)) is not null)
        {
            logError("the latest saved data is missing or damaged; using the save before it");
            changed = true;
        }
        // With nothing to decrypt, it would fall to the first save, in mid-story, to load the system's ciphers.
        if (values is null)
            Task.Run(() => seal.Seal([]));
        Disk.Try(SetAsideUnreadableFiles);
        return values ?? [];
    }

    Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        byte[]? content = null;
        Disk.Try(() => content = seal.Unseal(File.ReadAllBytes(path)));
        // Empty content is a valid save with no keys and decodes to an empty dictionary; only null
        // sends Open on to the previous file.
        if (content is not null)
            return PreferenceCodec.Decode(content);

        logError($"{Path.GetFileName(path)} could not be decrypted and is set aside");
        toSetAside.Add(path);
        return null;
    }

    void SetAsideUnreadableFiles()
    {
        // Loops over a copy because paths are removed on the way. A path leaves the list only
        // after its move, so a failed one is tried again later.
        foreach (string path in toSetAside.ToArray())
        {
            int number = 1;
            while (Path.Exists($"{path}.damaged{number}"))
                number++;
            if (File.Exists(path))
                File.Move(path, $"{path}.damaged{number}");
            toSetAside.Remove(path);
        }
    }
}

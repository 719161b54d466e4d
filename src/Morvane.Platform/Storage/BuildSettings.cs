using System.Text.Json;

namespace Morvane.Platform.Storage;

/// <summary>What differs between builds and installations: settings.json, with the environment overriding it.</summary>
public sealed record BuildSettings
{
    public const string FileName = "settings.json";

    /// <summary>Where content is downloaded from, without a final slash.</summary>
    public string ContentUrl { get; init; } = "";

    /// <summary>The folder that holds the saves, the downloads and the log.</summary>
    public string DataDir { get; init; } = "";

    public string PackedDir { get; init; } = "";
    public string ResourcesDir { get; init; } = "";
    public string StorePassword { get; init; } = "";
    public string StoreSalt { get; init; } = "";
    public string SupportAddress { get; init; } = "";
    public string SocialPage { get; init; } = "";

    /// <param name="environment">Looks a variable up; the process's environment when omitted.</param>
    /// <exception cref="InvalidDataException">The settings can't be used; the message is a sentence for the player.</exception>
    public static BuildSettings Load(string executableFolder, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        executableFolder = Path.GetFullPath(executableFolder);
        string path = Path.Combine(executableFolder, FileName);
        var file = ReadFile(path);

        return new BuildSettings
        {
            ContentUrl = (Setting("contentUrl", "MORVANE_CONTENT_URL") ?? FileAddress(Shipped("Endpoint"))).TrimEnd('/'),
            DataDir = Folder("dataDir", "MORVANE_DATA_DIR") ?? UserDataFolder(),
            PackedDir = Folder("packedDir", "MORVANE_PACKED_DIR") ?? Shipped("Packed"),
            ResourcesDir = Folder("resourcesDir", "MORVANE_RESOURCES_DIR") ?? Shipped("Resources"),
            StorePassword = Required("storePassword", "MORVANE_STORE_PASSWORD"),
            StoreSalt = Required("storeSalt", "MORVANE_STORE_SALT"),
            SupportAddress = Setting("supportAddress", "MORVANE_SUPPORT_ADDRESS") ?? "",
            SocialPage = Setting("socialPage", "MORVANE_SOCIAL_PAGE") ?? "",
        };

        string Shipped(string name) => Path.Combine(executableFolder, "Content", name);

        string? Setting(string name, string variable) =>
            environment(variable) is { Length: > 0 } value ? value : file.GetValueOrDefault(name);

        // Carrying on without the key would make every existing save look damaged.
        string Required(string name, string variable) =>
            Setting(name, variable) ?? throw new InvalidDataException($"The setting \"{name}\" is missing from {path}.");

        string? Folder(string name, string variable) =>
            environment(variable) is { Length: > 0 } value ? Path.GetFullPath(value)
            : file.TryGetValue(name, out string? folder) ? Path.GetFullPath(folder, executableFolder)
            : null;
    }

    /// <summary>The address under which web requests reach a folder of this machine.</summary>
    public static string FileAddress(string folder)
    {
        string path = Path.GetFullPath(folder).Replace(Path.DirectorySeparatorChar, '/');
        string escaped = string.Join('/', path.Split('/').Select(Uri.EscapeDataString)).Replace("%3A", ":");
        return path.StartsWith("//") ? $"file:{escaped}" : $"file:///{escaped.TrimStart('/')}";
    }

    static string UserDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Morvane");

    static Dictionary<string, string> ReadFile(string path)
    {
        var settings = new Dictionary<string, string>();
        if (!File.Exists(path))
            return settings;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.GetString() is { Length: > 0 } value)
                    settings[property.Name] = value;
            }
            return settings;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Disk.IsFailure(exception))
        {
            throw new InvalidDataException($"The settings in {path} can't be read: {exception.Message}", exception);
        }
    }
}

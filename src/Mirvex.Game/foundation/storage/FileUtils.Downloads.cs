using System.Buffers.Text;
using System.Collections.Concurrent;

namespace Mirvex;

// Downloaded copies stand in for shipped tables, room maps and configuration. Their names are enciphered too.
public static partial class FileUtils
{
    /// <summary>Kept once made: a room that is built asks for its downloaded copies by name, each time it is built.</summary>
    public static string GetEncrpytPath(string path) =>
        EncipheredNames.Known.GetOrAdd(
            (EncryptKey, path),
            static name =>
                string.Join('/', name.Path.Split('/').Select(part => NetEncrypt.Encrypt_UTF8(part, name.Key)))
        );

    [ProcessWide]
    static class EncipheredNames
    {
        public static readonly ConcurrentDictionary<(string Key, string Path), string> Known = [];
    }

    /// <summary>Joined by hand: an enciphered name may begin with "/", which Path.Combine would take for a root.</summary>
    public static string GetEncryptFullPath(string path) => $"{GetDataFolder()}/{GetEncrpytPath(path)}";

    /// <summary>The payload of a copy; null when there is none, empty when it cannot be read.</summary>
    public static byte[]? GetFileBytes(string dir, string name)
    {
        var path = GetEncryptFullPath($"{dir}/{name}");
        if (!File.Exists(path))
            return null;
        try
        {
            var payload = DesDecrypt(Convert.ToBase64String(SaveFile.ReadBounded(path)));
            return Base64.IsValid(payload) ? Convert.FromBase64String(payload) : [];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            SdkManager.Bugly_Report("FileUtils.GetFileBytes", $"FileUtils {path} get info failed.");
            return [];
        }
    }

    /// <summary>Empty when there is no usable copy.</summary>
    public static string GetConfig(string name) => UTF8ByteArrayToString(GetFileBytes("data/config", name) ?? []);

    /// <summary>Writes the copy that <see cref="GetFileBytes"/> reads, under a name such as "data/config/x.json".</summary>
    public static void CreateFileOverride(string name, byte[] payload)
    {
        var path = GetEncryptFullPath(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, Convert.FromBase64String(Encrypt(Convert.ToBase64String(payload))));
    }
}

using System.Diagnostics;

namespace Mirvex.Dev.Crash;

/// <summary>A small file system of a profile's own, which the tool can fill or cut the power of.</summary>
abstract class Volume : IDisposable
{
    protected readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("mirvex-volume-");

    public string Mounted => Path.Combine(scratch.FullName, "mnt");

    /// <summary>The data folder of the profile on it.</summary>
    public string DataFolder => Path.Combine(Mounted, "data");

    public abstract void Mount();

    public virtual void Unmount() => Run("umount", Mounted);

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
            Log.Guard(Unmount);
        scratch.Delete(recursive: true);
    }

    /// <summary>Null when the volume can be made and mounted here, else why not.</summary>
    public static string? Unavailable(Func<Volume> make)
    {
        if (!Environment.IsPrivilegedProcess)
            return "mounting needs root";
        try
        {
            using var volume = make();
            volume.Mount();
            volume.Unmount();
            return null;
        }
        catch (Exception error)
            when (error is InvalidOperationException or IOException or UnauthorizedAccessException
                || error is System.ComponentModel.Win32Exception
            )
        {
            return error.Message.ReplaceLineEndings(" ");
        }
    }

    protected static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Result.Trim()
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors.Trim()}");
    }

    protected void MakeFolders()
    {
        Directory.CreateDirectory(Mounted);
    }
}

/// <summary>
/// An ext4 image on a loop device. Cutting the power stops the game, keeps of the image only what had reached the device
/// by then, and mounts that: what still sat in the mounted system's cache, unwritten, is gone, as in a power cut.
/// </summary>
sealed class PowerVolume : Volume
{
    const string Size = "24M";
    string? device;

    string Image => Path.Combine(scratch.FullName, "disk.img");

    public PowerVolume()
    {
        MakeFolders();
        Run("truncate", "-s", Size, Image);
        Run("mkfs.ext4", "-q", "-F", Image);
    }

    public override void Mount()
    {
        device = Run("losetup", "-f", "--show", Image);
        // Commits every second rather than five, so that a cut keeps more than the moment of mounting.
        Run("mount", "-o", "commit=1", device, Mounted);
        Directory.CreateDirectory(DataFolder);
    }

    public override void Unmount()
    {
        base.Unmount();
        if (device != null)
            Run("losetup", "-d", device);
        device = null;
    }

    /// <summary>Freezes the game, takes the device as it stands, ends the game and puts the taken image in place.</summary>
    public void Cut(Process game)
    {
        Run("kill", "-STOP", $"{game.Id}");
        var cut = Image + ".cut";
        File.Copy(Image, cut, overwrite: true);
        game.Kill();
        game.WaitForExit();
        Unmount();
        File.Move(cut, Image, overwrite: true);
    }
}

/// <summary>A small memory file system, filled by a file of the tool's so that the game's writes fail from some point.</summary>
sealed class FullVolume : Volume
{
    const string Size = "8m";

    string Filler => Path.Combine(Mounted, "filler");

    public FullVolume() => MakeFolders();

    public override void Mount()
    {
        Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", Mounted);
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>Leaves about this much room.</summary>
    public void Fill(long room)
    {
        Empty();
        var free = new DriveInfo(Mounted).AvailableFreeSpace;
        using var filler = File.Create(Filler);
        var block = new byte[4096];
        for (var written = 0L; written < free - room; written += block.Length)
        {
            try
            {
                filler.Write(block);
                filler.Flush();
            }
            catch (IOException)
            {
                break;
            }
        }
    }

    public void Empty() => File.Delete(Filler);
}

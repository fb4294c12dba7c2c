namespace Mirvex.Dev;

/// <summary>What can happen to a file.</summary>
public enum Damage
{
    Truncated,
    Emptied,
    Zeroed,
    Missing,

    /// <summary>Held open by someone else, until <see cref="GameHost.Unlock"/>.</summary>
    Locked,
}

public sealed partial class GameHost
{
    readonly List<FileStream> locks = [];

    public LocalSave Profile => LocalSave.Instance;

    /// <summary>Adds to what the player has, in one change of the profile as a frame makes it. Keys may pass the cap.</summary>
    public GameHost Grant(long gold = 0, long diamonds = 0, int keys = 0)
    {
        FileUtils.AsOneChange(() =>
        {
            Profile.Modify_Gold(gold);
            Profile.Modify_Diamond(diamonds);
            Profile.Modify_Key(keys, over: true);
        });
        return this;
    }

    /// <summary>Gear, materials or anything else that a reward can be, in one change of the profile.</summary>
    public GameHost Grant(params Reward[] rewards)
    {
        FileUtils.AsOneChange(() => Profile.ReceiveRewards(rewards, needFly: false));
        return this;
    }

    /// <summary>Quits, sets the calendar, forwards or back, and starts again.</summary>
    public GameHost RestartAt(DateTimeOffset moment)
    {
        Quit();
        Time.AdjustTime(moment.ToUniversalTime());
        return Restart();
    }

    public GameHost RestartAfter(TimeSpan absence) => RestartAt(Time.GetUtcNow() + absence);

    /// <summary>The path of a save file, or of the preferences.</summary>
    public string PathOf(string file) => Path.Combine(DataFolder, file == Preferences.FileName ? "" : "Save", file);

    public GameHost Spoil(string file, Damage damage)
    {
        var path = PathOf(file);
        var bytes = File.ReadAllBytes(path);
        if (damage == Damage.Missing)
            File.Delete(path);
        else if (damage == Damage.Locked)
            locks.Add(File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        else if (damage == Damage.Zeroed)
            File.WriteAllBytes(path, new byte[bytes.Length]);
        else
            File.WriteAllBytes(path, damage == Damage.Truncated ? bytes[..(bytes.Length / 2)] : []);
        return this;
    }

    public void Unlock()
    {
        locks.ForEach(file => file.Dispose());
        locks.Clear();
    }
}

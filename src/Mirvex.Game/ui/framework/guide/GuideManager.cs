namespace Mirvex;

/// <summary>The tutorial: the guided first battle, and the flows that introduce the home screen's pages.</summary>
public sealed partial class GuideManager
{
    public bool bBattleNeedGuide;

    public GuideUIBase mCard { get; } = new();
    public GuideUIBase mEquip { get; } = new();
    public GuideUIBase mAdventure { get; } = new();

    public void Init() => Pending.Report();

    /// <summary>One tutorial flow of the home screen.</summary>
    public partial class GuideUIBase
    {
        /// <summary>Starts the flow if it is due.</summary>
        public virtual bool CheckGuide() => Pending.Report(false);
    }
}

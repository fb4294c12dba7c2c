namespace Mirvex;

/// <summary>Battle tips, such as the skill just gained: one at a time, the rest waiting in turn.</summary>
public sealed class TipsManager : CInstance<TipsManager>
{
    readonly Queue<(string Title, string Text)> mCacheList = [];

    /// <summary>The tips that show or wait.</summary>
    public int tipsCount { get; private set; }

    public void Show(string title, string text)
    {
        if (tipsCount++ == 0)
            ShowMust(title, text);
        else
            mCacheList.Enqueue((title, text));
    }

    public void ShowSkill(int skillId) =>
        Show(GameLogic.Hold.Language.GetSkillName(skillId), GameLogic.Hold.Language.GetSkillContent(skillId));

    /// <summary>At once, whatever else shows or waits.</summary>
    public void ShowMust(string title, string text) => Get().Init(title, text);

    public void CanShowNext()
    {
        if (tipsCount < 1)
            return;
        tipsCount--;
        if (mCacheList.TryDequeue(out var next))
            ShowMust(next.Title, next.Text);
    }

    /// <summary>A hidden tip is used again for the next.</summary>
    public void Cache(Node tip) => tip.Active = false;

    public void Clear()
    {
        GameNode.m_Tips.DestroyChildren();
        tipsCount = 0;
        mCacheList.Clear();
    }

    static TipsCtrl Get()
    {
        var tip =
            GameNode.m_Tips.Children.FirstOrDefault(child => !child.Active)?.Get<TipsCtrl>()
            ?? UIResourceCreator.Instance.Get<TipsCtrl>(TipsCtrl.Path, GameNode.m_Tips);
        tip.Node.Active = true;
        tip.Node.MoveToLast();
        return tip;
    }
}

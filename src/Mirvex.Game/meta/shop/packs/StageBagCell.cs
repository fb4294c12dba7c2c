namespace Mirvex;

public sealed record StageBagData(int id);

/// <summary>A chapter pack that is only to be looked at, for a carousel. No window shows one.</summary>
public sealed class StageBagCell : Component
{
    StageBagCell2 banner;

    public static Node Build() => StageBagCell2.Build("m_off").Having(new StageBagCell());

    public void UpdateContent(StageBagData data)
    {
        banner.Init(data.id);
        banner.bigTitle.Text = DictManager.Get<StageBagInfo>(data.id)!.title;
        banner.buyButton.onClick = null;
    }

    protected override void Created() => banner = Node.Require<StageBagCell2>();
}

/// <summary>A snapping list of chapter packs. The shop uses <see cref="StageBagPages"/> instead.</summary>
public sealed class ScrollIntStageBagListCtrl : ScrollIntCtrl<StageBagCell2>
{
    public ScrollIntStageBagListCtrl() => SetScale(0.95f, 1);
}

namespace Mirvex;

/// <summary>The brain of a nest, which sends out a wave of one creature at a steady beat.</summary>
public abstract class AITowerCallBase : AIBase
{
    protected int callid;
    protected int callcount;

    /// <summary>Milliseconds from wave to wave.</summary>
    protected int calldelay = 6000;

    SummonWave? wave;

    protected override void OnInitOnce()
    {
        if (callid == 0)
            SdkManager.Bugly_Report(nameof(AITowerCallBase), $"{GetType().Name}.callid == 0");
        if (callcount == 0)
            SdkManager.Bugly_Report(nameof(AITowerCallBase), $"{GetType().Name}.callcount == 0");
    }

    protected override void OnInit()
    {
        var first = GameLogic.Random(500, 1500);
        Plan(Wait(first), Do(SendWave), Wait(calldelay - first));
    }

    protected override void OnAIDeInit() => wave?.Clear();

    void SendWave() => (wave ??= new(this, m_Entity)).Send(Enumerable.Repeat(callid, callcount));
}

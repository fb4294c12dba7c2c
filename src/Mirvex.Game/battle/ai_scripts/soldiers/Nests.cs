namespace Mirvex;

/// <summary>Slag nest: lets out one beetle after another.</summary>
public class AI3057 : AITowerCallBase
{
    public AI3057() => (callid, callcount) = (CreatureId.NestBeetle, 1);
}

/// <summary>Great cocoon: lets out one moth after another.</summary>
public class AI3108 : AITowerCallBase
{
    public AI3108() => (callid, callcount) = (CreatureId.CocoonMoth, 1);
}

/// <summary>Hanging hive: lets out one bee after another.</summary>
public class AI3110 : AITowerCallBase
{
    public AI3110() => (callid, callcount) = (CreatureId.HiveBee, 1);
}

namespace TableTool;

/// <summary>The rooms of the activity modes.</summary>
public partial class Stage_Level_activitylevelModel
{
    const int MostLayers = 999;

    readonly Dictionary<int, int> layersOfActivity = [];

    /// <summary>The key of a layer's row.</summary>
    public static string GetID(string stagelevel, int layer) => $"{stagelevel}{layer:D3}";

    public int GetMaxLayer() => GetMaxLayer(GameLogic.Hold.BattleData.ActiveID);

    /// <summary>The layers that follow one another from the first.</summary>
    public int GetMaxLayer(int activityid)
    {
        if (layersOfActivity.TryGetValue(activityid, out var layers))
            return layers;
        if (LocalModelManager.Instance.Stage_Level_activity.GetBeanById(activityid) is { } activity)
            while (layers < MostLayers && GetBeanById(GetID(activity.StageLevel, layers + 1)) != null)
                layers++;
        return layersOfActivity[activityid] = layers;
    }
}
